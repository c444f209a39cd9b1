namespace Sugarsail.Engine;

// Y points up. Anchors and pivots are fractions of a rectangle, from its lower left. A node that keeps their centred
// defaults is simply placed by its Position, so nodes of the world never need them.
public sealed partial class Node
{
    /// <summary>The anchored position: from the anchor point in the parent's rectangle to this node's pivot.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size, or on an axis whose anchors lie apart, what is added to the distance between them.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Pivot { get; set; } = Anchor.Center;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The node's rectangle in its own space, in which the pivot is the origin.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>From the parent's pivot to this node's pivot, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + Position;
        set => Position = value - AnchorPointIn(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.WorldMatrix;

    private Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal Rect RectIn(Rect parentRect)
    {
        var size = Size + parentRect.Size * (AnchorMax - AnchorMin);
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 MatrixIn(Rect parentRect) => Maths.Place(AnchorPointIn(parentRect) + Position, Rotation, Scale);

    private Vector2 AnchorPointIn(Rect parentRect) => parentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void KeepPlacementUnder(Node parent)
    {
        var position = parent.ToLocal(WorldPosition);
        var parentScale = parent.WorldScale;
        if (parentScale.X != 0 && parentScale.Y != 0)
            Scale = WorldScale / parentScale;
        Rotation = WorldRotation - parent.WorldRotation;
        Position = position - AnchorPointIn(parent.Rect);
    }
}
