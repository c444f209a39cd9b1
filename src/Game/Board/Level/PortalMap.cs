namespace Sugarsail.Game;

public enum PortalSide
{
    None,

    /// <summary>Where pieces leave the board: "B" in a level file.</summary>
    Entrance,

    /// <summary>Where they come back: "A".</summary>
    Exit,
}

/// <summary>One end of a portal. An entrance leads to the exit of the same number.</summary>
public readonly record struct PortalEnd(PortalSide Side, int Number);

/// <summary>The portal ends of a level, by cell.</summary>
public sealed class PortalMap
{
    private readonly PortalEnd[,] ends;
    private readonly Dictionary<int, (int Row, int Col)> entrances = [];

    public PortalMap(PortalEnd[,] ends)
    {
        this.ends = ends;
        for (int row = 0; row < ends.GetLength(0); row++)
        {
            for (int col = 0; col < ends.GetLength(1); col++)
            {
                if (ends[row, col] is (PortalSide.Entrance, int number))
                    entrances.TryAdd(number, (row, col));
            }
        }
    }

    public PortalEnd this[int row, int col] => ends[row, col];

    /// <summary>The first entrance of this number in board order, or (−1, −1).</summary>
    public (int Row, int Col) EntranceOf(int number) => entrances.GetValueOrDefault(number, (-1, -1));
}
