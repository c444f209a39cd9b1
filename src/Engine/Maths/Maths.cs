namespace Sugarsail.Engine;

public static class Maths
{
    /// <summary>The transform that scales, then turns by degrees anticlockwise, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Samples the Catmull-Rom spline through the knots, in so many steps from each to the next.</summary>
    public static Vector2[] Spline(Vector2[] knots, int steps)
    {
        var samples = new Vector2[(knots.Length - 1) * steps + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            int k = i / steps;
            float t = (float)(i % steps) / steps;
            var (a, b, c, d) = (Knot(k - 1), Knot(k), Knot(k + 1), Knot(k + 2));
            samples[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return samples;

        Vector2 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];
    }

    /// <summary>One frame of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * seconds);
        float offset = current - target;
        float drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
