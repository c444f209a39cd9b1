/*
 * Builds the play scene's node tree and wires it to its controller. Build creates the GameScene
 * first, because the builders store the nodes they make in its fields through Keep, and the
 * target, score and start code reads those fields later. The background, target icon and numbers
 * start empty: OnStart gives the background its sprites, and InitGameUI fills in the target and
 * the moves.
 */
namespace Sugarsail.Game;

public sealed partial class GameScene
{
    private const string Pictures = "GameScene/UI/";

    /// <summary>The camera's size until <see cref="Resolution.InitScale"/> fits it to the screen.</summary>
    private const float AuthoredCameraSize = 6.4f;

    public static Node[] Build()
    {
        Camera.Main.Size = AuthoredCameraSize;
        var scene = new GameScene();
        return
        [
            new Node("Main Camera", new CameraShaker()),
            scene.BuildBackground(),
            GameManage.Build<CandyGameManage>(),
            new Node("Canvas", new ScreenCanvas(SortingOrder.PlayInterface), scene).Containing(
                GameSceneRole.Build().At(-250, -427),
                scene.BuildTopPanel(),
                GameSceneProp.Build(scene),
                GameSceneSetting.Build(),
                GameSceneFX.Build(),
                GameGuide.Build(),
                Theme.Button("跳过", scene.WinContinue, Hue.Green, 230, 96)
                    .Named("skip").At(0, -360).Hidden().Keep(out scene.WinContinueBtn),
                GameTopTip.Build()),
        ];
    }

    /// <summary>The picture, between two mirror images of itself that only a wide screen shows.</summary>
    private Node BuildBackground()
    {
        // The picture grows only on a canvas taller than 16 units: up to 16 the scale is 1.03, and
        // at 20 it is 1.03 * 1.25 = 1.2875.
        const float Width = 9.6f, Height = 16;
        // A little to spare, so that a camera shake shows no edge.
        float scale = 1.03f * Math.Max(1, Screen.CanvasSize.Y / Screen.PixelsPerUnit / Height);
        return new Node("Background").Scaled(scale).Containing(
            Piece(-1).Keep(out background2),
            Piece(1).Keep(out background3),
            Piece(0).Keep(out background1));

        static Node Piece(int place) => new("piece", new SpriteRenderer { Order = SortingOrder.Backdrop })
        {
            // The side pieces sit 9.58 from the middle, 0.02 less than the width, so they overlap
            // it and leave no gap. Mirroring them makes the edges that meet match.
            X = place * (Width - 0.02f),
            Scale = new(place == 0 ? 1 : -1, 1),
        };
    }

    private Node BuildTopPanel() => new Node("top").Anchored(Anchor.Top).At(0, TopPanelY).Keep(out top).Containing(
        Theme.Picture(Pictures + "top_bar").At(0, 186).Containing(
            BuildTargetPanel().At(-211, 0),
            BuildScorePanel().At(211, 0),
            Theme.Picture(Pictures + "moves_wheel").Containing(
                Theme.Label("步数", 25, Hue.Gold).At(0, 37),
                Theme.Label("", 66, Hue.Gold, 100).Named("moves").At(0, -13).Keep(out moveText))));

    /// <summary>
    /// The number and the tick share one spot, since UpTargetNum swaps one for the other.
    /// TargetMoveParent lies at the icon's position, so collected items fly to the icon.
    /// </summary>
    private Node BuildTargetPanel() =>
        Theme.Card(214, 112).Named("target").With(new Canvas(SortingOrder.PlayInterface)).Keep(out targetParent).Containing(
            Theme.Icon(null, 84).At(-50, 6).Keep(out targetIcon),
            Theme.Caption("", 58, 96).At(44, 6).Keep(out targetNum),
            Theme.Icon(Icons.Tick, 76).At(46, 6).Hidden().Keep(out targetTick),
            new Node("TargetMoveParent").At(-50, 6).Keep(out TargetMoveParent));

    private Node BuildScorePanel()
    {
        const float BarWidth = 176, FillWidth = 156;
        return Theme.Card(214, 112).Named("score").Containing(
            Theme.ProgressBar(BarWidth, out scoreProgress, height: 32).At(0, -16),
            Star(1, out scoreStar1_1),
            Star(2, out scoreStar2_1),
            Star(3, out scoreStar3_1));

        static Node Star(int number, out Image lit)
        {
            // A star stands where the fill reaches its share of the 156 wide track: the first at
            // (0.36 - 0.5) * 156 - 2 = -23.84, the third at 76.
            var star = Theme.Star(48, out var litNode).At((StarFills[number - 1] - 0.5f) * FillWidth - 2, 22);
            lit = litNode.Get<Image>();
            lit.Enabled = false;
            return star;
        }
    }
}
