namespace Sugarsail.Game;

public sealed partial class MainScene
{
    internal static Node[] Build() =>
    [
        TransitionManager.Build(),
        new Node(nameof(MainScene), new ScreenCanvas(SortingOrder.Backdrop), new MainScene()).Containing(
            new Node("splash", new Image(GameEntry.SplashPath) { Fit = ImageFit.Cover }).Stretched(),
            new Node("logo", new Image("App/logo")).Anchored(Anchor.Top).At(0, -195)),
    ];
}
