namespace Sugarsail.Game;

/// <summary>The few recipes that every board effect is stacked from. Sizes and reaches are in pixels; a cell is 76.</summary>
public static class EffectLayers
{
    private const float SmallPicture = 100;
    private const float LargePicture = 200;

    /// <summary>With this drag, a particle comes to rest after its speed divided by it.</summary>
    private const float Braking = 6;

    private static readonly Curve Swell = Curve.Linear(0.25f, 0.66f, 0.86f, 0.96f, 1);
    private static readonly Curve Shrink = Curve.Linear(1, 1, 0.8f, 0.2f);
    private static readonly Curve FadeOut = Curve.Linear(1, 0.85f, 0.4f, 0);

    /// <summary>Lights add up, and a cascade lights many at once: at full strength they would bleach the board.</summary>
    private static readonly Curve Dim = Curve.Linear(0.65f, 0.55f, 0.25f, 0);

    private static readonly Curve InAndOut = Curve.Smooth(0, 1, 0);

    /// <summary>A soft light that swells and dies.</summary>
    public static EffectLayer Glow(float size, float seconds) => new(Swelling(EffectParts.Glow, size / SmallPicture, seconds));

    /// <summary>A shock ring.</summary>
    public static EffectLayer Ring(float size, float seconds) => new(Swelling(EffectParts.Ring, size / LargePicture, seconds));

    public static EffectLayer Rays(float size, float seconds) =>
        new(Swelling(EffectParts.Rays, size / LargePicture, seconds) with { Rotation = (0, 360), Spin = 70 });

    /// <summary>The spiky heart of an explosion.</summary>
    public static EffectLayer Flash(float size, float seconds) =>
        new(Swelling(EffectParts.Flash, size / SmallPicture, seconds) with
        {
            Rotation = (0, 360),
            AlphaOverLife = FadeOut,
            Additive = false,
        });

    /// <summary>A ring that closes in, as something gathers its strength.</summary>
    public static EffectLayer Closing(float size, float seconds) =>
        new(Ring(size, seconds).Recipe with
        {
            ScaleOverLife = Curve.Linear(1, 0.8f, 0.2f),
            AlphaOverLife = Curve.Linear(0, 0.8f, 1),
        });

    /// <summary>Twinkles that scatter and hang in the air.</summary>
    public static EffectLayer Sparks(int count, float reach) =>
        new(Scattering(EffectParts.Spark, count, reach) with { Lifetime = (0.35f, 0.7f), Scale = (0.3f, 0.7f), Additive = true });

    /// <summary>Speed lines that shoot out of a blast.</summary>
    public static EffectLayer Streaks(int count, float reach) =>
        new(Scattering(EffectParts.Streak, count, reach) with
        {
            Lifetime = 0.35f,
            Scale = (0.4f, 0.8f),
            FacesTravel = true,
            Additive = true,
        });

    /// <summary>Dust, smoke or candyfloss.</summary>
    public static EffectLayer Puffs(int count, float reach, float scale) => new(Scattering(EffectParts.Puff, count, reach) with
    {
        Lifetime = (0.35f, 0.6f),
        Scale = (scale * 0.6f, scale),
        Spin = (-90, 90),
        Gravity = -120,
        ScaleOverLife = Curve.Smooth((0, 0.6f), (0.25f, 1.15f), (1, 0)),
    });

    /// <summary>Petals and confetti, which scatter and then flutter down.</summary>
    public static EffectLayer Flutter(string picture, int count, float reach) => new(Scattering(picture, count, reach) with
    {
        Lifetime = (0.6f, 0.95f),
        Scale = (0.75f, 1.25f),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flip = (0.3f, 1.2f),
        Gravity = 520,
    });

    /// <summary>Solid bits that are thrown up, tumble and fall.</summary>
    public static EffectLayer Debris(string picture, int count, float scale = 1, float speed = 340) =>
        new(new ParticleRecipe(picture)
        {
            Burst = count,
            Area = new(36, 36),
            Direction = (-15, 195),
            Speed = (speed * 0.45f, speed),
            Gravity = 1300,
            Drag = 1,
            Lifetime = (0.5f, 0.8f),
            Scale = (scale * 0.65f, scale * 1.2f),
            ScaleOverLife = Shrink,
            Rotation = (0, 360),
            Spin = (-480, 480),
        });

    /// <summary>Streaks drawn in towards the centre.</summary>
    public static EffectLayer Inrush(float radius, float duration, float rate) => new(new ParticleRecipe(EffectParts.Streak)
    {
        Rate = rate,
        Duration = duration,
        Radius = radius,
        Speed = -radius / 0.3f,
        Lifetime = 0.26f,
        Scale = (0.2f, 0.45f),
        AlphaOverLife = Curve.Linear(0, 1, 1),
        FacesTravel = true,
        Additive = true,
    });

    /// <summary>Repeats a glow, ring or rays without a gap, for some seconds or for as long as the effect lives.</summary>
    public static EffectLayer Pulsing(EffectLayer layer, float duration = float.PositiveInfinity) =>
        new(layer.Recipe with { Rate = 2 / layer.Recipe.Lifetime.High, Duration = duration, AlphaOverLife = InAndOut });

    /// <summary>Twinkles that keep appearing around a thing.</summary>
    public static EffectLayer Twinkling(float radius, float rate) => new(new ParticleRecipe(EffectParts.Spark)
    {
        Rate = rate,
        Radius = (radius * 0.6f, radius),
        Speed = (5, 25),
        Lifetime = 0.55f,
        Scale = (0.3f, 0.6f),
        ScaleOverLife = InAndOut,
        Additive = true,
    });

    private static ParticleRecipe Swelling(string picture, float scale, float seconds) =>
        new(picture) { Burst = 1, Lifetime = seconds, Scale = scale, ScaleOverLife = Swell, AlphaOverLife = Dim, Additive = true };

    private static ParticleRecipe Scattering(string picture, int count, float reach) => new(picture)
    {
        Burst = count,
        Radius = 10,
        Speed = (reach * Braking / 2, reach * Braking),
        Drag = Braking,
        ScaleOverLife = Shrink,
    };
}
