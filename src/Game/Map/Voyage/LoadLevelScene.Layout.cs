namespace Sugarsail.Game;

public sealed partial class LoadLevelScene
{
    private static readonly Berth NorthPier = new(Anchor.Top, Origin: new(150, -590), Ship: new(42, 200), Scale: 0.45f);
    private static readonly Berth OpenSea = new(Anchor.Center, Origin: new(-50, 10), Ship: new(42, 0), Scale: 0.86f);
    private static readonly Berth SouthPier = new(Anchor.Bottom, Origin: new(150, 680), Ship: new(42, -397), Scale: 0.45f);

    /// <summary>Where each island's shore lies on the chart, along the dotted route.</summary>
    private static readonly Vector2[] ChartPlaces =
        [new(-150, 190), new(150, 130), new(-150, -50), new(150, -110), new(-150, -290), new(150, -350)];

    private IslandPicture mapBg = null!;

    /// <summary>The ship.</summary>
    private Rig chuanSG = null!;

    /// <summary>The parchment.</summary>
    private Rig yangPiJuanSG = null!;

    /// <summary>The sea.</summary>
    private Node haiGo = null!;

    private Node itemParentGo = null!;
    private JuanZhoutItem[] items = [];

    /// <summary>The ship's parent, which keeps to the same edge of the screen as the picture that the ship lies on.</summary>
    private Node berth = null!;

    /// <summary>Softens the cuts between land and sea.</summary>
    private Node mist = null!;

    internal static Node[] Build()
    {
        var scene = new LoadLevelScene();
        Node[] pieces = [.. ChartPlaces.Select((place, island) => JuanZhoutItem.Build(island).At(place.X, place.Y).Hidden())];
        scene.items = [.. pieces.Select(piece => piece.Get<JuanZhoutItem>())];
        return
        [
            new Node(nameof(LoadLevelScene), new ScreenCanvas(SortingOrder.Backdrop), scene).Containing(
                IslandPicture.Build().Keep(out scene.mapBg),
                Sea.Build(horizon: 190).Keep(out scene.haiGo),
                new Node("stage").Stretched().Containing(
                    new Node("berth").Keep(out scene.berth).Containing(
                        VoyageRigs.BuildShip(VoyageRigs.Moored).Keep(out scene.chuanSG)),
                    new Node("parchment", new Rig(VoyageRigs.Parchment) { InCanvas = true }).At(0, -30)
                        .Keep(out scene.yangPiJuanSG).Containing(
                            new Node("pieces").Keep(out scene.itemParentGo).Containing([.. pieces, ChapterTitle().At(0, 396)]))),
                BuildMist().Keep(out scene.mist),
                // It stays within reach while a dialogue is open.
                Theme.Button("跳过航行", scene.OnSkipClickCB, Hue.Berry, 190, 76).Named("skipVoyage")
                    .Anchored(Anchor.TopRight).At(-115, -62).With(new Canvas(SortingOrder.TopBarLayer))),
        ];
    }

    private static Node BuildMist() => new Node("mist", Image.Solid(Color.Hex(0xEAF8FF))).Stretched();

    private static void LiftMistOverNextScene()
    {
        var cover = new Node("voyageMist", new ScreenCanvas(SortingOrder.Transition)).Containing(BuildMist()).MakePersistent();
        cover.FadeTo(0, MistSeconds).OnComplete(() => cover.Destroy());
    }

    private static Node ChapterTitle()
    {
        int chapter = Math.Min(UserData.Instance.GetUserLevel() / ChapterRule.LevelsPerChapter, DataPlotList.Keys.Count - 1);
        string title = DataPlotList.Instance.GetContentByKeyAndType(chapter, PlotListType.CN);
        return Theme.Caption($"第{chapter + 1}章 · {title}", 40, 540);
    }

    /// <summary>Shows the end of an island that belongs at one edge of the screen.</summary>
    private void ShowIsland(int island, Vector2 edge)
    {
        mapBg.Show(island);
        mapBg.Node.Anchored(edge).Position = -IslandPicture.Size * edge;
        mapBg.Node.Active = true;
    }

    /// <summary>Puts the ship into a new view, from which the mist then lifts.</summary>
    private void PlaceShip(Berth place)
    {
        berth.Anchored(place.Edge).Position = place.Origin;
        berth.Active = true;
        chuanSG.Node.Scaled(place.Scale).Position = place.Ship;
        mist.KillTweens();
        mist.Opacity = 1;
        mist.FadeTo(0, 0.6f);
    }

    /// <summary>The ship lies at <paramref name="Ship"/> from an origin that is measured from an edge of the screen.</summary>
    private sealed record Berth(Vector2 Edge, Vector2 Origin, Vector2 Ship, float Scale);
}
