namespace Sugarsail.Game;

/// <summary>What the first scene shows: the splash picture under the game's logo.</summary>
public static class LaunchPicture
{
    public static Node Build() => new(nameof(LaunchPicture), new ScreenCanvas(SortingOrder.Backdrop))
    {
        Children =
        [
            new Node("splash", new Image(GameEntry.SplashPath) { Fit = ImageFit.Cover }).Stretched(),
            new Node("logo", new Image("App/logo")).At(0, 360),
        ],
    };
}
