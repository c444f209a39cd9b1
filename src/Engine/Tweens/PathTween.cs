/*
 * ReadStart fixes the points and their total length when the tween first plays, and Apply turns
 * eased progress into a distance along them. TimedTween calls ReadStart only once, even after a
 * rewind, so length is summed once and a replay follows the same path.
 */
namespace Sugarsail.Engine;

/// <summary>Moves a node from where it stands through a list of points, at a speed that only the ease varies.</summary>
internal sealed class PathTween(Node target, Vector2[] waypoints, float duration, bool curved, bool inWorld)
    : TimedTween(target, duration)
{
    private const int StepsPerCurve = 12;

    private readonly Node node = target;
    private Vector2[] points = [];
    private float length;

    protected override void ReadStart()
    {
        var start = inWorld ? node.WorldPosition : node.LocalPosition;
        // The start is put in front unless the first waypoint already equals it; an empty list
        // becomes the start alone.
        points = waypoints is [var first, ..] && first == start ? waypoints : [start, .. waypoints];
        if (curved)
            points = Maths.Spline(points, StepsPerCurve);
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
    }

    protected override void Apply(float progress)
    {
        // Progress above 1 from a back ease stays on the last point, while progress below 0 runs
        // backwards past the start, as Lerp does not clamp.
        var point = progress >= 1 ? points[^1] : PointAt(progress * length);
        if (inWorld)
            node.WorldPosition = point;
        else
            node.LocalPosition = point;
    }

    private Vector2 PointAt(float distance)
    {
        // For (0,0), (3,0), (3,4) the length is 7, so half way is 3.5: the first segment takes 3,
        // and 0.5 of the next 4 gives (3,0.5).
        for (int i = 1; i < points.Length; i++)
        {
            float segment = Vector2.Distance(points[i - 1], points[i]);
            if (segment > 0 && distance <= segment)
                return Vector2.Lerp(points[i - 1], points[i], distance / segment);
            distance -= segment;
        }
        return points[^1];
    }
}
