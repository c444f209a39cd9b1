namespace Sugarsail.Workshop;

/// <summary>
/// One level of the real game, headless, played with the pointer by a new player who has no boosters.
/// A session belongs to the thread that made it; any number may run side by side.
/// </summary>
public sealed class LevelSession : IDisposable
{
    /// <summary>Far longer than the longest cascade on a board worth playing.</summary>
    private const float LongestMoveSeconds = 600;

    /// <summary>The board may look still for a frame or two between a removal and the next fall tick.</summary>
    private const int StillFrames = 3;

    private const float DragPixels = 60;

    /// <summary>Starts the game and loads the level. It has not begun yet: see <see cref="TryAwaitTurn"/>.</summary>
    /// <param name="isGuided">Keeps the level's tutorial, for a <see cref="GuideFollower"/> to go through.</param>
    public LevelSession(LevelSource level, int seed, bool isDrawn = false, bool isGuided = false)
    {
        Host = new HeadlessHost(SugarsailGame.Definition) { Seed = seed, IsDrawn = isDrawn };
        if (!isGuided || level.Text is not null || level.Guide is not null)
            Host.Texts[level.GuidePath] = isGuided ? level.Guide : null;
        if (level.Text is not null)
            (Host.Texts[level.Path], Host.Texts[level.CandyListPath]) = (level.Text, level.CandyList);
        Host.Start();

        UserDataDifficult.Instance.isDifficultLevel = level.IsHard;
        if (level.IsHard)
            UserDataDifficult.Instance.SetUserLevel(level.Number - 1);
        else
            UserData.Instance.SetUserLevel(level.Number - 1);
        for (int wins = 0; level.IsSkilled && wins < CandyGameManage.SkilledWinsToday; wins++)
            UserData.Instance.AddGameWinNum();

        GameEntry.ChangeScene(ApplicationManager.GameScene);
        Host.RunUntil(() => GameScene.Current is not null);
        Host.Step();
        Board = CandyGameManage.InstanceManage;
        Scene = GameScene.Instance;
    }

    public HeadlessHost Host { get; }

    public CandyGameManage Board { get; }

    public GameScene Scene { get; }

    /// <summary>False when the game refused the level file. The reason is among the host's faults.</summary>
    public bool IsLoaded => Board.Rows > 0;

    /// <summary>How often the board has had no move.</summary>
    public int Shuffles { get; private set; }

    public int MovesLeft => LevelManage.Instance.iMove;

    public bool IsTargetMet => Scene.GetGameWinByChange();

    /// <summary>Targets in flight are waited for too, as their landing can ask the refill for more.</summary>
    public static bool IsStill() =>
        CandyGameManage.InstanceManage is { isInitGame: true, isGameStalemate: false } board
        && CandyChange.Instance is { isSwitch: false, checkTrigger: false }
        && !GameSceneProp.Instance.IsInUse
        && GameScene.Instance.iTargetMoveNum == 0
        && board.CheckNone(false);

    public static void Drag(HeadlessHost host, Swap swap)
    {
        var centre = GameManage.Instance.CandyObjParent.ToWorld(GameManage.GetPositionByRowCol(swap.From.Row, swap.From.Col));
        var start = Camera.Main.WorldToScreen(centre);
        var step = swap.To - swap.From;
        host.Drag(start, start + new Vector2(step.Col, step.Row) * DragPixels, frames: 1);
    }

    /// <summary>Runs until the board is still and waits for the player, or the level is won. False if that never happens.</summary>
    public bool TryAwaitTurn(int stillFrames = StillFrames)
    {
        var (stillFor, wasShuffling) = (0, false);
        return Host.TryRunUntil(HasTurnCome, LongestMoveSeconds);

        bool HasTurnCome()
        {
            Shuffles += Board.isGameStalemate && !wasShuffling ? 1 : 0;
            wasShuffling = Board.isGameStalemate;
            stillFor = IsStill() ? stillFor + 1 : 0;
            return Scene.isWin || stillFor >= stillFrames;
        }
    }

    /// <summary>Drags a piece onto its neighbour, and tells whether that cost a move.</summary>
    public bool Drag(Swap swap)
    {
        int movesBefore = MovesLeft;
        Drag(Host, swap);
        return MovesLeft < movesBefore;
    }

    /// <summary>Lets the win bonus play to its end, where the stars are decided. False if it never gets there.</summary>
    public bool TryAwaitBonus() =>
        Host.TryRunUntil(() => Scene.WinContinueBtn.Active, LongestMoveSeconds)
        && Host.TryRunUntil(() => !Scene.WinContinueBtn.Active, LongestMoveSeconds);

    /// <summary>Rows from the top. A cell is "", a piece's key, or the key, "#" and the kind of special.</summary>
    public string[][] ReadBoard() =>
    [
        .. Enumerable.Range(0, Board.Rows).Reverse().Select(row =>
            Enumerable.Range(0, Board.Cols).Select(col => Describe(Board.GetCandy(row, col))).ToArray()),
    ];

    public static IEnumerable<string> BusyPieces(GameManage board) =>
        board.GetArea(0, 0, board.Rows - 1, board.Cols - 1).Where(piece => !piece.GetIsNone())
            .Select(piece => $"{Describe(piece)} at {piece.row},{piece.col} ({piece.state}, {piece.moveState})");

    public void Dispose() => Host.Dispose();

    private static string Describe(Candy? piece) => piece switch
    {
        null => "",
        { IsSpecial: true } => $"{piece.key}#{piece.nowSkillType}",
        _ => piece.key,
    };
}
