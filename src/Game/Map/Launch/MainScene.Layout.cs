/*
 * Builds the launch scene's node tree and sets its logo and candies in motion. Build makes the
 * component first, because Keep stores nodes in its fields while the tree is put together. Animate
 * uses those fields, so it has to run after Build, as it does from OnStart.
 */
namespace Sugarsail.Game;

public sealed partial class MainScene
{
    /// <summary>
    /// The time up and again the time down. With the rest of 0.4 seconds, one round of a candy
    /// takes 0.9.
    /// </summary>
    private const float HopSeconds = 0.25f;

    private static readonly string[] Colours = ["red", "orange", "yellow", "green", "blue", "purple"];

    private readonly Node[] candies = new Node[Colours.Length];
    private Node logo = null!;

    /// <summary>Shown once consent is given, while the player waits to be sent on.</summary>
    private Node waitingSign = null!;

    internal static Node[] Build()
    {
        var scene = new MainScene();
        return
        [
            TransitionManager.Build(),
            new Node(nameof(MainScene), new ScreenCanvas(SortingOrder.Backdrop), scene).Containing(
                Sea.Build(horizon: -40),
                VoyageRigs.BuildShip(VoyageRigs.UnderSail).At(-10, -290).Scaled(0.86f),
                Theme.Picture("App/logo").Anchored(new(0.5f, 0.84f)).Keep(out scene.logo).Containing(Theme.Sparkles(520, 280)),
                new Node("waiting").Anchored(Anchor.Bottom).At(0, 150).Hidden().Keep(out scene.waitingSign)
                    .Containing([.. Enumerable.Range(0, scene.candies.Length).Select(scene.Candy)])
                    .Containing(Theme.Label("扬帆起航…", 38, Hue.Blue).At(8, -72)),
                GameTopTip.Build()),
        ];
    }

    /// <summary>
    /// Subtracting 2.5 centres six candies, from x -175 to 175 in steps of 70. It has to change
    /// along with the number of colours.
    /// </summary>
    private Node Candy(int index) =>
        Theme.Icon($"{ResManage.Folder}Candy/{Colours[index]}", 62).At((index - 2.5f) * 70, 0).Keep(out candies[index]);

    /// <summary>The logo springs up and rocks like a boat, and the candies hop in a wave.</summary>
    private void Animate()
    {
        logo.Scaled(0.85f).ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        logo.MoveYTo(-14, 1.3f).Eased(Ease.InOutSine).Yoyo();
        // The rocking takes 1.9 seconds each way and the bobbing 1.3, so the two drift out of
        // step.
        logo.Turned(-1.5f).RotateTo(1.5f, 1.9f).Eased(Ease.InOutSine).Yoyo();
        foreach (var (index, candy) in candies.Index())
        {
            // The pause stands outside the loop, so it delays a candy once. The last one starts
            // after 0.45 seconds, and equal rounds keep the wave's spacing.
            Tween.Pause(candy, index * 0.09f).OnComplete(() =>
                candy.MoveYTo(30, HopSeconds).Then(candy.MoveYTo(0, HopSeconds).Eased(Ease.InQuad)).ThenWait(0.4f).Loop());
        }
    }
}
