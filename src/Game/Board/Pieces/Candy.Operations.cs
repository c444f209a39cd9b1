namespace Sugarsail.Game;

// What the match engine asks of a piece. Positions are in board space, like GameManage.GetPositionByRowCol and a
// piece's own Node.Position.
public abstract partial class Candy
{
    /// <summary>Slides the piece to its side of an accepted swap. The selected piece passes over its partner.</summary>
    public abstract void Spawn(Vector2 NewPos, bool isSelcet);

    public abstract void SpawnEnd();

    /// <summary>Starts the bounce of a refused swap.</summary>
    public abstract void SetBackAnimation(Candy Obj, bool isSelcet);

    /// <summary>The bounce itself: to the target, back, and a wobble.</summary>
    public abstract void Exchange(Node targetTrans, bool isSelect);

    /// <summary>Merges the piece into the special that forms on another piece's node.</summary>
    public abstract void MoveTo(Node targetTrans);

    /// <summary>A quick merge towards a point.</summary>
    public abstract void MoveTo(Vector2 targetPos);

    /// <summary>The pulse of a piece that is about to become a special. It keeps the board busy.</summary>
    public abstract void ChangeToSkilAnim();

    /// <summary>The wobble that ends a refused swap.</summary>
    public abstract void Shake();

    public abstract void EndExchange();

    /// <summary>Falls through the points, which are copied, and lands.</summary>
    public abstract void FallingAction(IReadOnlyList<Vector2> path);

    /// <summary>Lands after a fall through so many points.</summary>
    public abstract void MoveEnd(int iCount);

    /// <summary>The fall of a copy into a portal (chuan song), after which it returns to the pool.</summary>
    public abstract void fallingActionChuanSong(IReadOnlyList<Vector2> path);

    /// <summary>The fall of a piece out of a portal.</summary>
    public abstract void fallingActionChuanSong2(IReadOnlyList<Vector2> path);

    /// <summary>Starts the tremble of a piece that waits to blow up.</summary>
    public abstract void CCShake();

    public abstract void CCShakePingPong();

    /// <summary>The swell of a bomb as it goes off.</summary>
    public abstract void PlaySkillTAnim();

    /// <summary>A magic ball (mo qiu) has finished firing, and goes back to its uncharged look.</summary>
    public abstract void MoqiuEnd();

    public abstract void ShowTip();

    /// <summary>Nudges the piece towards its partner in a hinted swap, drawn at a sorting order meanwhile.</summary>
    public abstract void ShowTipMove(Candy moveto, int layer);

    /// <param name="isRemove">False when the piece only loses a stage.</param>
    public abstract void PlayRemoveEff(bool isRemove);

    /// <param name="Direction">A <see cref="SideCode"/>.</param>
    public abstract void PlaySwop(int Direction);

    /// <summary>Takes the look and the flags of the piece's table row.</summary>
    public abstract void InitRes(bool isSetCandy, int index);

    /// <summary>Makes the animated look afresh, after the piece's cover or neighbours have changed.</summary>
    public abstract void RefreshAnim();

    public abstract void SetCheckGround(bool isRemoveBySkill);

    /// <summary>Takes a ground hit: a piece beside this one was removed.</summary>
    public abstract void RemoveByGround(bool removeSkill, SkillType skillType);

    /// <summary>Whether blasts hit this piece.</summary>
    public abstract bool RemoveBySkill();

    /// <summary>Whether ground hits count.</summary>
    public abstract bool ByGroundRemove();

    /// <summary>The <see cref="PieceFunction"/>.</summary>
    public abstract int GetFunction();

    /// <summary>Whether ground hits count that a special caused.</summary>
    public abstract bool RemoveByGroundSkill();

    public abstract void UseSkill(SkillType skilltype, int candyType);

    /// <summary>Starts or continues the removal of a marked piece.</summary>
    /// <param name="byCandyType">The colour on whose account the piece goes.</param>
    /// <param name="isAffectD">The piece is to leave honey behind.</param>
    public abstract void WaitRemove(bool delayRemove, int byCandyType, float delayTime, bool isAffectD);

    /// <param name="initGameSkill">The special is a gift rather than the result of a match, and sounds so.</param>
    /// <param name="initCandy">No sound plays.</param>
    public abstract void ChangeToSkill(SkillType type, bool initGameSkill, bool initCandy);

    public abstract void SetSkillSprite();

    /// <summary>Shrinks a plain candy away, then takes the piece off the board.</summary>
    public abstract void RemoveObj(bool isScale);

    /// <summary>Leaves the grid and returns to the pool.</summary>
    public abstract void RemoveFromList();
}
