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
