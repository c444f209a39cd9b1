using System.CommandLine;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Sugarsail.Workshop;

/// <summary>
/// Real boards that hold every board element and each of its stages, shot at the size that a small phone gives a cell, in colour
/// on the left and in grey on the right: what a player must tell apart at a glance.
/// </summary>
internal static class ElementSheetCommand
{
    /// <summary>From the board's outermost cells to the edge of its picture, in cells: enough for the frame.</summary>
    private const float Border = 0.3f;

    // A row of holes at the top keeps new candies from falling onto the bare cells below it.
    private static readonly (string Name, string Rows)[] Boards =
    [
        // Under-tiles and buried penguins, first on bare cells and then under candies.
        ("under", """
            :N           :N           :N           :N           :N     :N       :N           :N       :N
            :K+_ICE1     :K+_ICE2     :K+_ICE3     :K+_ICE4     :K+_D  :K       :K           :K       :K
            :K+_ICE1+*I1 :K+_ICE2+*I1 :K+_ICE3+*I1 :K+_ICE4+*I1 :K+*I1 :K       :K           :K       :K
            :K+_ICE1+*I4 :K+_ICE1     :K+_ICE2+*I4 :K+_ICE2     :K+_ICE3+*I4 :K+_ICE3 :K+_ICE4+*I4 :K+_ICE4 :K
            :K+_ICE1     :K+_ICE1     :K+_ICE2     :K+_ICE2     :K+_ICE3     :K+_ICE3 :K+_ICE4     :K+_ICE4 :K
            _ICE1        _ICE2        _ICE3        _ICE4        _D     .        .            .        .
            _ICE1+*I1    _ICE2+*I1    _ICE3+*I1    _ICE4+*I1    *I1    .        .            .        .
            _ICE1+*I4    _ICE1        _ICE2+*I4    _ICE2        _ICE3+*I4    _ICE3    _ICE4+*I4    _ICE4    .
            _ICE1        _ICE1        _ICE2        _ICE2        _ICE3        _ICE3    _ICE4        _ICE4    .
            """),

        // The other shapes of penguin, under each stage of ice.
        ("penguins", """
            :N           :N       :N       :N           :N       :N           :N           :N       :N
            :K+_ICE4+*I9 :K+_ICE4 :K+_ICE4 :K+_ICE3+*I6_1 :K+_ICE3 :K+_ICE2+*I2_1 :K+_ICE1+*I6_2 :K+_ICE1 :K+_ICE1
            :K+_ICE4     :K+_ICE4 :K+_ICE4 :K+_ICE3     :K+_ICE3 :K+_ICE2     :K+_ICE1     :K+_ICE1 :K+_ICE1
            :K+_ICE4     :K+_ICE4 :K+_ICE4 :K+_ICE3     :K+_ICE3 :K+_ICE3+*I2_2 :K+_ICE3   :K+_ICE4+*I2_1 :K
            :K           :K       :K       :K           :K       :K           :K           :K+_ICE4 :K
            """),

        // Covers over bare cells, and then over candies.
        ("over", """
            :N     :N     :N     :N     :N     :N     :N     :N     :N
            :K+^A1 :K+^A2 :K+^A3 :K+^A4 :K+^B  :K     :K     :K     :K
            :K+^B1 :K+^B2 :K+^B3 :K+^B4 :K+^B5 :K     :K     :K     :K
            A+^A1  B+^A2  C+^A3  D+^A4  E+^B   J+^A1  J+^A2  J+^A3  J+^A4
            A+^B1  B+^B2  C+^B3  D+^B4  E+^B5  .      .      .      .
            """),

        // Board objects and their stages.
        ("objects", """
            :N   :N   :N   :N   :N   :N   :N   :N   :N
            S1   S2   S3   S4   :K   Z4   Z3   Z2   Z1
            YU3  YU2  YU1  :K   YU6  YU5  YU4  Y2   Y1
            SJ1  SJ2  SJ3  SJ4  SJ5  :K   MFG2 MFG1 :K
            SJ1  :K   :K   :K   :K   :K   :K   CM#1 CM#2
            SJ6  SJ7  SJ8  SJ9  SJ10 :K   MQ   CM#3 CM#4
            MB   H    J    :K   :K   :K   :K   :K   :K
            """),
    ];

    public static Command Create()
    {
        var output = new Option<FileInfo>("--out") { Description = "The picture to write", HelpName = "PNG", Required = true };
        var side = new Option<int>("--side") { Description = "Pixels across a cell", DefaultValueFactory = _ => 45 };
        var command = new Command("elements", "Shoot every board element and stage small, in colour and in grey") { output, side };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(output), parsed.GetValue(side)));
        return command;
    }

    private static int Run(FileInfo output, int side)
    {
        using VirtualDisplay? display = VirtualDisplay.IsNeeded ? VirtualDisplay.TryStart() : null;
        if (VirtualDisplay.IsNeeded && display == null)
        {
            Console.Error.WriteLine("The sheet needs a display, or Xvfb.");
            return 1;
        }

        var sizes = Boards.Select(board => Measure(board.Rows) * side).ToArray();
        int width = (int)sizes.Max(size => size.X), top = 0;
        using var photographer = new Photographer(display?.Name);
        photographer.Begin(2 * width, (int)sizes.Sum(size => size.Y), Color.Hex(0x39427a));
        var faults = new List<string>();
        var greyAreas = new List<Rectangle>();
        foreach (var ((name, rows), size) in Boards.Zip(sizes))
        {
            var colour = new Rectangle(0, top, (int)size.X, (int)size.Y);
            var grey = colour with { X = width };
            greyAreas.Add(grey);
            Rect frame = default;
            faults.AddRange(Studio.Run(new Exhibit("elements-" + name, studio =>
            {
                BoardExhibits.Play(studio, new LevelSketch(rows));
                frame = Frame();
            }), Screen.ReferenceSize, (_, list) =>
            {
                photographer.Draw(list, new View(frame, colour));
                photographer.Draw(list, new View(frame, grey));
            }).Faults);
            top += (int)size.Y;
        }

        photographer.Save(output.FullName, [.. greyAreas]);
        Console.WriteLine(output.FullName);
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>In cells, with the border.</summary>
    private static Vector2 Measure(string rows)
    {
        string[] lines = rows.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new Vector2(lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length, lines.Length) + new Vector2(2 * Border);
    }

    /// <summary>The board and its border on the screen.</summary>
    private static Rect Frame()
    {
        var board = CandyGameManage.InstanceManage;
        Vector2 Centre(int row, int col) =>
            Camera.Main.WorldToScreen(board.CandyObjParent.ToWorld(GameManage.GetPositionByRowCol(row, col)));
        (Vector2 first, Vector2 last) = (Centre(0, 0), Centre(DataManage.GribHeight - 1, DataManage.GribWidth - 1));
        float pitch = Vector2.Distance(Centre(0, 0), Centre(0, 1));
        var reach = new Vector2(pitch * (0.5f + Border));
        return new Rect(Vector2.Min(first, last) - reach, Vector2.Max(first, last) + reach);
    }
}
