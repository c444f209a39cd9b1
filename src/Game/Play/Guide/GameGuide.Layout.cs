namespace Sugarsail.Game;

public sealed partial class GameGuide
{
    /// <summary>Over the dim, and over whatever is raised out of it.</summary>
    public const int Order = SortingOrder.GuideHighlight + 2;

    public static Node Build()
    {
        var guide = new GameGuide();
        return new Node("Guide", new Canvas(Order), guide).Stretched().Containing(
            new Node("pointers", new Canvas(SortingOrder.GuideHighlight)).Stretched().Containing(
                Pointer().Keep(out guide.targetGuid),
                Pointer().Anchored(Anchor.Top).At(0, -130).Keep(out guide.targetMove)),
            new Node("guidePanel").Sized(660, 200).Hidden().Keep(out guide.guidePanel).Containing(
                // The button has a holder to ride in, because a press stops the tweens of its own node.
                new Node("continue").Hidden().Keep(out guide.guidePanelBtn).Containing(
                    Theme.Button("继续", guide.ClickContinue, Hue.Green, 250, 100)),
                Theme.Picture("GameScene/Guide/speech_panel"),
                Theme.Icon(null, 236).Pivoted(Anchor.Bottom).At(-226, -84).Keep(out guide.speaker),
                Theme.Body("", 420, 136, 33).At(90, 3).Aligned(Anchor.Left).Keep(out guide.guidePanelText)));
    }

    /// <summary>The cook explains his tools, and the captain everything else.</summary>
    private static string SpeakerOf(GuideType type) => "UI/Plot/" + type switch
    {
        GuideType.Swap or GuideType.Target => "captain_proud",
        GuideType.Information => "captain_happy",
        _ => "cook_proud",
    };

    /// <summary>An arrow that bobs below its node and points up at it.</summary>
    private static Node Pointer() => new Node("pointer").Hidden().Containing(
        Theme.Icon(Icons.Arrow, 104).At(0, -116).Turned(90).With(new Bobber(new(0, 10), seconds: 0.8f)));
}
