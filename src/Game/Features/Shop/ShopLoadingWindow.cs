/*
 * Covers the screen with a wheel that turns around a still coin. Opening starts an endless tween,
 * and closing has to kill it.
 */
namespace Sugarsail.Game;

/// <summary>A spinner over everything, for the time that a store takes to answer.</summary>
public sealed class ShopLoadingWindow : UIWindowBase
{
    private const float StepDegrees = -30;
    private const float StepSeconds = 0.1f;

    public Image loading = null!;

    public override void OnOpen()
    {
        var wheel = loading.Node;
        // Clears any earlier loop and its angle, so that a second opening doesn't stack two
        // tweens.
        wheel.KillTweens();
        wheel.Rotation = 0;
        // One turn takes 12 steps of 0.1 seconds, so 1.2 seconds.
        wheel.RotateTo(-360, -360 / StepDegrees * StepSeconds).Eased(Ease.Linear).Loop();
    }

    public override void OnClose() => loading.Node.KillTweens();

    internal static Node Build()
    {
        var window = new ShopLoadingWindow { m_UIType = UIType.TopBar };
        return Theme.Overlay(window,
            Theme.Picture(ShopItem.PictureFolder + "loading").At(0, 30).Keep(out window.loading),
            Theme.Icon(Icons.Coin, 84).At(0, 30),
            Theme.Label("请稍候…", 38).At(0, -120));
    }
}
