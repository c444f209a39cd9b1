namespace Sugarsail.Game;

/// <summary>The lights on the crown that a winning streak has reached.</summary>
public static class StreakEffects
{
    public const string CrownSparkles = "FXPre/UI/fx_ui_liansheng_boomlizi_loop/fx_ui_liansheng_boomlizi_loop";
    public const string CrownBurst = "FXPre/UI/fx_ui_liansheng_boomlizi/fx_ui_liansheng_boomlizi";

    internal static void Register(GameDefinition game)
    {
        game.AddTemplate(CrownSparkles, () => Theme.Sparkles(130, 120));
        game.AddTemplate(CrownBurst, () => WinEffects.Starburst(0.8f));
    }
}
