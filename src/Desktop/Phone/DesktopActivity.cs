using Sugarsail.Game;

namespace Sugarsail.Desktop;

/// <summary>Stands in for the phone's activity, with a card over the game for a rewarded video and for the exit dialog.</summary>
public sealed class DesktopActivity : StandInPhone
{
    protected override void PlayVideo() => VideoCard.Show(EndVideo);

    protected override void AskToExit() => ExitCard.Show(ConfirmExit);
}
