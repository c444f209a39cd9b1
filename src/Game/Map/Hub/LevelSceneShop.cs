namespace Sugarsail.Game;

/// <summary>Fills the shop page's list, on which it sits, with the shop's packages.</summary>
public sealed class LevelSceneShop : Component
{
    private const string PackageType = "1";

    /// <summary>The template of one package.</summary>
    public Template shopPakege = null!;

    protected override void OnStart()
    {
        foreach (var key in DataConfigGameShop.Keys)
        {
            if (DataConfigGameShop.Instance.GetContentByKeyAndType(key, ConfigGameShopType.Type) != PackageType)
                continue;

            //LATER shopPakege.Instantiate(Node).Get<ShopPakage>().InitPakege(key.ToString(), 1, false);
        }
    }
}
