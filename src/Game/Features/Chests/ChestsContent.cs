/*
 * Registers the builders of the chest windows, the card and the full-size chests, so that
 * TreasureChestWindow can create its chest and cards by template path while it deals.
 */
namespace Sugarsail.Game;

/// <summary>The chests' windows and effects.</summary>
public static class ChestsContent
{
    public static void Register(GameDefinition game)
    {
        game.AddWindow<TreasureChestWindow>(TreasureChestWindow.Build);
        game.AddWindow<StarChestTipWindow>(StarChestTipWindow.Build);
        game.AddWindow<LevelChestTipWindow>(LevelChestTipWindow.Build);
        game.AddWindow<XianshibaoxiangWindow>(XianshibaoxiangWindow.Build);
        game.AddTemplate(TreasureChesCard.TemplatePath, TreasureChesCard.Build);
        // InitTreasureChest creates the chest by this Effect path and then looks for the Rig among
        // its children.
        foreach (var kind in new[] { ChestKind.Star, ChestKind.Level, ChestKind.Timed })
            game.AddTemplate(kind.Effect, () => LargeChestRig.OnShow(kind.Rig));
        ChestEffects.Register(game);
    }
}
