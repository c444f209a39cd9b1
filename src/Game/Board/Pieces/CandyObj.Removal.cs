/*
 * Takes a removal request from WaitRemove, which acts on the piece's state, to Remove, which picks
 * one reaction: become special, lose a stage, fire, charge, spread or leave. A piece that leaves
 * passes through RemoveEnd, RemoveObj and RemoveFromList, which empties its cell and pools it. One
 * that is saved by a lock or a cover goes back to idle through Survive or ReStart. RemoveEnd is
 * the final state: later requests and attempts to survive are ignored from then on.
 */
namespace Sugarsail.Game;

// The removal chain, from the request until the piece is back in its pool or has survived the hit.
public sealed partial class CandyObj
{
    /// <summary>
    /// The second half lets a blast reach the cover of a piece that blasts would otherwise pass by.
    /// </summary>
    public override bool RemoveBySkill() => kind.HitByBlast || (objKey == GameObjKey.H && IsCovered);

    public override bool ByGroundRemove() => kind.HitByMatchBeside;

    public override bool RemoveByGroundSkill() => kind.HitByBlastBeside;

    public override int GetFunction() => kind.Function;

    /// <summary>
    /// Makes CheckOtherRemove hit the neighbours even if a blast removes the piece; otherwise that
    /// happens just for SkillType.None and SkillC.
    /// </summary>
    public override void SetCheckGround(bool isRemoveBySkill) => isCheckGround = true;

    public override void UseSkill(SkillType skilltype, int candyType) => SkillManage.Instance.UseSkill(this, skilltype, candyType);

    public override void WaitRemove(bool delayRemove, int byCandyType, float delayTime, bool isAffectD)
    {
        if (state == CandyState.RemoveEnd)
            return;
        // A locked piece shrugs the request off. GetLinePZ clears checkNextLevel to get its pots
        // past this test.
        if (isLock && checkNextLevel)
        {
            Survive();
            return;
        }

        this.isAffectD |= isAffectD;
        switch (state)
        {
            case CandyState.SkilRemove:
                StartRoutine(RemoveFiredSpecial(delayTime));
                break;
            case CandyState.ShakeRemove:
                StartRoutine(FireSecondBlast());
                break;
            case CandyState.WaitRemove:
                // Set before any delay begins, so that a second request during the wait finds no
                // matching case and is dropped.
                state = CandyState.Remove;
                if (delayRemove)
                    StartRoutine(RemoveLater(delayTime, byCandyType));
                else
                    Remove(byCandyType, isScale: true);
                break;
        }
    }

    /// <summary>
    /// A cover answers in the piece's place, and the piece itself is then never hit. Without one, a
    /// match beside it needs ByGroundRemove; a blast needs RemoveByGroundSkill as well, unless it
    /// is SkillC.
    /// </summary>
    public override void RemoveByGround(bool removeSkill, SkillType skillType)
    {
        if (Board.GetTop(row, col) is { } cover)
        {
            if (!cover.isRemoveByGround())
                return;
            isLock = true;
            TopManage.Instance.CheckRemoveByGround(row, col, removeSkill);
        }
        else if (ByGroundRemove() && (!removeSkill || RemoveByGroundSkill() || skillType == SkillType.SkillC))
        {
            HitAtOnce();
        }
    }

    public override void RemoveObj(bool isScale)
    {
        onShaking = false;
        // Just a visible candy that can match gets the squeeze, which puts off RemoveFromList by
        // 0.09 s. The others leave within this call.
        if (skillCompoundMove || !isScale || !CanMatch3() || !isRemoveScale)
        {
            RemoveFromList();
            return;
        }

        PlayRemoveLightEff();
        Node.Scale = Vector2.One;
        Picture.ScaleTo(0.3f, 0.03f).Eased(Ease.Linear)
            .Then(Picture.ScaleTo(1.1f, 0.06f).Eased(Ease.Linear))
            .OnComplete(RemoveFromList);
    }

    public override void RemoveFromList()
    {
        // The order counts: the effect plays while the piece still has its cell, and tweens and
        // routines are stopped before pooling so that none goes on moving a piece that has been
        // handed out again.
        PlayRemoveEff(isRemove: true);
        Remove2();
        KillAllTweens();
        StopRoutines();
        Remove2End();
    }

    /// <summary>Takes the piece's look again and leaves it idle, after its cover has taken a hit for it.</summary>
    public void ReStart()
    {
        // The last layer of a cover takes a tile-bound piece with it.
        if (state == CandyState.RemoveEnd)
            return;

        // Passing the present index keeps a cake part the part it was.
        InitRes(isSetCandy: true, iIndex);
        Survive();
        removeBySkil = SkillType.None;
        checkNextLevel = true;
    }

    /// <summary>Empties the piece's cell.</summary>
    public void Remove2() => Board.SetCandy(row, col, null);

    /// <summary>Returns the piece to its pool.</summary>
    public void Remove2End() => GameScene.Instance.DestroyCandyObject(this, 0);

    private IEnumerable<Wait> RemoveLater(float delay, int byCandyType)
    {
        yield return Wait.Seconds(delay);
        // A moving piece is let finish first, so it doesn't vanish between two cells.
        while (moveState == CandyMoveState.Move)
            yield return Wait.Seconds(0.05f);
        Remove(byCandyType, isScale: true);
    }

    private IEnumerable<Wait> RemoveFiredSpecial(float delay)
    {
        yield return Wait.Seconds(delay);
        while (moveState == CandyMoveState.Move)
            yield return Wait.Seconds(0.01f);
        (removeBySkil, removeByC, nowSkillType) = (SkillType.None, false, SkillType.None);
        // With removeBySkil cleared, RemoveEnd adds no score for the blast, and the piece goes
        // without the squeeze. The colour is the one stored by the Remove call that fired it.
        Remove(removeByCandyType, isScale: false);
    }

    private IEnumerable<Wait> FireSecondBlast()
    {
        while (moveState == CandyMoveState.Move)
            yield return Wait.Seconds(0.02f);
        // Stops the tremble, then fires again with the piece's own candyType instead of the colour
        // that set it off.
        onShaking = false;
        UseSkill(nowSkillType, candyType);
    }

    private void Remove(int byCandyType, bool isScale)
    {
        removeByCandyType = byCandyType;
        // Checked before anything is counted, so a refused hit leaves no trace in the removal
        // count.
        if (bStrawberryLock && checkNextLevel)
        {
            Survive();
            return;
        }

        Board.ResetTipTime();
        // Counts the hit even if a cover or the fish lock saves the piece further down.
        CandyGameManage.InstanceManage.CountRemoval(candyType);
        // The order is the rule: a piece due to become special does so before it could lose a
        // stage or fire, and remaining stages go before the piece's own effect. With
        // checkNextLevel cleared the stages are passed over.
        if (changeToSkillType != SkillType.None)
            BecomeSpecial();
        else if (kind.NextKey != "" && checkNextLevel)
            LoseStage();
        else if (IsSpecial)
            Fire(byCandyType);
        else if (objKey == GameObjKey.MQ)
            ChargeMagicBall();
        else if (objKey is GameObjKey.SJ5 or GameObjKey.SJ10)
            GetLinePZ(byCandyType);
        else if (!bFishLock)
            CheckRemoveObj(isScale);
        else
            Survive();
    }

    /// <summary>The piece stays on the board, idle.</summary>
    private void Survive()
    {
        // A cover hit just before may already have removed the piece, and setting it idle would
        // bring back one that has left.
        if (state == CandyState.RemoveEnd)
            return;

        state = CandyState.None;
        // A lock can save a piece that has already vanished into a merge.
        if (skillCompoundMove)
            (skillCompoundMove, Node.Scale) = (false, Vector2.One);
    }

    private void BecomeSpecial()
    {
        // The cover loses a layer, but the piece underneath becomes special all the same.
        if (!CheckTopRemove())
            CheckOtherRemove();

        GameScene.Instance.AddScore(changeToSkillType, 0);
        // The request is cleared after use, or the next hit would convert the piece again instead
        // of firing it.
        ChangeToSkill(changeToSkillType, initGameSkill: false, initCandy: false);
        (changeToSkillType, isAffectD, isLock) = (SkillType.None, false, true);
        Survive();
    }

    private void Fire(int byCandyType)
    {
        if (CheckTopRemove())
        {
            Survive();
            onShaking = false;
            return;
        }

        CheckOtherRemove();
        // Firing doesn't take the piece away; that follows through RemoveFiredSpecial when
        // WaitRemove finds the state SkilRemove.
        UseSkill(nowSkillType, byCandyType);
        CandyGameManage.InstanceManage.removeSkillNum++;
    }

    /// <summary>Lets a cover take the hit in the piece's place, and tells whether there was one.</summary>
    private bool CheckTopRemove()
    {
        if (!IsCovered)
            return false;

        (isAffectD, isLock) = (false, true);
        // The flags are set before this call: the hit ends at the cover, so isAffectD must not
        // carry over to the tile below.
        TopManage.Instance.CheckRemove(row, col);
        return true;
    }

    /// <summary>A candy that goes hits the tile under it and the pieces beside it. Board objects don't.</summary>
    private void CheckOtherRemove()
    {
        if (!CanMatch3() && nowSkillType != SkillType.SkillC)
            return;

        // The tile takes its hit before AffectD is applied to it, and the neighbours come last
        // because their removals can set off others.
        DownManage.Instance.CheckRemove(row, col);
        if (isAffectD)
            DownManage.Instance.AffectD(row, col);
        if (isCheckGround || removeBySkil is SkillType.None or SkillType.SkillC)
            CandyManage.Instance.CheckRemoveGround(row, col, removeBySkil);
    }

    private void RemoveEnd(bool isScale)
    {
        if (removeBySkil != SkillType.None)
            GameScene.Instance.AddScore(SkillType.None, 0);
        PlayRemoveSound();
        // Set before RemoveObj, whose squeeze takes time, so that requests arriving meanwhile are
        // ignored.
        state = CandyState.RemoveEnd;
        PlayRemoveBySkillAnim();
        // Drops any offset left by a tremble or push, so the squeeze plays in the middle of the
        // cell.
        Picture.Position = Vector2.Zero;
        RemoveObj(isScale);
    }
}
