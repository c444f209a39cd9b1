/*
 * Builds the node tree of the rating window around a new RateUsWindow, whose click handlers the
 * buttons call. Star spreads places -2 to 2 in a curve: place -2 gets size 92 at (-204, 28),
 * turned by -18, and place 0 gets 118 at the centre, unturned.
 */
namespace Sugarsail.Game;

public sealed partial class RateUsWindow
{
    internal static Node Build()
    {
        var window = new RateUsWindow();
        return Theme.Window(window, 620, 800,
            Theme.Ribbon("玩得开心吗"),
            Theme.CloseButton(window.OnClickClose),
            Theme.Portrait("dog_happy", 510, 270).At(0, 165),
            new Node("stars").At(0, -20).Containing([.. Enumerable.Range(-2, 5).Select(Star), Theme.Sparkles(480, 110)]),
            Theme.Body("喜欢这趟甜甜的航行，\n就给糖帆号一个好评吧！", 500, 100).At(0, -140),
            Theme.Button("给个好评", window.OnClickRateUs, width: 360).Named("rate").At(0, -272));
    }

    /// <summary>The stars hang in a curve, the largest in the middle, at place 0.</summary>
    private static Node Star(int place) =>
        Theme.Icon(Icons.Star, 118 - Math.Abs(place) * 13).At(place * 102, place * place * 7).Turned(place * 9);
}
