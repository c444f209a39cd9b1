namespace Sugarsail.Game;

/// <summary>One level on the map's path.</summary>
public sealed class MapItem : Component
{
    public Image image = null!;
    public Sprite? big_yesSprite, big_noSprite, small_yesSprite, small_noSprite;
    public int levelID;

    private Text number = null!;

    /// <summary>Every fifth level, and the first of an island, is big and shows its number.</summary>
    public static bool IsSmall(int level) => level % 5 != 0 && level % ChapterRule.LevelsPerChapter != 1;

    /// <param name="isCanClick">The player has reached this level.</param>
    public void Init(int levelId, bool isSmall, bool isCanClick)
    {
        levelID = levelId;
        var (reached, ahead) = isSmall ? (small_yesSprite, small_noSprite) : (big_yesSprite, big_noSprite);
        image.Sprite = isCanClick ? reached : ahead;
        image.SetNativeSize();
        number.Value = isSmall ? "" : Invariant.Text(levelId);
        number.OutlineColor = number.ShadowColor = Palette.Outline(isCanClick ? Hue.Berry : Hue.Grey);
    }

    /// <summary>Levels are played in order, from the play button, so a press on one does nothing.</summary>
    public void OnClickBtn() { }

    internal static Node Build()
    {
        var item = new MapItem
        {
            image = new Image(),
            big_yesSprite = Resources.Sprite("LevelScene/node_big_reached"),
            big_noSprite = Resources.Sprite("LevelScene/node_big_ahead"),
            small_yesSprite = Resources.Sprite("LevelScene/node_small_reached"),
            small_noSprite = Resources.Sprite("LevelScene/node_small_ahead"),
        };
        return new Node("", item.image, item).Containing(Theme.Label("", 34, width: 68).At(0, 4).Keep(out item.number));
    }
}
