/*
 * Registers the two streak windows with their builders, and the two crown effects as templates
 * under their paths.
 */
namespace Sugarsail.Game;

/// <summary>The windows and effects of the winning streak.</summary>
public static class StreakContent
{
    /// <summary>
    /// LianshengWindow creates the effects through the constants of StreakEffects, which hold these
    /// same paths.
    /// </summary>
    public const string CrownSparkles = "FXPre/UI/fx_ui_liansheng_boomlizi_loop/fx_ui_liansheng_boomlizi_loop";
    public const string CrownBurst = "FXPre/UI/fx_ui_liansheng_boomlizi/fx_ui_liansheng_boomlizi";

    public static void Register(GameDefinition game)
    {
        game.AddWindow<LianshengWindow>(LianshengWindow.Build);
        game.AddWindow<ExitGameLianshengWindow>(ExitGameLianshengWindow.Build);
        game.AddTemplate(CrownSparkles, () => Theme.Sparkles(130, 120));
        game.AddTemplate(CrownBurst, () => WinEffects.Starburst(0.8f));
    }
}
