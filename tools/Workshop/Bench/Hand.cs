namespace Sugarsail.Workshop;

/// <summary>What a player does during a benchmark, a frame at a time. It only posts input, so it works in any host.</summary>
internal static class Hand
{
    public static IEnumerable<Wait> Rest(float seconds) => Enumerable.Repeat(Wait.NextFrame, (int)(seconds * Stage.FramesPerSecond));

    /// <summary>Drags the map down its island and up again, letting it coast after each stroke.</summary>
    public static IEnumerable<Wait> DragMap()
    {
        Vector2 low = Screen.Size * new Vector2(0.5f, 0.35f), high = Screen.Size * new Vector2(0.5f, 0.75f);
        var down = Drag(low, high, frames: 20).Concat(Rest(0.4f));
        var up = Drag(high, low, frames: 20).Concat(Rest(0.4f));
        return new[] { down, down, down, up, up, up }.SelectMany(stroke => stroke);
    }

    /// <summary>Makes a move, and waits for its end.</summary>
    public static IEnumerable<Wait> Move(Swap swap)
    {
        return Drag(PointOf(swap.From.Row, swap.From.Col), PointOf(swap.To.Row, swap.To.Col), frames: 1).Concat(AwaitTurn());

        static Vector2 PointOf(int row, int col) => HeadlessHost.PointOf(CandyGameManage.InstanceManage.GetCandy(row, col)!.Node);
    }

    /// <summary>Lets the bot make so many moves, or fewer if the level ends first.</summary>
    public static IEnumerable<Wait> Play(int moves, int seed)
    {
        var bot = new Bot(seed);
        return Enumerable.Range(0, moves).TakeWhile(_ => !IsOver)
            .SelectMany(_ => bot.Choose(new BoardView(CandyGameManage.InstanceManage)) is { } swap ? Move(swap) : Rest(1));
    }

    public static IEnumerable<Wait> AwaitTurn()
    {
        const int StillFrames = 3;
        for (int stillFor = 0; stillFor < StillFrames && !IsOver; stillFor = IsStill ? stillFor + 1 : 0)
            yield return Wait.NextFrame;
    }

    private static bool IsOver => GameScene.Instance.isWin || LevelManage.Instance.iMove <= 0;

    private static bool IsStill => CandyGameManage.InstanceManage is { isInitGame: true, isGameStalemate: false } board && board.CheckNone(false) && CandyChange.Instance is { isSwitch: false, checkTrigger: false };

    private static IEnumerable<Wait> Drag(Vector2 from, Vector2 to, int frames)
    {
        for (int frame = 0; frame <= frames + 1; frame++)
        {
            var kind = frame == 0 ? InputKind.PointerPressed : frame <= frames ? InputKind.PointerMoved : InputKind.PointerReleased;
            Stage.Current.Post(new InputEvent(kind, Vector2.Lerp(from, to, Math.Min(1, (float)frame / frames))));
            yield return Wait.NextFrame;
        }
    }
}
