/*
 * Holds the paths of the flying things and their bursts, and registers under each path a template
 * that builds it from shared particle recipes. Register ties the two together: a path is only a
 * key, and LevelSceneFX.Launch and Burst pass it to GameObjectManager to get a node. It therefore
 * has to run before the first flight or burst. Flyers are a picture in front of a haze and a
 * trail, while bursts are bare stacks of particle layers that remove themselves after a set time.
 */
namespace Sugarsail.Game;

/// <summary>The things that fly over the map and the bursts ("boomlizi") that they end in, all in canvas units.</summary>
public static class MapEffects
{
    /// <summary>
    /// Slightly more than the 1.15 s that the longest-lived sprinkle lasts. A shorter time would
    /// remove a burst while its sprinkles are still in the air.
    /// </summary>
    public const float BurstSeconds = 1.2f;

    public const string Coin = "FXPre/UI/fx_coin_rotation/fx_coin_rotation";
    public const string Star = "LevelScene/LevelStar";
    public const string Key = "FXPre/UI/fx_ui_yaoshi/fx_ui_yaoshi";
    public const string Life = "FXPre/UI/fx_ui_tili/fx_ui_tili";
    public const string MapIcon = "LevelScene/GiveProps";
    public const string WindowIcon = "LevelScene/GivePropsUI2";

    public const string CoinBurst = "FXPre/UI/fx_ui_coin_boomlizi/fx_ui_coin_boomlizi";
    public const string LifeBurst = "FXPre/UI/fx_ui_tili_boomlizi/fx_ui_tili_boomlizi";
    public const string ChestBurst = "FXPre/UI/fx_ui_xianshibaoxiang_boomlizi/fx_ui_xianshibaoxiang_boomlizi";
    public const string PlayButtonBurst = "FXPre/UI/fx_ui_anniu_chuangguan_boomlizi/fx_ui_anniu_chuangguan_boomlizi";
    public const string CrownBurst = "FXPre/UI/fx_ui_anniu_huangguang_boomlizi/fx_ui_anniu_huangguang_boomlizi";
    public const string BoosterBurst = "FXPre/UI/fx_icon_chuangguan_anniu_lizi/fx_icon_chuangguan_anniu_lizi";

    /// <summary>A star is a blur while it shoots up, and this once it has stopped.</summary>
    internal const string SharpStar = "LevelScene/star_icon_1";

    private static readonly Color Pink = Color.Hex(0xFF8FB4);

    /// <summary>
    /// The coin turns by narrowing, not by rotating. The face shrinks to 0.06 of its width but the
    /// rim only to 0.24, so the rim still shows as the coin's thickness when it is edge-on. Both
    /// lists start and end at 1, so a repeat has no jump.
    /// </summary>
    private static readonly RigDefinition SpinningCoin = new("LevelScene/coin", new Clip("spin", 0.9f)
        .ScaleX("face", 1, 0.7f, 0.06f, 0.7f, 1)
        .ScaleX("rim", 1, 0.76f, 0.24f, 0.76f, 1));

    /// <summary>
    /// Has no colours of its own: Flyer and the coin template set them through a copy, which leaves
    /// this shared recipe unchanged.
    /// </summary>
    private static readonly ParticleRecipe Trail = new(Theme.Folder + "sparkle")
    {
        Rate = 60,
        Radius = (0, 34),
        Speed = (10, 60),
        Lifetime = (0.35f, 0.6f),
        Scale = (0.4f, 0.95f),
        ScaleOverLife = Curve.Smooth(1, 0.8f, 0),
        Spin = (-120, 120),
        LeavesTrail = true,
    };

    private static readonly ParticleRecipe Haze = new(EffectParts.Glow)
    {
        Rate = 60,
        Lifetime = 0.3f,
        Scale = 1.3f,
        ScaleOverLife = Curve.Linear(1, 0.3f),
        AlphaOverLife = Curve.Linear(0.45f, 0),
        LeavesTrail = true,
    };

    private static readonly ParticleRecipe Hearts = Theme.SparkleBurst with
    {
        Pictures = [Icons.Heart],
        Burst = 8,
        Scale = (0.16f, 0.3f),
        Colors = [Color.White],
    };

    /// <summary>
    /// Built on Hearts, so it also takes over the burst of 8 and the white colour. A change to
    /// those in Hearts changes the chest and crown bursts as well.
    /// </summary>
    private static readonly ParticleRecipe Stars = Hearts with { Pictures = [Icons.Star], Scale = (0.1f, 0.2f), Gravity = 400 };

    /// <summary>Sweet sprinkles, thrown up from the whole width of the play button.</summary>
    private static readonly ParticleRecipe Sprinkles = Theme.ConfettiBurst with
    {
        Burst = 36,
        Area = new(320, 40),
        Speed = (300, 900),
        Lifetime = (0.8f, 1.15f),
    };

    /// <summary>The burst on a level that has just been opened. Its child is sized by its scale, at 100 to the unit.</summary>
    internal static Template NewLevel { get; } = new("newLevel", () => new Node("").Containing(
        new Node("kuosan_lizi",
            new Particles(Theme.Shockwave(2.6f, Color.White)),
            new Particles(Theme.Shockwave(1.7f, Palette.Gold) with { Delay = 0.15f })),
        Theme.Effect(Theme.SparkleBurst),
        Theme.Effect(Sprinkles with { Burst = 22, Area = default, Speed = (300, 700) })));

    /// <summary>Shows a burst in the middle of a node for a while.</summary>
    public static Node Burst(string path, Node parent, float seconds = BurstSeconds)
    {
        var burst = GameObjectManager.CreateOn(path, parent);
        // The removal is booked at once, so callers need not clean up. A caller that keeps the
        // returned node may use it only for that many seconds.
        burst.Destroy(seconds);
        return burst;
    }

    internal static void Register(GameDefinition game)
    {
        // The coin is a rig instead of a still picture, so it does not go through Flyer. It has no
        // haze, and its trail runs at a fifth of the usual rate, 12 instead of 60.
        game.AddTemplate(Coin, () => new Node("").Containing(
            Theme.Effect(Trail with { Rate = 12, Scale = (0.3f, 0.6f), Colors = [Palette.Sunlight] }),
            new Node("coin", new Rig(SpinningCoin, "spin") { InCanvas = true })));
        // Starts with the blurred picture. LevelSceneFX.PopStar looks for an Image inside this
        // node and gives it SharpStar at the top of the rise, so the template must go on
        // containing one.
        game.AddTemplate(Star, () => Flyer(Theme.Picture("LevelScene/star_icon_blur"), Palette.Gold));
        game.AddTemplate(Key, () => Flyer(Theme.Icon(Icons.Key, 140), Palette.Sunlight));
        game.AddTemplate(Life, () => Flyer(Theme.Icon(Icons.Heart, 84), Pink));
        // The icon is left empty here, as one template serves whatever is given. Its own canvas
        // puts it above open windows wherever its parent lies.
        foreach (string icon in (string[])[MapIcon, WindowIcon])
            game.AddTemplate(icon, () => Flyer(Theme.Icon(null, 100), Palette.Sunlight).With(new Canvas(SortingOrder.AboveWindows)));

        AddBurst(CoinBurst, Theme.Shockwave(0.55f, Palette.Sunlight),
            Theme.SparkleBurst with { Burst = 5, Speed = (160, 320), Scale = (0.3f, 0.6f) });
        AddBurst(LifeBurst, Theme.Shockwave(0.8f, Pink), Hearts);
        AddBurst(ChestBurst, Theme.Shockwave(1, Palette.Sunlight), Stars, Theme.SparkleBurst with { Burst = 10 });
        AddBurst(PlayButtonBurst, Sprinkles, Theme.SparkleBurst with { Area = new(320, 80) });
        AddBurst(CrownBurst, Theme.Shockwave(1.4f, Palette.Gold), Stars, Theme.SparkleBurst);
        AddBurst(BoosterBurst, Theme.Shockwave(1.2f, Color.White), Theme.SparkleBurst with { Area = new(240, 40) });

        // The effects are made inside the lambda, so each burst gets fresh nodes, while the
        // recipes in the array are shared by all bursts of that path.
        void AddBurst(string path, params ParticleRecipe[] layers) =>
            game.AddTemplate(path, () => new Node("").Containing([.. layers.Select(Theme.Effect)]));
    }

    /// <summary>
    /// The picture comes last so that it is drawn over the haze and the trail.
    /// </summary>
    private static Node Flyer(Node picture, Color trail) => new Node("").Containing(
        Theme.Effect(Haze with { Colors = [trail] }),
        Theme.Effect(Trail with { Colors = [Color.White, trail] }),
        picture);
}
