namespace Sugarsail.Workshop;

/// <summary>Plays a level of the real game from start to end. The same seed gives the same run, on any thread.</summary>
public sealed record LevelRun(LevelSource Level)
{
    /// <summary>Long enough for the dead-board check to come round and start its shuffle.</summary>
    private const float ShuffleWaitSeconds = 1.5f;

    /// <summary>The swaps to make. Without them the <see cref="Bot"/> plays.</summary>
    public IReadOnlyList<Swap>? Swaps { get; init; }

    /// <summary>Moves to play with in place of the level's own, to learn how many a level needs.</summary>
    public int? Moves { get; init; }

    /// <summary>Ends a won run at once. Faster, but the score lacks the bonus and there are no stars.</summary>
    public bool SkipsBonus { get; init; }

    /// <summary>Goes through the level's tutorial first, instead of hiding it. <see cref="Swaps"/> are made after it.</summary>
    public bool FollowsGuide { get; init; }

    /// <summary>Runs the decoration too, as in a window.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>Looks at the still board before each move, and returns what is wrong with it.</summary>
    public Func<LevelSession, IEnumerable<string>>? Audit { get; init; }

    public RunResult Play(int seed)
    {
        using var session = new LevelSession(Level, seed, IsDrawn, FollowsGuide);
        var record = new Record([], [], []);
        var end = session.IsLoaded ? PlayMoves(session, seed, record) : RunEnd.BadLevel;
        if (end == RunEnd.Won && !SkipsBonus && !session.TryAwaitBonus())
            end = RunEnd.Endless;
        if (end == RunEnd.Endless)
            record.Errors.Add($"Move {record.Swaps.Count} never ended. Still busy: {string.Join(", ", LevelSession.BusyPieces(session.Board))}");
        if (end == RunEnd.DeadBoard && session.Board.ChekRemoveCandy() && session.Board.canRemoveCandy is [var hint, ..])
            record.Errors.Add($"The board hints at the piece at {hint.Mover.row},{hint.Mover.col}, which has no move.");

        string[] errors = [.. session.Host.Faults.Select(Studio.Describe), .. record.Errors];
        int stars = end == RunEnd.Won && !SkipsBonus ? UserData.Instance.nowStar : 0;
        float progress = end == RunEnd.BadLevel ? 0 : new BoardView(session.Board).Progress(session.Scene);
        return new RunResult(seed, end, record.Swaps, session.Scene.toScore, stars, progress, Time.Frame, errors, session.ReadBoard())
        {
            ScoreByMove = record.Scores,
            Shuffles = session.Shuffles,
        };
    }

    /// <summary>The bot's choice, after a shuffle if the board needs one.</summary>
    private static Swap? Choose(Bot bot, LevelSession session)
    {
        if (bot.Choose(new BoardView(session.Board)) is { } swap)
            return swap;

        session.Host.Run(ShuffleWaitSeconds);
        return session.TryAwaitTurn() ? bot.Choose(new BoardView(session.Board)) : null;
    }

    private static bool TryFollowGuide(LevelSession session, Record record)
    {
        record.Errors.AddRange(new GuideFollower(session.Host).Follow(swapped: swap =>
        {
            record.Swaps.Add(swap);
            record.Scores.Add(session.Scene.toScore);
        }));
        return !GameGuideManage.Instance.isGuide;
    }

    private RunEnd PlayMoves(LevelSession session, int seed, Record record)
    {
        if (Moves is { } moves)
        {
            LevelManage.Instance.iMove = moves;
            session.Scene.RefreshMove(false);
        }

        if (FollowsGuide && !TryFollowGuide(session, record))
            return RunEnd.StuckInGuide;

        var bot = new Bot(seed);
        for (int turn = 0; session.TryAwaitTurn(); turn++)
        {
            if (record.Scores.Count < record.Swaps.Count)
                record.Scores.Add(session.Scene.toScore);
            if (!session.IsTargetMet && Audit is not null)
                record.Errors.AddRange(Audit(session).Select(fault => $"After move {record.Swaps.Count}: {fault}"));

            if (session.IsTargetMet)
                return RunEnd.Won;
            if (session.MovesLeft <= 0)
                return RunEnd.OutOfMoves;
            if (turn == Swaps?.Count)
                return RunEnd.Stopped;
            if ((Swaps?[turn] ?? Choose(bot, session)) is not { } swap)
                return session.IsTargetMet ? RunEnd.Won : RunEnd.DeadBoard;

            if (session.Drag(swap))
            {
                record.Swaps.Add(swap);
            }
            else if (Swaps is null && !session.IsTargetMet)
            {
                record.Errors.Add($"After move {record.Swaps.Count}: the game refused {swap}.");
                return RunEnd.DeadBoard;
            }
        }
        return RunEnd.Endless;
    }

    private sealed record Record(List<Swap> Swaps, List<int> Scores, List<string> Errors);
}
