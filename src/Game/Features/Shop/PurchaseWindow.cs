/*
 * Confirms a purchase with a gift picture, a short text and one button that only closes the
 * window. Build makes the nodes with empty texts and keeps them in the fields; OnOpen then fills
 * them from the language table. Nothing is granted here.
 */
namespace Sugarsail.Game;

/// <summary>Tells the player that a package has been granted.</summary>
public sealed class PurchaseWindow : UIWindowBase
{
    public Text Purchase_title = null!, Purchase_info = null!, Purchase_btn = null!;

    /// <summary>
    /// Reads the texts anew at each opening, so they follow whatever the language table returns
    /// then.
    /// </summary>
    public override void OnOpen()
    {
        Purchase_title.Value = LanguageManager.GetTextByKey(LanguageENKey.Purchase_title);
        Purchase_info.Value = LanguageManager.GetTextByKey(LanguageENKey.Purchase_info);
        Purchase_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.Purchase_btn);
    }

    /// <summary>
    /// The fields are null until Keep sets them, so a window made without this method would fail in
    /// OnOpen.
    /// </summary>
    internal static Node Build()
    {
        var window = new PurchaseWindow();
        return Theme.Window(window, 600, 740,
            Theme.Well(490, 320).At(0, 112).Containing(
                Theme.Showcase(400, Theme.Icon(Icons.Gift, 230)),
                Theme.Icon(Icons.Reward(RewardObj.Coins), 120).At(-128, -84),
                Theme.Icon(Icons.Tick, 104).At(112, -84)),
            Theme.Ribbon().Keep(out window.Purchase_title),
            Theme.Caption("", 32, 490).At(0, -112).Keep(out window.Purchase_info),
            Theme.Button("", window.OnClickClose, width: 340).Named("ok").At(0, -244).Keep(out window.Purchase_btn),
            Theme.Effect(Theme.ConfettiBurst).At(0, 140));
    }
}
