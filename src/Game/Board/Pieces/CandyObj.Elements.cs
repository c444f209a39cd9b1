/*
 * Decides what a hit does to a piece once Remove has picked its branch: a staged object moves on
 * to its next stage, a cake loses a strawberry, a box opens, a magic ball charges and a pot
 * spreads to its group. A cover is asked first in these branches, through CheckTopRemove, and
 * takes the hit if it is there. Otherwise the piece ends in RemoveEnd and leaves the board, or in
 * Survive and becomes idle again. bStrawberryLock and bFishLock are shared with Remove, which
 * turns later hits away while they hold.
 */
namespace Sugarsail.Game;

// How each board object answers a hit.
public sealed partial class CandyObj
{
    private const float FishLockSeconds = 0.75f;
    private const float PotGroupStepSeconds = 0.05f;
    private const int FullCharge = 4;

    /// <summary>The trigger "colour" that a magic ball fires with. It chooses its own.</summary>
    private const int MagicBallTrigger = 10;

    private const string BoxOpensClip = "fx_pangxiao_fish01_wuyu";

    private static readonly OrientationType[] PotSearchOrder =
        [OrientationType.Up, OrientationType.Down, OrientationType.Right, OrientationType.Left];

    /// <summary>The magic ball's last charging animation has ended.</summary>
    private bool isAddMQEnd = true;

    public override void MoqiuEnd() => Anim?.Get<Rig>().Play("fx_moqiu_01_static", loop: true);

    private void CheckRemoveObj(bool isScale)
    {
        // ReStart puts the look and the idle state back after the cover has taken the hit, so
        // nothing of the piece's own reaction below may run.
        if (CheckTopRemove())
        {
            ReStart();
            return;
        }

        switch (iFuction)
        {
            case PieceFunction.Cake:
                HitCake(isScale);
                break;
            case PieceFunction.BoxWithFish:
                GameScene.Instance.CheckRemoveTarget7(this);
                InitResByKey(nameof(GameObjKey.YU4));
                // The box opens at 0.3 s and the piece leaves at 0.6 s. Until then it keeps its
                // cell and, in state Remove, matches no case in WaitRemove, so a further request
                // does not start a second opening.
                Timer.DelayCallBack(0.3f, () => OpenBox(hadFish: true));
                LeaveAfter(0.6f, isScale);
                break;
            case PieceFunction.BoxWithoutFish:
                OpenBox(hadFish: false);
                LeaveAfter(0.45f, isScale);
                break;
            case PieceFunction.HoneyJar:
                // The skill must fire before Leave, which can empty the cell and pool the piece
                // within the same call.
                UseSkill(SkillType.Skill_MFG, -1);
                Leave(isScale);
                EffectManage.Instance.PlayCandyRemoveMFG(this, 1);
                break;
            case PieceFunction.Toaster:
                Toast();
                break;
            default:
                Leave(isScale);
                break;
        }
    }

    private void Leave(bool isScale)
    {
        CheckOtherRemove();
        GameScene.Instance.CheckRemoveTarget5(this);
        RemoveEnd(isScale);
    }

    /// <summary>
    /// Does not report to CheckRemoveTarget5 as Leave does; a box with a fish has already reported
    /// to CheckRemoveTarget7 when it was hit.
    /// </summary>
    private void LeaveAfter(float seconds, bool isScale) => Timer.DelayCallBack(seconds, () =>
    {
        CheckOtherRemove();
        RemoveEnd(isScale);
    });

    private void OpenBox(bool hadFish)
    {
        candySprite.Enabled = false;
        EffectManage.Instance.PlayFishRemove(this, BoxOpensClip, hadFish, end: true);
    }

    private void Toast()
    {
        // A toaster is not removed by its hits. It goes idle at once, and the lock set below makes
        // Remove refuse more hits until it is cleared.
        Survive();
        breadmakerIndex++;
        bStrawberryLock = true;
        EffectManage.Instance.PlayBreadmaker(this, "breadmaker_01");
        AudioPlayManager.PlaySFX2D(AudioKey.obj_toaster, nowPlay: true);
        GameScene.Instance.CheckRemoveTarget8(this);
    }

    private void LoseStage()
    {
        if (CheckTopRemove())
        {
            Survive();
            return;
        }

        // Runs before the fish lock is tested, so a locked box skips only the change of stage.
        CheckOtherRemove();
        if (bFishLock)
        {
            Survive();
            return;
        }

        ChangeToNextLevel();
        // While this holds, Remove ends in Survive, so further hits cannot strip the new stage as
        // well.
        bStrawberryLock = true;
    }

    private void ChangeToNextLevel()
    {
        // The effect must come before the key changes, because it is chosen from the piece as it
        // was; InitRes must come after.
        PlayRemoveEff(isRemove: false);
        key = kind.NextKey;
        InitRes(isSetCandy: true, index: 1);
        Survive();
        (isLock, removeBySkil) = (true, SkillType.None);

        if (iFuction is PieceFunction.BoxWithFish or PieceFunction.BoxWithoutFish)
            DentFishBox();
        else if (objKey == GameObjKey.MFG1)
            EffectManage.Instance.PlayCandyRemoveMFG(this, 2);
        if (SoundOfNewStage() is { } sound)
            AudioPlayManager.PlaySFX2D(sound);
    }

    private void DentFishBox()
    {
        // For 0.75 s both LoseStage and Remove let the box survive, so the dent can play before
        // the next stage is lost.
        bFishLock = true;
        StartRoutine(UnlockFishBox());
        string clip = objKey switch
        {
            GameObjKey.YU1 => "fx_pangxiao_fish02_youyu",
            GameObjKey.YU4 => "fx_pangxiao_fish02_wuyu",
            GameObjKey.YU2 or GameObjKey.YU5 => "fx_pangxiao_fish03_2",
            _ => "",
        };
        EffectManage.Instance.PlayFishRemove(this, clip, iFuction == PieceFunction.BoxWithFish, end: false);
    }

    private IEnumerable<Wait> UnlockFishBox()
    {
        yield return Wait.Seconds(FishLockSeconds);
        bFishLock = false;
    }

    /// <summary>The first part counts the hits of all four.</summary>
    private void HitCake(bool isScale)
    {
        if (iIndex is < 1 or > 4)
            return;

        Survive();
        // The offsets lead from a part back to the first one: part 2 gives (0, -1), part 3 gives
        // (1, 0) and part 4 gives (1, -1).
        if (iIndex == 1)
            TakeStrawberry(isScale);
        else if (GetNeighbour((iIndex - 1) / 2, -((iIndex - 1) % 2), equalType: true, isNone: true) is { } firstPart)
            firstPart.HitAtOnce();
    }

    private void TakeStrawberry(bool isScale)
    {
        // The pattern fails on a null list as well as an empty one; otherwise it yields the last
        // strawberry. The lock limits the cake to one strawberry at a time, whichever part was
        // hit.
        if (bStrawberryLock || strawberryList is not [.., var strawberry])
            return;

        strawberryNum--;
        bStrawberryLock = true;
        strawberryList.Remove(strawberry);
        GameScene.Instance.RemoveTarget6(strawberry);
        if (strawberryNum > 0)
            return;

        candySprite.Enabled = false;
        // The array is filled before the first RemoveEnd runs, so the lookups still see all the
        // cells occupied. A part that isn't found is skipped.
        foreach (var part in (Candy?[])[GetRightCandy(true, false), GetDownCandy(true, false), GetRightDownCandy(true, false), this])
            (part as CandyObj)?.RemoveEnd(isScale);
    }

    private void ChargeMagicBall()
    {
        if (CheckTopRemove())
        {
            ReStart();
            return;
        }

        // Only ever adds the flag, so one that came with the hit is kept.
        isAffectD |= RemoveManage.Instance.AffectD(this);
        PlayMQAddLevel();
        bStrawberryLock = true;
    }

    /// <summary>The ball stays in its removal until the charging animation has ended. Only one ball fires at a time.</summary>
    private void PlayMQAddLevel()
    {
        // A ball turned away here keeps its level: the hit is lost, not stored.
        if (GameSceneFX.Instance.isUsingMQ || !isAddMQEnd)
        {
            Survive();
            return;
        }

        isAddMQEnd = false;
        // Counting from 1, the level after a firing, hits give 2, 3 and 4, so the third one fires.
        // The shared flag is raised now, not when the animation ends, so that no other ball starts
        // charging in between.
        if (++mqLevel == FullCharge)
            GameSceneFX.Instance.isUsingMQ = true;
        Anim!.Get<Rig>().Play(mqLevel == 2 ? "fx_moqiu_02" : "fx_moqiu_03", loop: false, MQAddLevelEnd);
    }

    private void MQAddLevelEnd()
    {
        Anim!.Get<Rig>().Play(mqLevel == 2 ? "fx_moqiu_02_static" : "fx_moqiu_03_static", loop: true);
        if (mqLevel == FullCharge)
        {
            // The ball stays on the board after firing and starts its next round at level 1.
            mqLevel = 1;
            UseSkill(SkillType.Skill_MQ, MagicBallTrigger);
        }
        Survive();
        isAddMQEnd = true;
    }

    /// <summary>A pot (pen zai) in bloom takes the connected pots of its family with it, one after another.</summary>
    private void GetLinePZ(int byCandyType)
    {
        // The list grows while the loop walks it, so pots found late are searched too. An index is
        // needed, since adding during a foreach would throw; Contains stops pots from finding each
        // other for ever.
        List<Candy> group = [this];
        for (int i = 0; i < group.Count; i++)
        {
            foreach (var direction in PotSearchOrder)
            {
                var pot = CandyManage.Instance.GetObjByOrientation(group[i], direction);
                if (pot is not null && IsSameFamily(pot) && !group.Contains(pot))
                    group.Add(pot);
            }
        }

        // Starts at 1 because this pot is handled by the last call. The pot at index 2 goes after
        // 0.1 s. Clearing checkNextLevel takes a pot past its locks and remaining stages, and
        // WaitRemove accepts it only once its state is WaitRemove.
        for (int i = 1; i < group.Count; i++)
        {
            group[i].checkNextLevel = false;
            group[i].SetState(CandyState.WaitRemove, execute: true);
            group[i].WaitRemove(delayRemove: true, byCandyType, PotGroupStepSeconds * i, isAffectD);
        }
        CheckRemoveObj(isScale: true);
    }
}
