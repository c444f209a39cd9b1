namespace Sugarsail.Game;

public enum CornerType
{
    /// <summary>A concave corner of the board's outline.</summary>
    Interior,

    /// <summary>Half of a cell's straight edge.</summary>
    Line,

    /// <summary>A convex corner.</summary>
    OutSide,
}

public enum CornerDirectionType
{
    Left,
    Top,
    Right,
    Bot,
}

/// <summary>The half of an edge: A is the left or lower one.</summary>
public enum CornerABType
{
    A,
    B,
}

/// <summary>A piece of the frame around the board.</summary>
public abstract class Corner : Component
{
    // By direction, from the cell's centre, in half cells.
    private static readonly Vector2[] OutsideOffsets = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];
    private static readonly Vector2[] InteriorOffsets = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    private static readonly Vector2[] FirstHalfOffsets = [new(-1, -0.5f), new(-0.5f, 1), new(1, -0.5f), new(-0.5f, -1)];
    private static readonly Vector2[] SecondHalfOffsets = [new(-1, 0.5f), new(0.5f, 1), new(1, 0.5f), new(0.5f, -1)];

    public void InitCorner(int row, int col, CornerType cornerType, CornerDirectionType cornerDirectionType, CornerABType cornerABType)
    {
        var art = ResManage.Instance;
        var (pictures, offsets) = cornerType switch
        {
            CornerType.OutSide => (art.OutSidelCorner, OutsideOffsets),
            CornerType.Interior => (art.InteriorCorner, InteriorOffsets),
            _ => (art.LineCorner, cornerABType == CornerABType.A ? FirstHalfOffsets : SecondHalfOffsets),
        };
        Node.Get<SpriteRenderer>().Sprite = pictures[(int)cornerDirectionType];
        Node.Position = GameManage.GetPositionByRowCol(row, col) + offsets[(int)cornerDirectionType] * art.CornerSzie;
    }
}

public sealed class CornerObj : Corner;
