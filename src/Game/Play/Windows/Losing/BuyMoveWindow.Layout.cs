/*
 * Builds the two panels that BuyMoveWindow slides past each other, and a layer of buttons above
 * them that does not move. The offer's picture, its texts and the price are left empty for OnOpen
 * to fill, which also puts both panels in their starting places.
 */
namespace Sugarsail.Game;

public sealed partial class BuyMoveWindow
{
    /// <summary>
    /// Shared by both panels and the button layer, so the buttons fit whichever panel is on show.
    /// </summary>
    private const float PanelWidth = 620;
    private const float PanelHeight = 740;

    internal static Node Build()
    {
        var window = new BuyMoveWindow();
        // The two panels are moved differently. The first is itself the moving node, and OnOpen
        // sets it to PanelY. The second sits at PanelY inside a moving wrapper, whose own height
        // stays 0. The coin and video buttons may overlap, because OnOpen activates just one of
        // them.
        return Theme.Overlay(window,
            Theme.Panel(PanelWidth, PanelHeight).Keep(out window.buymove1).Containing(
                Theme.Well(520, 310).At(0, 120).Containing(
                    Theme.Showcase(380, new Node("offer", window.PropImage = new Image())),
                    Theme.Title("+5", 92).At(150, 62).Turned(8)),
                Theme.Ribbon().Keep(out window.BuyMove_title),
                Theme.Caption("", 46, 500).At(0, -88).Keep(out window.BuyMove_info)),
            new Node("streak").Keep(out window.buymove2).Containing(Theme.Panel(PanelWidth, PanelHeight).At(0, PanelY).Containing(
                Theme.Ribbon("要放弃吗？"),
                LevelWindowParts.StreakAtStake(window.buyMoveSprite2[0], out window.PropImage2).At(0, 120),
                Theme.Caption("放弃就会失去<color=#E8367A>连胜奖励</color>！", 38, 520).At(0, -88))),

            // The buttons stay where they are while the panels change places behind them.
            new Node("buttons").Sized(PanelWidth, PanelHeight).At(0, PanelY).Containing(
                Theme.CloseButton(window.OnClickClose),
                Theme.PriceButton(LanguageManager.GetTextByKey(LanguageENKey.BuyMove_btn), out window.goldNumText,
                    window.OnClickBuyMove, width: 420).At(0, -220).Keep(out window.MainBtn),
                Theme.VideoButton("免费继续", window.OnClickADBuyMove, width: 420).At(0, -198).Keep(out window.AdBtn).Containing(
                    Theme.Row(400,
                        Theme.Caption("省下", 28),
                        Theme.Icon(Icons.Coin, 40),
                        Theme.Caption("", 28).Keep(out window.goldNumADText)).At(0, -84))))
            .Containing(LevelWindowParts.Purse());
    }
}
