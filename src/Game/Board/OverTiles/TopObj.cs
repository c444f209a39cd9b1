/*
 * Applies hits to a cover by the table row behind its key. A direct hit costs a stage at once,
 * while a ground hit must first pass the row's flags and the lock. Losing a stage either loads the
 * row of the next key, or clears the cell and hits a piece bound to the tile.
 */
namespace Sugarsail.Game;

/// <summary>An over-candy tile as its table row describes it.</summary>
public sealed class TopObj : Top
{
    private TopRow kind = null!;

    public GameTopKey topKey => kind.Key;

    public override void InitRes()
    {
        isLock = false;
        kind = TopRow.Of(key);
        sprite.Sprite = Resources.Sprite(kind.Picture);
    }

    public override void Remove() => Remove2();

    public override void RemoveByGround(bool removeBySkill)
    {
        // A blast needs both flags: HitByBlastBeside alone, without HitByMatchBeside, does
        // nothing.
        if ((removeBySkill && !RemoveByGroundSkill()) || isLock || !isRemoveByGround())
            return;

        // InitRes clears this again if a stage remains.
        isLock = true;
        Remove2();
    }

    /// <summary>Loses one stage.</summary>
    public void Remove2()
    {
        EffectManage.Instance.PlayTopRemove(this);
        // Chosen before InitRes replaces the row, so the sound fits the stage being lost.
        AudioPlayManager.PlaySFX2D(GetTopType() switch
        {
            <= 4 => AudioKey.obj_jelly,
            <= 7 => AudioKey.obstacle_woodbox,
            <= 9 => AudioKey.obstacle_woodbox_top,
            _ => AudioKey.Cobwe_eliminateb,
        });

        if (NextLevel())
        {
            key = kind.NextKey;
            InitRes();
        }
        else
        {
            // Comes first, so that the bound piece is no longer covered when hit.
            RemoveEnd();
            ReleaseBoundPiece();
        }
        GameManage.Instance.GetCandy(row, col)?.RefreshAnim();
    }

    public override bool RemoveByGroundSkill() => kind.HitByBlastBeside;

    public override bool isDownMatch() => kind.LetsPieceMatch;

    public override bool SelectByC() => kind.LetsBeamThrough;

    public override bool isRemoveByGround() => kind.HitByMatchBeside;

    public override bool NextLevel() => kind.NextKey != "";

    public override int GetTopType() => kind.Type;

    private void ReleaseBoundPiece()
    {
        if (GameManage.Instance.GetCandy(row, col) is not CandyObj { iFuction: PieceFunction.TileBound } piece)
            return;

        piece.isLock = false;
        piece.HitAtOnce();
        GameScene.Instance.RemoveTarget3(row, col, piece);
    }
}
