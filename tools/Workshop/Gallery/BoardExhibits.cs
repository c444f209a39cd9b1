using System.Text.Json;

namespace Sugarsail.Workshop;

/// <summary>Real boards that show every element at rest and as it is hit, and every special as it fires.</summary>
internal sealed class BoardExhibits : IExhibits
{
    private const int LevelNumber = 77;

    // A cell is a piece, or "." for any candy, with ":" its special, "/" its part, and further layers after "+":
    // ^ over-tile, _ under-tile, * collectable, = floor, > portal.
    private const string Objects = """
        A     B     C    D    E    F    G    H    .
        A:1   B:2   C:3  D:4  E:1  F:2  A:3  B:4  .
        S1    S2    S3   S4   .    Z4   Z3   Z2   Z1
        YU3   YU2   YU1  .    YU6  YU5  YU4  Y2   Y1
        .     .     .    .    .    .    .    .    .
        SJ1   SJ2   SJ3  SJ4  SJ5  .    MFG2 MFG1 .
        SJ1   .     .    .    .    .    .    CM/1 CM/2
        SJ6   SJ7   SJ8  SJ9  SJ10 .    MB   CM/3 CM/4
        .     .     SJ6  .    .    .    MQ   .    .
        """;

    private const string Tiles = """
        .+=N        .         .+^B1    .+^B2    .+^B3       .+^B4   .+^B5      .       .+=N
        .+^A1       .+^A2     .+^A3    .+^A4    .+^B        J+^A1   J+^A2      J+^A3   J+^A4
        .+_ICE1     .+_ICE2   .+_ICE3  .+_ICE4  .           .+_D    .+_D       .+_D    .
        .           .         .        .        .+=N        .+_D    .+_D       .       .+>B#1
        .+_ICE1+*I4 .+_ICE1   .        .+=N     .           .       .          .       .+=N
        .+_ICE2     .+_ICE2   .        .        .+_ICE1+*I6_2 .+_ICE1 .+_ICE2  .       .+=E+>A#1
        .           .         .        .        .+_ICE1     .+_ICE3 .+_ICE4    H       .
        .+_ICE1+*I1 .         .        .        .           .       .          .       .
        .+=N        .         .        .        .           .       .          .       .+=N
        """;

    private static readonly (string Name, string Dragged, string Partner, float[] Moments)[] Pairs =
    [
        ("cross", "A:1", "C:2", [0.5f, 0.75f, 0.9f, 1.05f]),
        ("triple", "D:1", "B:4", [0.5f, 0.9f, 1, 1.15f]),
        ("bombs", "E:3", "F:3", [0.55f, 1.05f, 1.25f, 1.5f]),
        ("squares", "A:4", "C:4", [0.75f, 0.95f, 1.1f, 1.25f]),
        ("beams", "G", "B", [0.5f, 0.9f, 1.4f, 2.1f]),
        ("balls", "G", "G", [0.4f, 1, 1.5f, 1.9f]),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("board-objects", studio => HitEverything(studio, Objects, exitRows: 0)),
        new("board-tiles", studio => HitEverything(studio, Tiles, exitRows: 1)),
        .. Pairs.Select(pair => new Exhibit("board-" + pair.Name, studio => Swap(studio, pair.Dragged, pair.Partner, pair.Moments))),
    ];

    private static CandyGameManage Board => CandyGameManage.InstanceManage;

    private static void HitEverything(Studio studio, string sketch, int exitRows)
    {
        Play(studio, [.. sketch.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))], exitRows);
        studio.Shoot();
        foreach (Candy piece in Board.CandyObjArray.OfType<Candy>().ToList())
        {
            bool isLayered = Board.GetTop(piece.row, piece.col) != null || Board.GetDown(piece.row, piece.col) != null;
            if (!isLayered && !piece.ByGroundRemove())
                continue;

            piece.SetState(CandyState.WaitRemove, false);
            piece.WaitRemove(false, piece.candyType, 0, false);
        }
        ShootAt(studio, [0.12f, 0.28f, 0.6f]);
    }

    private static void Swap(Studio studio, string dragged, string partner, float[] moments)
    {
        const int Side = 9, Middle = Side / 2;
        string[][] cells = [.. Enumerable.Range(0, Side).Select(_ => Enumerable.Repeat(".", Side).ToArray())];
        (cells[Middle][Middle - 1], cells[Middle][Middle]) = (dragged, partner);
        Play(studio, cells, exitRows: 0);
        studio.Host.Drag(PointAt(Middle - 1), PointAt(Middle), frames: 1);
        ShootAt(studio, moments);

        static Vector2 PointAt(int col) => HeadlessHost.PointOf(Board.GetCandy(Middle, col)!.Node);
    }

    private static void ShootAt(Studio studio, float[] moments)
    {
        double start = Time.Now;
        foreach (var (index, moment) in moments.Index())
        {
            studio.Host.RunUntil(() => Time.Now >= start + moment);
            studio.Shoot($"{index + 1}");
        }
    }

    private static void Play(Studio studio, string[][] cells, int exitRows)
    {
        HeadlessHost host = studio.Host;
        host.Texts["Data/Level/lv" + LevelNumber] = LevelText(cells, exitRows);
        host.Texts["Data/CandyList/lv" + LevelNumber] = host.Texts["Data/Guide/Guid_" + LevelNumber] = null;
        new ReturningPlayer(LevelNumber - 1).Start(host, ApplicationManager.GameScene);
        host.RunUntil(() => Board.isInitGame && CandyChange.Instance.isCanTouch());
        host.Run(0.5f);
    }

    private static string LevelText(string[][] cells, int exitRows)
    {
        return JsonSerializer.Serialize(new
        {
            Objective = new { imove = 24, levelTpye = 5, target = new[] { new { S4 = 12 } } },
            iDownCollectIndex = exitRows,
            levelMasteryScore1 = 5000,
            levelMasteryScore2 = 15000,
            levelMasteryScore3 = 30000,
            gemSpawnChance = "ABCDEF".ToDictionary(key => key.ToString(), _ => 1),
            board = new
            {
                visibleSize = new { width = cells[0].Length, height = cells.Length },
                floor = Map(cell => Layer(cell, '=', "X") + "#0#0"),
                obj = Map(Piece),
                top = Map(cell => Layer(cell, '^')),
                down = Map(cell => Layer(cell, '_')),
                collect = Map(cell => Layer(cell, '*')),
                chuansong = Map(cell => Layer(cell, '>')),
            },
        });

        IEnumerable<IEnumerable<string>> Map(Func<string, string> code) => cells.Select(row => row.Select(code));
    }

    private static string Layer(string cell, char sign, string none = "N") =>
        cell.Split('+').FirstOrDefault(part => part[0] == sign)?[1..] ?? none;

    private static string Piece(string cell) => cell.Split('+')[0] switch
    {
        "." => "@#@#0",
        [.. var key, ':', var special] => $"{key}#@#{special}",
        [.. var key, '/', var part] => $"{key}#{part}#0",
        var key => key + "#@#0",
    };
}
