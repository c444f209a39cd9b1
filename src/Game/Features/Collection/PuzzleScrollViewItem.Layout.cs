/*
 * Builds an entry of the collection's list as three cards in one place: an unlocked face, a locked
 * face and the end card. The faces come from field initializers and the end card from Build. Their
 * empty texts and pictures are filled by onUpdateItem, which also leaves just one of the three
 * cards active.
 */
namespace Sugarsail.Game;

public sealed partial class PuzzleScrollViewItem
{
    /// <summary>
    /// 12 more than CardHeight, which leaves a gap between neighbouring cards.
    /// </summary>
    internal const float Length = 456;

    private const float CardWidth = 540;
    private const float CardHeight = 444;

    private readonly Face unlocked = BuildFace(isUnlocked: true);
    private readonly Face locked = BuildFace(isUnlocked: false);
    /// <summary>
    /// Null until Build has run, so an item has to be made by Build, not by its constructor alone.
    /// </summary>
    private Node unlockedend = null!;

    internal static Node Build()
    {
        var item = new PuzzleScrollViewItem();
        return new Node("item", item).Containing(
            item.unlocked.Root,
            item.locked.Root,
            Theme.Card(CardWidth, CardHeight).Named("end").Keep(out item.unlockedend).Containing(
                Theme.Portrait("dog_happy", 492, 328, zoom: 0.95f).At(0, 36),
                Theme.Caption("画册到这里就翻完啦", 34).At(0, -166)));
    }

    private static Face BuildFace(bool isUnlocked)
    {
        var card = Theme.Card(CardWidth, CardHeight, golden: isUnlocked).Named(isUnlocked ? "unlocked" : "locked").Containing(
            PictureFrame.Build(480, out Image picture).At(0, 36),
            Theme.Plate(170, 52).At(-146, 162).Containing(Theme.Number("", 28, 150).Keep(out Text title)),
            Theme.Caption("", 34, 270).Aligned(Anchor.Left).At(-105, -166).Keep(out Text description),
            Theme.Caption("", 24, 200).Aligned(Anchor.Right).Tinted(Palette.Caramel).At(140, -168).Keep(out Text levels));
        if (!isUnlocked)
            card.Containing(Theme.Icon(Icons.Lock, 120).At(0, 36));
        return new Face(card, picture, levels, title, description);
    }

    private sealed record Face(Node Root, Image Picture, Text Levels, Text Title, Text Description);
}
