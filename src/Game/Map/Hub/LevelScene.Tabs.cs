namespace Sugarsail.Game;

// The tabs along the bottom.
public sealed partial class LevelScene
{
    public const int ShopPage = 0, MapPage = 1, LivesPage = 2;

    /// <summary>These two have no tab, and lead to the last page that there is.</summary>
    public const int TeamPage = 3, LeaderboardPage = 4;

    /// <summary>The heights of the tabs' upper edges.</summary>
    internal const float MarkedTabY = 165, TabY = 153;

    private const float TabSeconds = 0.2f;

    public int selectBtnIndex = -1;
    public Node shopBtn = null!, mainBtn = null!, liveBtn = null!;

    /// <summary>The plain and the marked picture of the shop tab, then of the lives tab, then of the map tab.</summary>
    public Sprite?[] downBtnSprite = [];

    public void ChangePage(int index)
    {
        SelectBtn(index);
        levelScrollView.ChangePage(index, true);
    }

    /// <summary>Marks a page's tab.</summary>
    public void SelectBtn(int index)
    {
        if (index == selectBtnIndex)
            return;

        selectBtnIndex = index;
        if (index > LeaderboardPage)
            return;

        Mark(shopBtn, index == ShopPage, firstSprite: 0);
        Mark(liveBtn, index == LivesPage, firstSprite: 2);
        Mark(mainBtn, index == MapPage, firstSprite: 4);
    }

    private void Mark(Node tab, bool marked, int firstSprite)
    {
        tab.KillTweens();
        tab.MoveYTo(marked ? MarkedTabY : TabY, TabSeconds);
        tab.Get<Image>().Sprite = downBtnSprite[firstSprite + (marked ? 1 : 0)];
        tab.Child("Text").Active = marked;
    }
}
