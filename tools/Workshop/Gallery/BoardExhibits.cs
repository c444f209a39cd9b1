/*
 * Builds small made-up levels, plays them on a real board and takes pictures at chosen moments.
 * Each exhibit is a name with an action that the studio runs. Play brings the board up and waits
 * until it can be touched; HitEverything then strikes the pieces in place, while Swap drags one
 * special onto another. Both leave the timed pictures to ShootAt.
 */
namespace Sugarsail.Workshop;

/// <summary>Real boards that show every element at rest and as it is hit, and every special as it fires.</summary>
internal sealed class BoardExhibits : IExhibits
{
    private const int LevelNumber = 77;

    /// <summary>
    /// Each line is a row of the board and each token a cell, nine by nine. The spaces only line
    /// the columns up.
    /// </summary>
    private const string Objects = """
        A     B     C    D    E    F    G    H    .
        A~h   B~v   C~t  D~f  E~h  F~v  A~t  B~f  .
        S1    S2    S3   S4   .    Z4   Z3   Z2   Z1
        YU3   YU2   YU1  .    YU6  YU5  YU4  Y2   Y1
        .     .     .    .    .    .    .    .    .
        SJ1   SJ2   SJ3  SJ4  SJ5  .    MFG2 MFG1 .
        SJ1   .     .    .    .    .    .    CM#1 CM#2
        SJ6   SJ7   SJ8  SJ9  SJ10 .    MB   CM#3 CM#4
        .     .     SJ6  .    .    .    MQ   .    .
        """;

    private const string Tiles = """
        :N        .     ^B1   ^B2   ^B3         ^B4   ^B5   .     :N
        ^A1       ^A2   ^A3   ^A4   ^B          J+^A1 J+^A2 J+^A3 J+^A4
        _ICE1     _ICE2 _ICE3 _ICE4 .           _D    _D    _D    .
        .         .     .     .     :N          _D    _D    .     >1
        _ICE1+*I4 _ICE1 .     :N    .           .     .     .     :N
        _ICE2     _ICE2 .     .     _ICE1+*I6_2 _ICE1 _ICE2 .     <1
        .         .     .     .     _ICE1       _ICE3 _ICE4 H     .
        _ICE1+*I1 .     .     .     .           .     .     .     .
        :N        .     .     .     .           .     .     .     :N
        """;

    // With no candies and no ice, so that the penguins show whole.
    private const string Penguins = ":N :N :N :N :N :N / :K+*I9 :K :K :K+*I6_1 :K :K+*I2_1 / :K :K :K :K :K :K / :K :K :K :K :K :K"
        + " / :K+*I2_2 :K :K :K :K :K";

    /// <summary>
    /// Dragged and Partner start side by side. Moments are seconds after the drag and must rise,
    /// since time only runs forward between pictures.
    /// </summary>
    private static readonly (string Name, string Dragged, string Partner, float[] Moments)[] Pairs =
    [
        ("cross", "A~h", "C~v", [0.5f, 0.75f, 0.9f, 1.05f]),
        ("triple", "D~h", "B~f", [0.5f, 0.9f, 1, 1.15f]),
        ("bombs", "E~t", "F~t", [0.55f, 1.05f, 1.25f, 1.5f]),
        ("squares", "A~f", "C~f", [0.75f, 0.95f, 1.1f, 1.25f]),
        ("beams", "G", "B", [0.5f, 0.9f, 1.4f, 2.1f]),
        ("balls", "G", "G", [0.4f, 1, 1.5f, 1.9f]),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("board-objects", studio => HitEverything(studio, new(Objects))),
        new("board-tiles", studio => HitEverything(studio, new(Tiles) { CollectRows = 1 })),
        new("board-penguins", studio => Play(studio, new(Penguins))),
        .. Pairs.Select(pair => new Exhibit("board-" + pair.Name, studio => Swap(studio, pair.Dragged, pair.Partner, pair.Moments))),
    ];

    private static CandyGameManage Board => CandyGameManage.InstanceManage;

    private static void HitEverything(Studio studio, LevelSketch level)
    {
        Play(studio, level);
        studio.Shoot();
        // The list is made before the first hit, so changes that the hits make to the board don't
        // affect which pieces are visited.
        foreach (Candy piece in Board.CandyObjArray.OfType<Candy>().ToList())
        {
            bool isLayered = Board.GetTop(piece.row, piece.col) != null || Board.GetDown(piece.row, piece.col) != null;
            // A piece with nothing above or below it in its cell is hit only if ByGroundRemove
            // agrees; a layered one is hit regardless.
            if (!isLayered && !piece.ByGroundRemove())
                continue;

            piece.SetState(CandyState.WaitRemove, false);
            piece.WaitRemove(false, piece.candyType, 0, false);
        }
        ShootAt(studio, [0.12f, 0.28f, 0.6f, 1.35f]);
    }

    private static void Swap(Studio studio, string dragged, string partner, float[] moments)
    {
        const int Middle = 4;
        // Four rows above and four below put the pair in row 4 of nine, with the dragged piece in
        // column 3 and its partner in column 4. PointAt relies on these places.
        string half = string.Concat(Enumerable.Repeat(". . . . . . . . . /", Middle));
        Play(studio, new($"{half} . . . {dragged} {partner} . . . . / {half}"));
        studio.Host.Drag(PointAt(Middle - 1), PointAt(Middle), frames: 1);
        ShootAt(studio, moments);

        static Vector2 PointAt(int col) => HeadlessHost.PointOf(Board.GetCandy(Middle, col)!.Node);
    }

    private static void ShootAt(Studio studio, float[] moments)
    {
        // All moments count from this one start, so lateness doesn't add up. With 0.5 and 0.75,
        // the second picture comes 0.25 seconds after the first.
        double start = Time.Now;
        foreach (var (index, moment) in moments.Index())
        {
            studio.Host.RunUntil(() => Time.Now >= start + moment);
            studio.Shoot($"{index + 1}");
        }
    }

    /// <summary>
    /// Replaces the moves and target of the sketch, but keeps the rest, such as CollectRows. The
    /// sketch is installed before the player starts, who has won 76 levels and so comes to level
    /// 77.
    /// </summary>
    public static void Play(Studio studio, LevelSketch level)
    {
        (level with { Moves = 24, Target = (5, "S4", 12) }).Install(studio.Host, LevelNumber);
        new ReturningPlayer(LevelNumber - 1).Start(studio.Host, ApplicationManager.GameScene);
        studio.Host.RunUntil(() => Board.isInitGame && CandyChange.Instance.isCanTouch());
        studio.Host.Run(0.5f);
    }
}
