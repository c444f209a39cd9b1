/*
 * Builds the blank card of a package and keeps its changeable parts in the fields of a new
 * ShopPakage. ListAll instantiates the template once per listed row, and InitPakege then fills in
 * picture, texts and corner label. The contents row starts empty and gets a ShopProp for each
 * reward whose cell isn't "0".
 */
namespace Sugarsail.Game;

public sealed partial class ShopPakage
{
    /// <summary>The item, <see cref="ShopItem.Width"/> across, to be stacked by a <see cref="GridLayout"/>.</summary>
    public static Template Template { get; } = new("package", Build);

    private static Node Build()
    {
        var item = new ShopPakage();
        // Here noADS is the plate that says the package is earned by videos, unlike the
        // crossed-out badge of ShopGold.
        return Theme.Card(Width, 232).With(item).Containing(
            Theme.Glow(220).At(-208, 4),
            Theme.Icon(null, 176).At(-208, 0).Keep(out item.icon),
            Theme.Caption("", 34, 214).Aligned(Anchor.Left).At(-10, 74).Keep(out item.titleText),
            Theme.Icon(Icons.Coin, 50).At(-94, 25),
            Theme.Number("", 42, 150).Tinted(Palette.Gold).Aligned(Anchor.Left).At(12, 25).Keep(out item.goldText),
            Theme.Well(404, 92).At(80, -50).Containing(
                new Node("contents", GridLayout.Row(spacing: 1)).At(0, 9).Keep(out item.contents)),
            Theme.VideoButton("", item.ClickBuyGold, Hue.Green, 184, 88).Named("buy").At(192, 50).Keep(out item.priceText),
            Theme.Plate(152, 44).At(-208, -76).Keep(out item.noADS).Containing(Theme.Number("看视频领取", 25)),
            Theme.Picture(PictureFolder + "label").At(-256, 78).Turned(14).Keep(out item.labelObj).Containing(
                Theme.Label("推荐", 30, Hue.Berry, 78).Keep(out item.labelText)));
    }
}
