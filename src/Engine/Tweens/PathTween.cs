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
        points = waypoints is [var first, ..] && first == start ? waypoints : [start, .. waypoints];
        if (curved)
            points = Smooth(points);
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
    }

    protected override void Apply(float progress)
    {
        var point = progress >= 1 ? points[^1] : PointAt(progress * length);
        if (inWorld)
            node.WorldPosition = point;
        else
            node.LocalPosition = point;
    }

    /// <summary>Samples the Catmull-Rom spline through the points.</summary>
    private static Vector2[] Smooth(Vector2[] knots)
    {
        var samples = new Vector2[(knots.Length - 1) * StepsPerCurve + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            int k = i / StepsPerCurve;
            float t = (float)(i % StepsPerCurve) / StepsPerCurve;
            var (a, b, c, d) = (Knot(k - 1), Knot(k), Knot(k + 1), Knot(k + 2));
            samples[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return samples;

        Vector2 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];
    }

    private Vector2 PointAt(float distance)
    {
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
