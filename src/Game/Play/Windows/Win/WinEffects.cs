/*
 * Names the win window's effects and registers a builder for each name. WinWindow passes the same
 * names to GameObjectManager.CreateOn and destroys the short-lived effects on its own timers, so a
 * longer Lifetime here can be cut off there. Starburst is the shared piece, scaled for the stars,
 * the reward's light and its landing.
 */
namespace Sugarsail.Game;

/// <summary>The stars, icons and effects that the win window makes as it goes.</summary>
public static class WinEffects
{
    public const string Stars = "FXPre/UI/fx_ui_daxing/fx_ui_daxing";
    public const string FlyingReward = "LevelScene/GivePropsUI";
    public const string RewardLight = "FXPre/UI/fx_icon_reward_daoju_light/fx_icon_reward_daoju_light";
    public const string RewardLanding = "FXPre/UI/fx_icon_chuangguan_anniu_lizi/fx_icon_chuangguan_anniu_lizi_ui";

    private static readonly ParticleRecipe Shockwave = Theme.Shockwave(2, Palette.Gold);

    /// <summary>
    /// Must stay below Shockwave: static fields are initialised in textual order, and the copy
    /// needs a recipe that is already set.
    /// </summary>
    private static readonly ParticleRecipe Beams = Shockwave with
    {
        Pictures = [EffectParts.Rays],
        Lifetime = 1,
        Spin = 50,
        AlphaOverLife = Curve.Linear(1, 0.9f, 0),
    };

    /// <summary>
    /// The longest life, 0.95 s, ends just before LightUp destroys the star's burst after 1 s.
    /// </summary>
    private static readonly ParticleRecipe Chips = Theme.SparkleBurst with
    {
        Pictures = [Icons.Star],
        Burst = 12,
        Radius = (40, 70),
        Speed = (450, 900),
        Gravity = 700,
        Lifetime = (0.6f, 0.95f),
        Scale = (0.12f, 0.26f),
        Colors = [Color.White],
    };

    /// <summary>
    /// Takes 1 to 3, the numbers that Register covers; star 2 gives a name ending in "light02".
    /// </summary>
    public static string StarLight(int star) => "FXPre/UI/fx_ui_daxing/fx_daxing_light0" + star;

    /// <summary>
    /// The switch binds tighter than the plus, so it picks the ending only. Lives falls to the
    /// default arm.
    /// </summary>
    public static string OfferIcon(WinOfferKind kind) => "FXPre/UI/fx_win_icon/" + kind switch
    {
        WinOfferKind.Stars => "fx_win_icon_star",
        WinOfferKind.Booster => "win_icon_target",
        WinOfferKind.Coins => "fx_win_icon_coin",
        _ => "fx_win_icon_live",
    };

    /// <summary>A ring, little stars and sparkles, all gone within a second.</summary>
    public static Node Starburst(float scale) => new Node("starburst").Containing(
        new Node("burst").Scaled(scale).Containing(Theme.Effect(Shockwave), Theme.Effect(Chips), Theme.Effect(Theme.SparkleBurst)));

    internal static void Register(GameDefinition game)
    {
        game.AddTemplate(Stars, () => new Node("stars", new Rig(WinStarsRig.Definition) { InCanvas = true }));
        game.AddTemplate(StarLight(1), () => Starburst(1));
        game.AddTemplate(StarLight(2), () => Starburst(1.25f));
        game.AddTemplate(StarLight(3), () => Starburst(1.5f));
        game.AddTemplate(OfferIcon(WinOfferKind.Stars), () => Prize(Icons.Star));
        // Built without a picture, since the booster is known only once drawn; MakeOffer then sets
        // the sprite of the child "icon".
        game.AddTemplate(OfferIcon(WinOfferKind.Booster), () => Prize(null));
        game.AddTemplate(OfferIcon(WinOfferKind.Coins), () => Prize(Icons.Reward(RewardObj.Coins)));
        game.AddTemplate(OfferIcon(WinOfferKind.Lives), () => Prize(Icons.Reward(RewardObj.Lives)));
        // Fly sets the sprite for the reward. The icon's own canvas sorts it above the windows it
        // crosses.
        game.AddTemplate(FlyingReward, () => Theme.Icon(null, 120).With(new Canvas(SortingOrder.AboveWindows)));
        game.AddTemplate(RewardLight, () => Theme.Effect(Beams).Containing(Starburst(1)));
        game.AddTemplate(RewardLanding, () => Starburst(0.8f));
    }

    private static Node Prize(string? icon) => Theme.Showcase(170, Theme.Icon(icon, 104));
}
