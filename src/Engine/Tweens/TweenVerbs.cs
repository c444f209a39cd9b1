namespace Sugarsail.Engine;

/// <summary>The verbs that start a tween on a node or a graphic.</summary>
public static class TweenVerbs
{
    /// <summary>Tweens <see cref="Node.Position"/>, the anchored position.</summary>
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        Start(node, Pack(to), seconds, static n => Pack(n.Position), static (n, v) => n.Position = v.AsVector2());

    public static Tween MoveWorldTo(this Node node, Vector2 to, float seconds) =>
        Start(node, Pack(to), seconds, static n => Pack(n.WorldPosition), static (n, v) => n.WorldPosition = v.AsVector2());

    public static Tween MoveXTo(this Node node, float to, float seconds) =>
        Start(node, new(to), seconds, static n => new(n.X), static (n, v) => n.X = v.X);

    public static Tween MoveYTo(this Node node, float to, float seconds) =>
        Start(node, new(to), seconds, static n => new(n.Y), static (n, v) => n.Y = v.X);

    /// <summary>Moves through local positions, in straight lines or along a smooth curve.</summary>
    public static Tween Follow(this Node node, IEnumerable<Vector2> path, float seconds, bool curved = false) =>
        new PathTween(node, [.. path], seconds, curved, inWorld: false);

    public static Tween FollowInWorld(this Node node, IEnumerable<Vector2> path, float seconds, bool curved = false) =>
        new PathTween(node, [.. path], seconds, curved, inWorld: true);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Start(node, Pack(to), seconds, static n => Pack(n.Scale), static (n, v) => n.Scale = v.AsVector2());

    /// <summary>Scales to each value in turn, as for a bounce.</summary>
    public static Tween ScaleThrough(this Node node, params (float To, float Seconds)[] steps) =>
        Tween.Sequence(Array.ConvertAll(steps, step => node.ScaleTo(step.To, step.Seconds)));

    /// <summary>Turns to an angle in degrees, the whole way: from 0 to 360 is a full turn.</summary>
    public static Tween RotateTo(this Node node, float to, float seconds) =>
        Start(node, new(to), seconds, static n => new(n.Rotation), static (n, v) => n.Rotation = v.X);

    /// <summary>Fades a whole subtree.</summary>
    public static Tween FadeTo(this Node node, float to, float seconds) =>
        Start(node, new(to), seconds, static n => new(n.Opacity), static (n, v) => n.Opacity = v.X);

    public static Tween FadeTo(this Graphic graphic, float to, float seconds) =>
        Start(graphic, new(to), seconds, static g => new(g.Alpha), static (g, v) => g.Alpha = v.X);

    public static Tween FillTo(this Image image, float to, float seconds) =>
        Start(image, new(to), seconds, static i => new(i.FillAmount), static (i, v) => i.FillAmount = v.X);

    private static Vector4 Pack(Vector2 value) => new(value, 0, 0);

    private static PropertyTween<T> Start<T>(T target, Vector4 to, float seconds, Func<T, Vector4> read, Action<T, Vector4> write)
        where T : SceneObject => new(target, to, seconds, read, write);
}
