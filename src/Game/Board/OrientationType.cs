namespace Sugarsail.Game;

/// <summary>A direction from a cell. Up is the higher row.</summary>
public enum OrientationType
{
    /// <summary>The cell itself.</summary>
    NONE,
    Up,
    Down,
    Left,
    Right,
    LeftUp,
    LeftDown,
    RightUp,
    RightDown,
}

public static class Orientations
{
    /// <summary>One step in this direction.</summary>
    public static (int Row, int Col) Step(this OrientationType direction) => direction switch
    {
        OrientationType.Up => (1, 0),
        OrientationType.Down => (-1, 0),
        OrientationType.Left => (0, -1),
        OrientationType.Right => (0, 1),
        OrientationType.LeftUp => (1, -1),
        OrientationType.LeftDown => (-1, -1),
        OrientationType.RightUp => (1, 1),
        OrientationType.RightDown => (-1, 1),
        _ => (0, 0),
    };
}
