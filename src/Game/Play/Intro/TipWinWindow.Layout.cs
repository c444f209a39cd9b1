/*
 * Builds the win window, whose frame has no content of its own, and the banner that StartRole
 * later puts into it.
 */
namespace Sugarsail.Game;

public sealed partial class TipWinWindow
{
    public static Node Build() => new TipWinWindow().Frame();

    public static Node BuildRole()
    {
        const float EnterSeconds = 0.3f;
        var banner = new Node("banner").At(0, 40).Scaled(0).Containing(
            Theme.Showcase(760, PuddingRig.Build("win").At(0, -110)).At(0, 60),
            Theme.Ribbon("目标达成！", 520).Scaled(1.25f).At(0, -180),
            Theme.Effect(Theme.ConfettiBurst).At(0, -120));
        // Growing, waiting and shrinking fill the clip's 1.7 seconds exactly: 0.3 + 1.2 + 0.2.
        banner.ScaleTo(1, EnterSeconds).Eased(Ease.OutBack)
            .ThenWait(PuddingRig.WinSeconds - EnterSeconds - LeaveSeconds)
            .Then(banner.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack));
        return new Node("role").Containing(banner);
    }
}
