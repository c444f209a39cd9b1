/*
 * Builds the window that sells lives and keeps the nodes that its other half updates. Labels start
 * empty because OnOpen fills them in the current language and ShowLives fills in the numbers. The
 * countdown group and the "full" caption share one strip of the panel, so ShowLives has to keep
 * just one of them active.
 */
namespace Sugarsail.Game;

public sealed partial class BuyLivesWindow
{
    /// <summary>The small hearts, one for each life held.</summary>
    private readonly Node[] hearts = new Node[UserData.MaxLives];

    /// <summary>
    /// Where Keep is called twice on one element, it fills both a node field, for showing and
    /// hiding, and a text field, for the label.
    /// </summary>
    internal static Node Build()
    {
        var window = new BuyLivesWindow();
        return Theme.Window(window, 620, 800,
            Theme.Well(510, 380).At(0, 112).Containing(
                Theme.Showcase(350, Theme.Picture("UI/BuyLivesWindow/heart")).At(0, 44),
                Theme.Label("", 112).At(0, 52).Keep(out window.lifeText),
                new Node("hearts", GridLayout.Row(spacing: 12)).At(0, -134).Containing(
                    [.. Enumerable.Range(0, UserData.MaxLives).Select(window.HeartPlace)])),
            Theme.Ribbon().Keep(out window.BuyLives_title),
            Theme.CloseButton(window.OnClickClose),
            new Node("next life").At(0, -138).Keep(out window.nextLifeText).Containing(
                Theme.Icon(Icons.Clock, 60).At(-168, 2),
                Theme.Caption("", 34, 190).At(-36, 0).Keep(out window.BuyLives_nextlife)),
            Theme.Number("", 44, 140).Aligned(Anchor.Left).At(142, -138).Keep(out window.lifeTimeText),
            Theme.Caption("", 38, 480).At(0, -138).Keep(out window.fullText).Keep(out window.BuyLives_full),
            Theme.PriceButton("", out window.goldNumText, window.OnClickBuyLife, width: 480)
                .Named("refill").At(0, -264).Keep(out window.MainBtn).Keep(out window.BuyLives_refill),
            Theme.VideoButton("", window.OnClickADBuyMove)
                .Named("video").At(0, -470).Keep(out window.ADBtn).Keep(out window.BuyLives_freelife));
    }

    /// <summary>
    /// The full heart is a child of the empty one, so switching hearts[index] off uncovers the
    /// empty heart in the same place.
    /// </summary>
    private Node HeartPlace(int index) =>
        Theme.Icon("UI/BuyLivesWindow/heart_empty", 72).Containing(Theme.Icon(Icons.Heart, 72).Keep(out hearts[index]));
}
