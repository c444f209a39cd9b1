/*
 * Builds the booster bar's nodes and holds the templates of its effects. Build makes the component
 * before the nodes, so that the buttons can take its click methods and Keep can fill its fields.
 * Select and Unselect later switch propMask, which blocks the pointer, and OnUpdate fades the
 * separate dim after it.
 */
namespace Sugarsail.Game;

public sealed partial class GameSceneProp
{
    /// <summary>The height of the bar's buttons above the bottom of the screen.</summary>
    public const float BarY = 92;

    public readonly Template prop4FXObj = new("hammer", BoosterEffects.BuildHammer);
    /// <summary>
    /// UseProp5 takes this one for a column and prop5FXObj_2 for a row.
    /// </summary>
    public readonly Template prop5FXObj_1 = new("brush", BoosterEffects.BuildBrush);
    public readonly Template prop5FXObj_2 = new("mitt", BoosterEffects.BuildMitt);

    /// <summary>
    /// The scene serves only the three developer buttons; their panel is built hidden, and OnStart
    /// shows it when the app's mode is Developing.
    /// </summary>
    public static Node Build(GameScene scene)
    {
        var bar = new GameSceneProp();
        var dim = Image.Solid(Palette.Backdrop);
        // Leaves the board's cells clear, so that the pieces to choose from stay bright.
        dim.Mask = MaskRule.Outside(BoardMask.Cells);
        return new Node("Boosters", bar).Stretched().Containing(
            Theme.Picture(BoosterButton.Pictures + "raft").Anchored(Anchor.Bottom).At(0, 66),
            new Node("buttons").Anchored(Anchor.Bottom).At(0, BarY).Containing(
                BoosterButton.Build(BoosterKind.Hammer, bar.OnClickProp4).At(-240, 0).Keep(out bar.Prop4),
                BoosterButton.Build(BoosterKind.Brush, bar.OnClickProp5).At(-80, 0).Keep(out bar.Prop5),
                BoosterButton.Build(BoosterKind.Mitt, bar.OnClickProp6).At(80, 0).Keep(out bar.Prop6)),
            Theme.Plate(390, 84).Named("developer").Anchored(Anchor.Bottom).At(20, 222).Hidden().Keep(out bar.debugObj).Containing(
                Theme.Button("调试", scene.OnClickDebug, Hue.Blue, 120, 66).At(-124, 0),
                Theme.Button("胜利", scene.OnClickWin, Hue.Green, 120, 66),
                Theme.Button("失败", scene.OnClickLose, Hue.Berry, 120, 66).At(124, 0)),
            new Node("propMask", new Canvas(BoardOrder.GuideDim), new PointerBlocker()).Stretched().Hidden().Keep(out bar.propMask),
            // It overlaps the screen's edges, which a camera shake would lay bare.
            new Node("dim", new Canvas(BoardOrder.GuideDim), dim) { Opacity = 0 }.Stretched(-60, -60, -60, -60).Keep(out bar.dim),
            bar.BuildTip());
    }

    /// <summary>
    /// Built hidden and empty: ShowPorpTip fills in the icon and the texts and places the card
    /// before it turns it active, and HidePropTip hides it again.
    /// </summary>
    private Node BuildTip() =>
        Theme.Card(700, 176).Named("propTip").With(new Canvas(SortingOrder.GuideHighlight)).Hidden().Keep(out propTip).Containing(
            Theme.Glow(230).At(-232, 4),
            Theme.Icon(null, 140).At(-232, 6).Keep(out propTipIcon),
            Theme.Title("", 48, 440).At(76, 38).Aligned(Anchor.Left).Keep(out propTipTitle),
            Theme.Caption("", 32, 440).At(76, -26).Aligned(Anchor.Left).Keep(out propTipText));
}
