namespace Sugarsail.Game;

/// <summary>The warning that five moves are left: the counter throbs, and a ribbon sails past below the board.</summary>
public static class FewMovesWarning
{
    /// <summary>"5bu" means five moves.</summary>
    public const string Path = "FXPre/UI/fx_ui_5bu/fx_ui_5bu";

    /// <summary>The child that is to be put on the move counter.</summary>
    public const string ThrobName = "throb";

    public const float Seconds = 2.4f;

    private const float OffScreen = 800, BesideMascot = 84;
    private const float SlideSeconds = 0.35f;

    private static readonly ParticleRecipe Throb = new(EffectParts.Ring)
    {
        Burst = 1,
        Rate = 2,
        Duration = 1.6f,
        Lifetime = 0.7f,
        ScaleOverLife = Curve.Smooth(0.7f, 1.25f, 1.5f),
        AlphaOverLife = Curve.Linear(1, 0.8f, 0),
        Colors = [Palette.Sunlight],
    };

    public static Node Build()
    {
        var ribbon = new Node("warning").At(OffScreen, -356).Containing(
            Theme.Glow(420).Sized(700, 260),
            Theme.Ribbon("只剩 5 步啦！", 500).At(0, 0),
            Theme.Sparkles(480, 130));
        ribbon.MoveXTo(BesideMascot, SlideSeconds).Eased(Ease.OutBack)
            .Then(ribbon.ScaleTo(1.08f, (Seconds - 2 * SlideSeconds) / 6).Eased(Ease.InOutSine).Yoyo(6))
            .Then(ribbon.MoveXTo(-OffScreen, SlideSeconds).Eased(Ease.InBack));
        return new Node("warning").Containing(Theme.Effect(Throb).Named(ThrobName), ribbon);
    }
}
