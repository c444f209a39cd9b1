/*
 * Builds the booster shop's node tree and hands the nodes that change to the window's fields.
 * Icons and texts start empty, because the booster is only known when InitBuyProp fills them.
 */
namespace Sugarsail.Game;

public sealed partial class BuyPropWindow
{
    internal static Node Build()
    {
        var window = new BuyPropWindow();
        return Theme.Window(window, 660, 820,
            Theme.Showcase(380, Theme.Icon(null, 220).Keep(out window.propIcon)).At(0, 200),
            Theme.Ribbon().Keep(out window.BuyProp_title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Body("", 570, 70, 29).At(0, 22).Keep(out window.BuyProp_propinfo),
            Offer(1, window.BuyProp1, out window.propIcon1, out window.propText1).At(-192, -186),
            Offer(3, window.BuyProp3, out window.propIcon2, out window.propText2).At(0, -186),
            Offer(9, window.BuyProp9, out window.propIcon3, out window.propText3, golden: true).At(192, -186))
            .Containing(LevelWindowParts.Purse());
    }

    /// <summary>
    /// The count here is only a label and part of the button's name. What is charged and granted is
    /// decided by the buy action, so both must name the same quantity.
    /// </summary>
    private static Node Offer(int count, Action buy, out Image icon, out Text price, bool golden = false) =>
        Theme.Card(186, 300, golden).Containing(
            Theme.Icon(null, 116).At(0, 72).Keep(out icon),
            Theme.Number("×" + count, 46).At(0, -10),
            Theme.PriceButton("", out price, buy, Hue.Green, 170, 80).Named("buy" + count).At(0, -88));
}
