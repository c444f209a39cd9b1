/*
 * Registers windows with the game, each under its type and with the method that builds it,
 * together with the effects that some of them use. Register is the way in, and it ends with the
 * features that nothing leads to. A new window of this kind needs a line here or in
 * RegisterDormant.
 */
namespace Sugarsail.Game;

/// <summary>The windows and effects of everything that surrounds the levels.</summary>
public static class FeaturesContent
{
    public static void Register(GameDefinition game)
    {
        game.AddWindow<SettingWindow>(SettingWindow.Build);
        game.AddWindow<RateUsWindow>(RateUsWindow.Build);
        game.AddWindow<ChampionLevelTipWindow>(ChampionLevelTipWindow.Build);
        // Registered unconditionally; the developer switch governs the map's button, not this
        // line.
        game.AddWindow<CDKWindow>(CDKWindow.Build);
        game.AddWindow<PlotTalkWindow>(PlotTalkWindow.Build);

        game.AddWindow<SigninWindow>(SigninWindow.Build);
        game.AddWindow<ADSWindow>(ADSWindow.Build);
        game.AddWindow<GameShopWindow>(GameShopWindow.Build);
        game.AddWindow<PurchaseWindow>(PurchaseWindow.Build);
        game.AddWindow<BuyLivesWindow>(BuyLivesWindow.Build);

        game.AddWindow<TreasureChestWindow>(TreasureChestWindow.Build);
        game.AddWindow<StarChestTipWindow>(StarChestTipWindow.Build);
        game.AddWindow<LevelChestTipWindow>(LevelChestTipWindow.Build);
        game.AddWindow<XianshibaoxiangWindow>(XianshibaoxiangWindow.Build);
        ChestEffects.Register(game);

        game.AddWindow<LianshengWindow>(LianshengWindow.Build);
        game.AddWindow<ExitGameLianshengWindow>(ExitGameLianshengWindow.Build);
        StreakEffects.Register(game);

        // Kept apart from the windows above, but registered in the same call, so these can be
        // opened as soon as the others can.
        RegisterDormant(game);
    }

    /// <summary>Finished features to which nothing in the game leads. They work when they are opened by name.</summary>
    private static void RegisterDormant(GameDefinition game)
    {
        game.AddWindow<ADSTipWindow>(ADSTipWindow.Build);
        game.AddWindow<ShopLoadingWindow>(ShopLoadingWindow.Build);
        game.AddWindow<JinzhuWindow>(JinzhuWindow.Build);
        game.AddWindow<JinzhuEndWindow>(JinzhuEndWindow.Build);
        game.AddWindow<PuzzleUIWindow>(PuzzleUIWindow.Build);
        game.AddWindow<PuzzleUnlockUIWindow>(PuzzleUnlockUIWindow.Build);
        game.AddWindow<DifficultLevelWindow>(DifficultLevelWindow.Build);
        // DifficultLevelWindow creates its gift, burst and shine from GiftEffects templates when a
        // reward is claimed.
        GiftEffects.Register(game);
    }
}
