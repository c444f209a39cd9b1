namespace Sugarsail.Game;

public static partial class Theme
{
    /// <summary>Sparkles that come and go in an area for as long as they are shown.</summary>
    public static ParticleRecipe Twinkle { get; } = new(Folder + "sparkle")
    {
        Rate = 7,
        Area = new(260, 260),
        Lifetime = (0.7f, 1.1f),
        Speed = (0, 14),
        Scale = (0.4f, 0.95f),
        ScaleOverLife = Curve.Smooth(0, 1, 0),
        Spin = (-50, 50),
        Colors = [Color.White, Palette.Sunlight],
    };

    /// <summary>One ring of sparkles, for something that lands or is won.</summary>
    public static ParticleRecipe SparkleBurst { get; } = new(Folder + "sparkle")
    {
        Burst = 16,
        Radius = (10, 30),
        Lifetime = (0.45f, 0.8f),
        Speed = (240, 560),
        Drag = 4,
        Scale = (0.45f, 1),
        ScaleOverLife = Curve.Smooth(0.6f, 1, 0),
        Spin = (-180, 180),
        Colors = [Color.White, Palette.Sunlight, Palette.Gold],
    };

    /// <summary>Confetti shot upwards once, which flutters down.</summary>
    public static ParticleRecipe ConfettiBurst { get; } = new(Folder + "confetti")
    {
        Burst = 60,
        Direction = (45, 135),
        Speed = (400, 1400),
        Gravity = 620,
        Drag = 2.2f,
        Lifetime = (1.8f, 2.8f),
        Scale = (0.55f, 1),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Flip = (0.6f, 1.8f),
        Colors = [Palette.Berry, Palette.Gold, Palette.Green, Palette.Blue, Palette.Purple, Palette.Orange, Palette.Cream],
    };

    /// <summary>Confetti that keeps falling over the widest screen, from an emitter anchored at its top.</summary>
    public static ParticleRecipe ConfettiRain { get; } = ConfettiBurst with
    {
        Burst = 0,
        Rate = 18,
        Area = new(960, 0),
        Direction = (200, 340),
        Speed = (100, 400),
        Lifetime = (3.5f, 5.5f),
    };

    /// <summary>One ring that widens to a scale and fades.</summary>
    public static ParticleRecipe Shockwave(float scale, Color color) => new(EffectParts.Ring)
    {
        Burst = 1,
        Lifetime = 0.45f,
        Scale = scale,
        ScaleOverLife = Curve.Smooth(0.25f, 0.8f, 1),
        AlphaOverLife = Curve.Linear(1, 0.65f, 0),
        Colors = [color],
    };

    /// <summary>An emitter for a layout. It plays each time it is shown.</summary>
    public static Node Effect(ParticleRecipe recipe) => new("effect", new Particles(recipe) { InCanvas = true });

    /// <summary>Twinkling sparkles over an area.</summary>
    public static Node Sparkles(float width, float height) => Effect(Twinkle with { Area = new(width, height) }).Named("sparkles");

    /// <summary>Slowly turning sunbeams, to lie behind a prize.</summary>
    public static Node Rays(float size) => Surface("rays", size, size).Tinted(Palette.Gold).With(new Spinner(degreesPerSecond: 18));

    /// <summary>A soft round light.</summary>
    public static Node Glow(float size) => Surface("glow", size, size).Tinted(Palette.Sunlight);

    /// <summary>Puts a prize on show: rays and a glow behind it, sparkles over it.</summary>
    public static Node Showcase(float size, Node prize) =>
        new Node("showcase").Containing(Rays(size), Glow(size * 0.8f), prize, Sparkles(size * 0.65f, size * 0.65f));
}
