namespace Sugarsail.Game;

// The specials that are given to the player: before the first move, and with bought moves.
public sealed partial class GameScene
{
    /// <summary>Stands for a line special whose direction is still to be drawn.</summary>
    private const SkillType AnyLine = SkillType.Skill_HV;

    /// <summary>What pre-level boosters 1 to 3 place; a winning streak of n places the first n.</summary>
    private static readonly SkillType[] StartingSpecials = [AnyLine, SkillType.SkillT, SkillType.SkillC];

    /// <summary>The second purchase of moves places the first of these, and each further purchase one more.</summary>
    private static readonly SkillType[] BoughtSpecials = [SkillType.SkillF, .. StartingSpecials];

    /// <summary>The placement of the starting specials has begun.</summary>
    public bool isInit;

    /// <summary>Places the chosen boosters and the streak's specials, and then opens input. Only the first call counts.</summary>
    public void InitProp()
    {
        if (isInit)
            return;

        isInit = true;
        AliyunLog.Instance.LevelLog(EMLevelState.enter, 0, dicUsePropCount);
        StartRoutine(PlaceWithBoardPaused(TakeStartingSpecials()));
    }

    /// <summary>Each booster is spent once its special has had its turn, even on a board with no room for it.</summary>
    private IEnumerable<SkillType> TakeStartingSpecials()
    {
        for (int id = 1; id <= StartingSpecials.Length; id++)
        {
            if (!User.GetSelectProp(id))
                continue;

            Logger.Info($" 使用道具 {id}  ");
            yield return StartingSpecials[id - 1];
            User.DelUsePropByID(id);
            User.UnSelectProp(id);
            ReportBooster(id);
        }

        if (User.playGameAD)
        {
            User.playGameAD = false;
            yield return SkillType.SkillC;
        }

        int streak = UserDataDifficult.Instance.isDifficultLevel ? 0 : User.GetNowWinningStreak();
        foreach (var special in StartingSpecials.Take(streak))
            yield return special;
    }

    /// <summary>Turns a random plain piece into each special in turn. One that finds no piece is skipped.</summary>
    private static IEnumerable<Wait> PlaceWithBoardPaused(IEnumerable<SkillType> specials)
    {
        // A tutorial ends as its booster starts, and a special must not land on a piece that the booster is about to take.
        if (GameSceneProp.Instance.selectProp)
        {
            do
                yield return Wait.NextFrame;
            while (GameSceneProp.Instance.IsInUse);

            // The gaps that it leaves start to fill a frame later.
            do
                yield return Wait.NextFrame;
            while (!Board.CheckNone(false));
        }

        CandyGameManage.InstanceManage.isInitGame = false;
        yield return Wait.Seconds(0.1f);
        DropManage.Instance.FallingObject();
        yield return Wait.Seconds(0.1f);

        bool anyWasDue = false;
        foreach (var special in specials)
        {
            anyWasDue = true;
            if (Board.GetNoneCandy() is not { } candy)
                continue;

            EffectManage.Instance.PlayNewPropEff(candy);
            yield return Wait.Seconds(0.4f);
            candy.ChangeToSkill(special == AnyLine ? RandomLine() : special, initGameSkill: true, initCandy: false);
        }

        if (anyWasDue)
            yield return Wait.Seconds(0.6f);
        CandyGameManage.InstanceManage.isInitGame = true;
    }

    private static SkillType RandomLine() => Rng.Game.Range(0, 1000) >= 500 ? SkillType.SkillV : SkillType.SkillH;
}
