/*
 * Describes the particle effects of chest opening and registers them, with the chests and the
 * card, as templates under their paths. Register must run before one of these paths is asked for.
 * The recipes are shared, and variations are made as copies using "with", so changing a recipe
 * also changes the effects derived from it.
 */
namespace Sugarsail.Game;

/// <summary>The chests as they are opened, their cards, and the lights.</summary>
public static class ChestEffects
{
    /// <summary>Bursts from the chest with each card.</summary>
    public const string Light = "FXPre/UI/fx_ui_baoxiang_light/fx_baoxiang_light";

    /// <summary>Confetti, and then sparks that keep rising from the open chest.</summary>
    public const string Glitter = "FXPre/UI/fx_ui_baoxiang_light/fx_baoxiang_lizi";

    /// <summary>Flashes round a card as it lands.</summary>
    public const string Landing = "FXPre/UI/fx_ui_baoxiang_fanpai/fx_ui_baoxiang_fanpai";

    /// <summary>
    /// A single glow that grows from 0.8 to 2.4 while it fades out. Landing uses a shorter, smaller
    /// copy.
    /// </summary>
    private static readonly ParticleRecipe Flash = new(Theme.Folder + "glow")
    {
        Burst = 1,
        Lifetime = 0.4f,
        ScaleOverLife = Curve.Smooth(0.8f, 2, 2.4f),
        AlphaOverLife = Curve.Linear(0.9f, 0),
        Colors = [Palette.Sunlight],
        Additive = true,
    };

    /// <summary>
    /// Fans out 50 degrees to either side of straight up, which is 90. The strong drag brakes the
    /// fast start.
    /// </summary>
    private static readonly ParticleRecipe Beams = new(EffectParts.Streak)
    {
        Burst = 14,
        Direction = (40, 140),
        Radius = (30, 70),
        Speed = (900, 1600),
        Drag = 4,
        Lifetime = (0.3f, 0.5f),
        Scale = (0.7f, 1.3f),
        FacesTravel = true,
        Colors = [Color.White, Palette.Sunlight],
        Additive = true,
    };

    /// <summary>
    /// At 950 upwards against a gravity of 1900, a piece peaks after about 0.5 seconds, so it falls
    /// back before its life of at least 0.8 ends.
    /// </summary>
    private static readonly ParticleRecipe Fountain = new(Icons.Star, Icons.Coin)
    {
        Burst = 12,
        Area = new(160, 0),
        Direction = (55, 125),
        Speed = (520, 950),
        Gravity = 1900,
        Lifetime = (0.8f, 1.1f),
        Scale = (0.22f, 0.42f),
        Spin = (-300, 300),
        Flip = (0, 1.5f),
    };

    /// <summary>
    /// Has a rate where the others burst: 16 a second living 0.9 to 1.5 seconds keeps roughly 14 to
    /// 24 in the air. Settings not named here come from Theme.Twinkle.
    /// </summary>
    private static readonly ParticleRecipe Embers = Theme.Twinkle with
    {
        Rate = 16,
        Area = new(280, 30),
        Direction = (65, 115),
        Speed = (90, 240),
        Lifetime = (0.9f, 1.5f),
        Scale = (0.3f, 0.75f),
    };

    internal static void Register(GameDefinition game)
    {
        // Each pass has its own kind, so each stored builder keeps the rig of its own chest.
        foreach (var kind in (ChestKind[])[ChestKind.Star, ChestKind.Level, ChestKind.Timed])
            game.AddTemplate(kind.Effect, () => LargeChestRig.OnShow(kind.Rig));
        game.AddTemplate(TreasureChesCard.TemplatePath, TreasureChesCard.Build);
        game.AddTemplate(Light, () => new Node("light").Containing(
            Theme.Effect(Flash), Theme.Effect(Beams), Theme.Effect(Fountain)));
        game.AddTemplate(Glitter, () => new Node("glitter").Containing(Theme.Effect(Theme.ConfettiBurst), Theme.Effect(Embers)));
        // The sparkles start 80 to 110 from the centre, which leaves the middle to the flash.
        game.AddTemplate(Landing, () => new Node("landing").Containing(
            Theme.Effect(Flash with { Lifetime = 0.25f, Scale = 0.7f }),
            Theme.Effect(Theme.SparkleBurst with { Radius = (80, 110), Speed = (160, 380) })));
    }
}
