namespace Sugarsail.Workshop;

/// <summary>A small drawing from the Motifs folder, whose files say what the signs mean.</summary>
/// <param name="Rows">From the top.</param>
internal sealed record Motif(string Name, string[] Rows)
{
    /// <summary>The files show motifs side by side, this many characters apart, each under its name.</summary>
    private const int Pitch = 13;

    public static IReadOnlyList<Motif> Outlines { get; } = Load("outlines");

    public static IReadOnlyList<Motif> Routes { get; } = Load("routes");

    public static IReadOnlyList<Motif> Fields { get; } = Load("fields");

    public static IReadOnlyList<Motif> Walls { get; } = Load("walls");

    public static IReadOnlyList<Motif> Spots { get; } = Load("spots");

    public int Width => Rows[0].Length;

    public int Height => Rows.Length;

    public Motif Mirrored() => this with { Rows = [.. Rows.Select(row => string.Concat(row.Reverse()))] };

    /// <summary>The sign at a cell of a board. A smaller board skips inner lines, so edges and symmetry are kept.</summary>
    public char At(Cell cell, Blueprint board) =>
        Rows[Squeeze(board.Height - 1 - cell.Row, board.Height, Height)][Squeeze(cell.Col, board.Width, Width)];

    private static int Squeeze(int index, int count, int ownCount) => (int)Math.Round(index * (ownCount - 1.0) / (count - 1));

    private static List<Motif> Load(string name) =>
    [
        .. from band in File.ReadAllText(Checkout.PathOf($"tools/Workshop/Levels/Motifs/{name}.txt")).Split("\n\n").Skip(1)
           let lines = band.Split('\n')
           from column in Enumerable.Range(0, lines[0].Length / Pitch + 1)
           let parts = lines.Select(line => string.Concat(line.Skip(column * Pitch).Take(Pitch)).Trim())
               .Where(part => part != "").ToArray()
           select new Motif(parts[0], parts[1..]),
    ];
}
