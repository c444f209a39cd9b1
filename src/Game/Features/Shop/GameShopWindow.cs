namespace Sugarsail.Game;

/// <summary>The shop as a window, which opens over any purchase that the player has too few coins for.</summary>
public sealed class GameShopWindow : UIWindowBase
{
    public Template shopPakege = ShopPakage.Template;

    /// <summary>Coin packs are not on sale, so the shelf holds none.</summary>
    public Template shopGold = ShopGold.Template;

    private readonly ScrollView scroll = new();

    protected override WindowAnims Anims => WindowAnims.None;

    public override void OnOpen()
    {
        // Destruction waits for the end of the frame; hidden items leave the shelf at once.
        foreach (var item in scroll.Content.Children.ToArray())
            item.Hidden().Destroy();
        ShopPakage.ListAll(shopPakege, scroll.Content, ShopItem.InWindow);
        scroll.Content.Y = 0;
        scroll.StopMovement();
    }

    internal static Node Build()
    {
        var window = new GameShopWindow();
        window.scroll.Content = new Node("shelf", GridLayout.Column(spacing: 6, padding: 18))
            .Anchored(Anchor.Top).Pivoted(Anchor.Top);
        return Theme.Window(window, 690, 1130,
            Theme.Well(624, 896).At(0, -16).Containing(
                new Node("view", window.scroll, new RectClip()).Stretched(0, 6, 0, 6).Containing(window.scroll.Content)),
            Theme.Picture(ShopItem.PictureFolder + "awning").Anchored(Anchor.Top).At(0, -66),
            Theme.Ribbon(LanguageManager.GetTextByKey(LanguageENKey.LevelScene_shop), 380),
            Theme.Caption(LanguageManager.GetTextByKey(LanguageENKey.Shop_tip), 28, 560).Tinted(Palette.Caramel).At(0, -492),
            Theme.CloseButton(window.OnClickClose).At(-40, -20));
    }
}
