namespace Sugarsail.Engine;

/// <summary>A value over time: cubic pieces between keys, and level before the first key and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of a curve, with the slopes at which it is reached and left.</summary>
    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);

    /// <summary>In order of time.</summary>
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Straight lines through values spread evenly over the time from 0 to 1.</summary>
    public static Curve Linear(params float[] values) => Linear(Spread(values));

    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);
    }

    /// <summary>A flowing line through values spread evenly over the time from 0 to 1.</summary>
    public static Curve Smooth(params float[] values) => Smooth(Spread(values));

    /// <summary>A flowing line that rests at its ends and turning points, and so never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new Key(point.Time, point.Value, Tangent(i), Tangent(i)))]);

        float Tangent(int index)
        {
            var (before, after) = (Slope(points, index - 1), Slope(points, index));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;

            float span = to.Time - from.Time;
            float t = (time - from.Time) / span;
            float bend = t * (1 - t) * span * ((1 - t) * from.OutTangent - t * to.InTangent);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }
        return keys[^1].Value;
    }

    internal static (float Time, float Value)[] Spread(float[] values, float duration = 1) =>
        [.. values.Select((value, i) => (duration * i / Math.Max(1, values.Length - 1), value))];

    /// <summary>The slope from a point to the next; 0 outside the curve and at a jump.</summary>
    private static float Slope((float Time, float Value)[] points, int index) =>
        index >= 0 && index + 1 < points.Length && points[index + 1].Time > points[index].Time
            ? (points[index + 1].Value - points[index].Value) / (points[index + 1].Time - points[index].Time)
            : 0;
}
