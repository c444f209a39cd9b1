/*
 * Pairs each window type with the Build method that makes it, so that the game can open it by
 * type.
 */
namespace Sugarsail.Game;

/// <summary>The map's small windows.</summary>
public static class SettingsContent
{
    public static void Register(GameDefinition game)
    {
        game.AddWindow<SettingWindow>(SettingWindow.Build);
        game.AddWindow<RateUsWindow>(RateUsWindow.Build);
        game.AddWindow<ChampionLevelTipWindow>(ChampionLevelTipWindow.Build);
    }
}
