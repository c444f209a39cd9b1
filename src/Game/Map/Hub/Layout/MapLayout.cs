/*
 * Builds the node tree of the map scene and wires its components together. The components are
 * created with the layout, put on the root by Build, and then filled in field by field as the
 * page, side and bar builders pass their nodes to Keep. Build makes the pages and bars first and
 * only then hands out what depends on several of them. One layout holds one set of components, so
 * it serves for one map.
 */
namespace Sugarsail.Game;

/// <summary>Lays out one map scene, and hands each of its components the nodes that it works on.</summary>
internal sealed partial class MapLayout
{
    /// <summary>Over the pages and their chests, under the guides' mask.</summary>
    private const int BarOrder = 8;

    private readonly LevelScene scene = new();
    private readonly LevelAdapter adapter = new();
    private readonly LevelSceneLanguage labels = new();
    private readonly LevelSceneBtn buttons = new();
    private readonly LevelSceneEvent opening = new();
    private readonly LevelSceneActivity sideIcons = new();
    private readonly LevelSceneGuid guides = new();
    private readonly LevelSceneFX flights = new();

    public Node Build()
    {
        // The adapter starts first: the others measure the pages.
        var root = new Node("Map", new ScreenCanvas(0), adapter, labels, scene, buttons, opening, sideIcons, guides, flights);
        root.Containing(
            Pages(),
            TopBar(),
            TabBar().Keep(out Node tabBar),
            Theme.Backdrop().Named("guideMask").With(new Canvas(LevelSceneGuid.MaskOrder)).Hidden().Keep(out guides.guidMask),
            new Node("flights", new Canvas(SortingOrder.AboveWindows)).Keep(out flights.fxParent),
            GameTopTip.Build());

        // These come after the tree is complete: Pages fills LeftUI and RightUI, and TabBar fills
        // tabBar. The play area lies several levels down, inside the map page, and is found by its
        // name alone.
        opening.leftUI = [sideIcons.LeftUI];
        opening.rightUI = [sideIcons.RightUI];
        opening.downUI = [tabBar, root.Child("playArea")];
        return root;
    }

    /// <summary>A row of one picture that repeats, wider than any screen.</summary>
    private static Node Strip(string path)
    {
        // Copies overlap by 2 units, so no gap shows between them. The picture must exist, as its
        // width sets the step.
        float step = Resources.Sprite(path)!.Size.X - 2;
        // Half the canvas in whole steps, plus one to cover the remainder. With a canvas 1080 wide
        // and a picture 202 wide, the step is 200 and the reach is 2 + 1 = 3, which gives seven
        // copies with centres from -600 to 600.
        int reach = (int)(Screen.CanvasSize.X / 2 / step) + 1;
        return new Node("strip").Containing(
            [.. Enumerable.Range(-reach, 2 * reach + 1).Select(i => Theme.Picture(path).At(i * step, 0))]);
    }

    /// <summary>Stretches a node over its parent's height. Its width stays its own.</summary>
    private static Node FullHeight(Node node, float width = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        // With the anchors at the parent's bottom and top, a height of 0 means no difference from
        // the parent's height.
        return node.Sized(width, 0);
    }

    /// <summary>A bar along the top or the bottom of the screen, which keeps presses from the page under it.</summary>
    private static Node Bar(string name, Vector2 edge, float height) =>
        new Node(name, new Canvas(BarOrder), new PointerBlocker()).Anchored(edge).Pivoted(edge).Sized(Screen.CanvasSize.X, height);

    /// <summary>
    /// The awning stays outside "controls", so the opening sequence can move the counters and the
    /// button without it.
    /// </summary>
    private Node TopBar() => Bar("topBar", Anchor.Top, 100).Keep(out scene.topTrs).Containing(
        Strip("LevelScene/awning").At(0, 5),
        new Node("controls").Stretched().Keep(out opening.topUI).Containing(
            LivesCounter().At(-196, 2),
            CoinCounter().At(104, 2),
            Theme.RoundButton(Icons.Gear, buttons.ClickSetting, size: 90).Named("settings").Anchored(Anchor.Right).At(-56, 0)),
        NoRoomTip.Build().Anchored(Anchor.Top).Keep(out scene.Top_TipText));

    private Node CoinCounter()
    {
        var counter = Theme.Counter(Icons.Coin, out scene.Top_GoldText, buttons.ClickAddGold, 224).Named("coins");
        // Coins fly to the icon, not to the middle of the counter, so the counter must keep a
        // child of this name.
        flights.goldTrs = counter.Child("icon");
        return counter;
    }

    private Node LivesCounter()
    {
        var counter = Theme.Counter(Icons.Heart, out scene.Top_LifeStateText, buttons.ClickAddLife, 236).Named("lives");
        scene.lifeIcon = counter.Child("icon");
        // Flying lives land on this small node. It holds both the number and the infinite heart,
        // which starts hidden, so the target is the same whichever of them shows.
        return counter.Containing(
            new Node("count").Anchored(Anchor.Left).At(6, 2).Keep(out flights.lifeTrs).Containing(
                Theme.Icon(Icons.InfiniteHeart, 78).Hidden().Keep(out scene.lifeIconInfiniteLife),
                Theme.Label("", 36).At(0, 2).Keep(out scene.Top_LifeText)));
    }

    private Node TabBar()
    {
        // The order matters to whoever picks by index: a plain and a marked picture for each tab,
        // so shop is 0 and 1, lives 2 and 3, map 4 and 5. On the bar itself the map stands between
        // the other two.
        scene.downBtnSprite =
        [
            .. ((string[])["shop", "shop_marked", "lives", "lives_marked", "map", "map_marked"])
                .Select(name => Resources.Sprite("LevelScene/tab_" + name)),
        ];
        // Tabs are 224 wide and 226 apart, which leaves a gap of 2: the map tab spans -112 to 112
        // and the lives tab begins at 114.
        return Bar("tabBar", Anchor.Bottom, 112).Containing(
            Strip("LevelScene/deck").At(0, 8),
            Tab("shopTab", -226, buttons.ClickShop, out labels.shop).Keep(out scene.shopBtn),
            Tab("mapTab", 0, buttons.ClickHome, out labels.mainbtn).Keep(out scene.mainBtn),
            Tab("livesTab", 226, buttons.ClickLive, out labels.lives).Keep(out scene.liveBtn).Containing(
                Theme.Badge().At(-48, -52).Hidden().Keep(out scene.liveBoxNumObj).Keep(out scene.liveBoxNum)));
    }

    /// <summary>
    /// The image starts without a picture. Anchored to the bar's bottom but held by its own top
    /// edge, a tab has that edge at TabY, and its 176 units hang down from there.
    /// </summary>
    private static Node Tab(string name, float x, Action onClick, out Text label) =>
        new Node(name, new Image(), new Button(onClick)).Sized(224, 176).Anchored(Anchor.Bottom).Pivoted(Anchor.Top)
            .At(x, LevelScene.TabY).Containing(Theme.Label("", 34, Hue.Gold, 160).Named("Text").At(0, -46).Keep(out label));
}
