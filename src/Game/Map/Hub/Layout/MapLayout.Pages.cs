/*
 * Builds the shop, the map and the lives pages as children of one wide content node that scrolls
 * sideways. Pages puts them together, and on the way each builder stores the nodes it makes in the
 * fields of the components that will work on them. Those fields are set while the tree is being
 * built, so a line that reads one must come after the call that fills it. Widths are not settled
 * here: the content, backdrops and pages get width 0 and are handed to the adapter.
 */
namespace Sugarsail.Game;

// The three pages, side by side.
internal sealed partial class MapLayout
{
    private const float TitleY = -200;

    private Node Pages()
    {
        var view = new ScrollView { Horizontal = true, Vertical = false, Inertia = false, Movement = ScrollMovement.Clamped };
        // The guides and the scene share this one component, which drives the same view that is
        // placed on the pages node below.
        guides.scrollView = scene.levelScrollView = new LevelScrollView { scrollRect = view };
        // The three backdrops come before the three pages, so that they lie behind all of them.
        view.Content = FullHeight(new Node("content")).Keep(out adapter.contentRtf).Containing(
            Backdrop(new Image("LevelScene/Backdrops/shop") { Fit = ImageFit.Cover }).Keep(out adapter.shopBG),
            Backdrop(Image.Solid(Palette.Blue)).Keep(out adapter.mainBG),
            Backdrop(new Image("LevelScene/Backdrops/lives") { Fit = ImageFit.Cover }).Keep(out adapter.liveBG),
            FullHeight(ShopPage()).Keep(out adapter.shopObj),
            FullHeight(MapPage()).Keep(out adapter.mainObj),
            FullHeight(LivesPage()).Keep(out adapter.liveObj));
        return new Node("pages", new RectClip(), view, scene.levelScrollView).Stretched().Containing(view.Content);

        static Node Backdrop(Image image) => FullHeight(new Node("backdrop", image));
    }

    /// <summary>A list that scrolls within its node. Its layout waits for the scene to start.</summary>
    private static Node ScrollingList(float padding, out GridLayout layout)
    {
        layout = GridLayout.Column(spacing: 10, padding);
        layout.Enabled = false;
        // Hung by its top edge, so the list grows downwards as entries are added and its first
        // entry stays in place.
        var list = new Node("list", layout).Anchored(Anchor.Top).Pivoted(Anchor.Top);
        return new Node("scroll", new RectClip(), new ScrollView { Content = list }).Containing(list);
    }

    private Node ShopPage()
    {
        var shop = new LevelSceneShop();
        var list = ScrollingList(padding: 50, out scene.shopContentSizeFitter).Stretched(top: 236, bottom: 110);
        // The shop component sits on the list's own node, next to the layout that arranges its
        // children.
        scene.shopContentSizeFitter.Node.Add(shop);
        return new Node("shopPage", new RectClip()).Containing(
            list,
            Strip("LevelScene/shelf").Anchored(Anchor.Top).At(0, -236),
            Theme.Ribbon(width: 420).At(0, TitleY).Keep(out labels.shopTitle));
    }

    /// <summary>
    /// MapLayout.Build looks up "playArea" by name once the tree is complete, so the name must
    /// change in both places or in neither.
    /// </summary>
    private Node MapPage() => new Node("mapPage", new RectClip()).Containing(
        MyMapManager.Build(),
        LeftColumn(),
        RightColumn(),
        new Node("playArea").Anchored(Anchor.Bottom).Containing(new Node("playHolder").At(0, 256).Containing(PlayButton())));

    private Node PlayButton()
    {
        opening.playBtnAnimation = new Rig(PlayButtonRig.Definition) { InCanvas = true };
        var button = new Node("play").Sized(384, 132).Clickable(buttons.PlayGame).Keep(out flights.playBtn).Containing(
            new Node("face", opening.playBtnAnimation),
            new Node("caption").At(0, 7).Containing(Theme.Label("", 58, Hue.Green, 300).Keep(out opening.playBtnText)));
        // The scene and the opening write to the same label. This has to follow the statement
        // above, where Keep fills playBtnText.
        scene.Mian_UserLevelText = opening.playBtnText;
        return button.Breathing();
    }

    private Node LivesPage()
    {
        var page = new LevelSceneLiveBox { item = new Template("storedLife", LifeBoxItem.Build) };
        // Stretched first fixes the insets, 200 - 16 = 184 from the top and 196 from the bottom.
        // The next line then draws the left and right anchors together in the middle, so that X
        // becomes a plain width of 650, and keeps Y, which holds those insets.
        var panel = Theme.Panel(0, 0).Stretched(top: -TitleY - 16, bottom: 196);
        (panel.AnchorMin, panel.AnchorMax, panel.Size) = (Anchor.Bottom, Anchor.Top, panel.Size with { X = 650 });
        panel.Containing(
            Theme.Ribbon(width: 420).Keep(out labels.livesTitle),
            Theme.Caption("", 30, 540).Anchored(Anchor.Top).At(0, -112).Keep(out labels.livesTip),
            Theme.Well(0, 0).Stretched(44, 150, 44, 56).Containing(
                ScrollingList(padding: 10, out scene.livesContentSizeFitter).Stretched(top: 6, bottom: 6),
                EmptyLifeBox().Keep(out page.noLiveItem)));
        // Can be read only now, because ScrollingList fills the field while the panel's contents
        // are built.
        page.list = scene.livesContentSizeFitter.Node;
        return new Node("livesPage", page).Containing(panel, NoRoomTip.Build().Keep(out page.tipText));
    }

    /// <summary>
    /// Its wording is fetched while the map is laid out, whereas the page's title and tip start
    /// empty and are kept for the language component.
    /// </summary>
    private static Node EmptyLifeBox() => new Node("empty").Containing(
        Theme.Glow(460).At(0, 60),
        Theme.Picture("LevelScene/empty_jar").At(0, 60),
        Theme.Caption(LanguageManager.GetTextByKey(LanguageENKey.LevelScene_boxnolife), 36, 480).At(0, -160));
}
