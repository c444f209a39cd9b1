namespace Sugarsail.Game.Tests;

/// <summary>Base of the tests that play one of the <see cref="TargetLevels"/> on the play scene.</summary>
public abstract class LevelTest : TestGame
{
    /// <summary>The number that the small level takes: one with no tutorial, and past the start of winning streaks.</summary>
    private const int LevelNumber = 77;

    private readonly Rng choices = new(1);

    protected static GameScene Scene => GameScene.Instance;

    protected static CandyGameManage Board => CandyGameManage.InstanceManage;

    protected static string? MascotClip => GameSceneRole.Instance.roleAnimation.ClipName;

    protected static List<SkillType> Specials =>
        [.. Board.CandyObjArray.OfType<Candy>().Where(candy => candy.IsSpecial).Select(candy => candy.nowSkillType).Order()];

    private static bool TakesSwaps => Scene.isInit && Board.isInitGame && Board.CheckNone(false) && CandyChange.Instance.isCanTouch();

    /// <summary>Loads the level, and stops before its intro.</summary>
    protected void Load(int kind = TargetLevels.Bread, int moves = 200) => Load(TargetLevels.Of(kind) with { Moves = moves });

    protected void Load(LevelSketch level)
    {
        level.Install(Host, LevelNumber);
        new ReturningPlayer(LevelNumber - 1).Start(Host, ApplicationManager.GameScene);
    }

    /// <summary>Loads the level, and plays up to the first move.</summary>
    protected void Begin(int kind = TargetLevels.Bread, int moves = 200)
    {
        Load(kind, moves);
        WaitForTurn();
    }

    protected void WaitForTurn() => Host.RunUntil(() => TakesSwaps || Scene.GetGameWinByChange());

    /// <summary>Makes any legal move with the pointer, and waits until it has played out or has met the target.</summary>
    protected void Move()
    {
        Swap();
        WaitForTurn();
    }

    /// <summary>Makes any legal move with the pointer as soon as the board takes one, and returns as the pieces set off.</summary>
    protected void Swap()
    {
        Host.RunUntil(() => Scene.GetGameWinByChange() || (TakesSwaps && Board.ChekRemoveCandy()));
        if (Scene.GetGameWinByChange())
            return;

        var move = choices.Pick(Board.canRemoveCandy);
        Host.Drag(HeadlessHost.PointOf(move.Mover.Node), HeadlessHost.PointOf(move.Displaced.Node));
    }

    protected void MeetTarget()
    {
        for (int tries = 0; tries < 200 && !Scene.GetGameWinByChange(); tries++)
            Move();
        Assert.True(Scene.GetGameWinByChange(), $"{Scene.targetNum.Value} items are still wanted.");
    }

    protected void WaitForBonus() => Host.RunUntil(() => Scene.WinContinueBtn.Active);

    protected void WaitForEnd() => Host.RunUntil(() => !Scene.WinContinueBtn.Active, maxSeconds: 120);
}
