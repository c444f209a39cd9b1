namespace Sugarsail.Game;

/// <summary>Fills the shop page's list, on which it sits, with the shop's packages.</summary>
public sealed class LevelSceneShop : Component
{
    /// <summary>The template of one package.</summary>
    public Template shopPakege = ShopPakage.Template;

    protected override void OnStart() => ShopPakage.ListAll(shopPakege, Node, ShopItem.OnPage);
}
