/*
 * Defines the particle recipes of the star, bonus and victory effects, and registers a template
 * for each under its path. Other code creates an effect by that path, as PopStar does with
 * StarSparkles. The recipes are shared, so Firework derives copies with its own delays and colours
 * instead of changing them.
 */
namespace Sugarsail.Game;

/// <summary>The effects of a level's interface.</summary>
public static class PlayEffects
{
    public const string StarSparkles = "FXPre/UI/fx_huode_xx/fx_huode_xx_lizi";
    public const string BonusSpecial = "GameScene/ChangeSkillByWin/ChangeSkillByWin";
    public const string Fireworks = "FXPre/UI/fx_ui_shengli_yanhua/fx_ui_shengli_yanhua";

    /// <summary>
    /// Sets the rocket's lifetime, its starting depth and the delay of its burst together, so the
    /// three stay in step when it changes.
    /// </summary>
    private const float RocketSeconds = 0.2f;

    private static readonly ParticleRecipe Stars = Theme.SparkleBurst with
    {
        Pictures = [EffectParts.Star, EffectParts.Spark],
        Burst = 10,
        Speed = (140, 340),
    };

    private static readonly ParticleRecipe Rocket = new(EffectParts.Streak)
    {
        Burst = 1,
        Direction = 90,
        Speed = 2000,
        Lifetime = RocketSeconds,
        FacesTravel = true,
        Colors = [Palette.Sunlight],
    };

    /// <summary>
    /// Colours and delay are left out here because Firework sets them for each burst.
    /// </summary>
    private static readonly ParticleRecipe Bloom = new(EffectParts.Streak)
    {
        Burst = 44,
        Speed = (420, 720),
        Drag = 3.6f,
        Gravity = 130,
        Lifetime = (0.7f, 1.05f),
        Scale = (0.45f, 0.7f),
        ScaleOverLife = Curve.Linear(1, 0.8f, 0.2f),
        FacesTravel = true,
    };

    public static void Register(GameDefinition game)
    {
        game.AddTemplate(StarSparkles, () => Theme.Effect(Stars));
        game.AddTemplate(BonusSpecial, () => Theme.Effect(Flash(0.75f, Palette.Sunlight)).Containing(Theme.Effect(Stars)));
        // The launches are spread over 1.3 seconds. The last rocket bursts at 1.5, and its
        // sparkles live up to 1.2 more, so the effect needs about 2.7 seconds before it may be
        // removed.
        game.AddTemplate(Fireworks, () => new Node("fireworks").Containing(
            Firework(-170, 300, 0, Palette.Berry),
            Firework(180, 130, 0.15f, Palette.Gold),
            Firework(-130, -120, 0.3f, Palette.Blue),
            Firework(170, 430, 0.55f, Palette.Green),
            Firework(190, -340, 0.8f, Palette.Purple),
            Firework(-200, 440, 1.05f, Palette.Orange),
            Firework(-190, -380, 1.3f, Palette.Berry)));
    }

    private static ParticleRecipe Flash(float scale, Color color) => Theme.Shockwave(scale, color) with { Additive = true };

    /// <summary>A rocket that is launched after a delay, and bursts at a point.</summary>
    private static Node Firework(float x, float y, float delay, Color color)
    {
        float burst = delay + RocketSeconds;
        // The node's origin is the point of the burst. The rocket starts 2000 * 0.2 = 400 below it
        // and arrives just as its lifetime ends, when flash, bloom and sparkles begin.
        return new Node("firework").At(x, y).Containing(
            Theme.Effect(Rocket with { Delay = delay }).At(0, -Rocket.Speed.Low * RocketSeconds),
            Theme.Effect(Flash(1.8f, color) with { Delay = burst }),
            Theme.Effect(Bloom with { Delay = burst, Colors = [color, color, Palette.Cream] }),
            Theme.Effect(Theme.SparkleBurst with { Delay = burst, Lifetime = (0.7f, 1.2f), Gravity = 130 }));
    }
}
