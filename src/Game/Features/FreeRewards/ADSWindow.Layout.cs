/*
 * Lays out the free rewards window as three stage cards. BuildStage also fills the prizes and
 * stages lists, which OnOpen and ShowStages later go through by position, so the cards must be
 * built in the order 1, 2, 3.
 */
namespace Sugarsail.Game;

public sealed partial class ADSWindow
{
    private const float ActionX = 150;

    internal static Node Build()
    {
        var window = new ADSWindow();
        return Theme.Window(window, 660, 1040,
            Theme.Ribbon("免费奖励"),
            Theme.CloseButton(window.OnClickClose),
            Theme.Portrait("cook_happy", 552, 230, zoom: 0.47f).At(0, 312).Containing(
                Theme.Icon(Icons.Gift, 140).At(-180, -24).Turned(10),
                Theme.Icon(Icons.Video, 120).At(180, -14).Turned(-10),
                Theme.Sparkles(500, 180)),
            Theme.Caption("看视频领好礼，每天三份！", 32, 540).At(0, 160),
            window.BuildStage(1, prizeXs: [-120]).At(0, 34),
            window.BuildStage(2, prizeXs: [-120]).At(0, -152),
            window.BuildStage(3, prizeXs: [-168, -48]).At(0, -338));
    }

    /// <summary>
    /// Adds one prize for each x. Stages 1, 2 and 3 add 1, 1 and 2, which pairs the four prizes
    /// with the first four parts of the reward text and leaves the fifth, the table number, over.
    /// </summary>
    private Node BuildStage(int number, float[] prizeXs)
    {
        var card = Theme.Card(560, 176, golden: number == StageCount).Named("stage" + Invariant.Text(number));
        foreach (float x in prizeXs)
        {
            // Coins only fill the place until OnOpen sets the drawn icon and count.
            card.Containing(Theme.Reward(RewardObj.Coins, size: 108).At(x, 20).Keep(out Image icon).Keep(out Text count));
            prizes.Add((icon, count));
        }

        card.Containing(
            Theme.Badge(Invariant.Text(number)).Anchored(Anchor.TopLeft).At(22, -20),
            Theme.Row(220, Theme.Icon(Icons.Tick, 72), Theme.Caption("已领取", 34).Tinted(Palette.Leaf)).At(ActionX, 6)
                .Keep(out Node claimed),
            Theme.VideoButton("免费", OnClickFreeADS, width: 216, height: 100).Named("video").At(ActionX, 4)
                .Keep(out Node button),
            Theme.Counter(Icons.Clock, out var time, width: 180).At(ActionX + 12, 6).Keep(out Node wait),
            Theme.Icon(Icons.Lock, 88).At(ActionX, 6).Keep(out Node padlock));
        // Four of these five are plain nodes, so the compiler would not notice two of them
        // swapped.
        stages.Add(new StageRow(claimed, button, wait, time, padlock));
        return card;
    }
}
