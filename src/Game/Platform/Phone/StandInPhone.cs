namespace Sugarsail.Game;

/// <summary>
/// The activity of a phone that has no advertisements and no store account. It answers the game with the messages that a
/// real one would send; a subclass decides how a rewarded video and the exit dialog end.
/// </summary>
public abstract class StandInPhone : IActivity
{
    /// <summary>The phone's developer switch, which the game reads once as it starts.</summary>
    public bool IsDeveloper { get; set; }

    public bool IsPlayingVideo { get; private set; }

    public bool Call(string method, string? argument = null)
    {
        switch (method)
        {
            case ActivityMethod.IsDeveloper:
                return IsDeveloper;
            case ActivityMethod.Login:
                Send(nameof(ADAgent.quenloIsLogin), "");
                break;
            case ActivityMethod.AskToExit:
                AskToExit();
                break;
            case ActivityMethod.ShowAd when argument != nameof(EMADType.rewardVideo):
                // Nothing is shown, but the game counts an advertisement as running until it hears that the next is ready.
                Send(nameof(ADAgent.onAdReady), argument ?? "");
                break;
            case ActivityMethod.ShowAd when !IsPlayingVideo:
                IsPlayingVideo = true;
                SendAboutVideo(nameof(ADAgent.onAdShow));
                PlayVideo();
                break;
        }
        return false;
    }

    /// <summary>Ends the video that is playing, if one is. Only a video watched to its end pays.</summary>
    public void EndVideo(bool watched)
    {
        if (!IsPlayingVideo)
            return;

        IsPlayingVideo = false;
        if (watched)
            SendAboutVideo(nameof(ADAgent.onVideoCompletion));
        SendAboutVideo(nameof(ADAgent.onAdClose));
        SendAboutVideo(nameof(ADAgent.onAdReady));
    }

    protected static void ConfirmExit() => Send(nameof(ADAgent.quitApp), ADAgent.QuitText);

    /// <summary>Starts a video, which lasts until <see cref="EndVideo"/>.</summary>
    protected abstract void PlayVideo();

    /// <summary>Asks whether the player wants to leave, and calls <see cref="ConfirmExit"/> if so.</summary>
    protected abstract void AskToExit();

    private static void SendAboutVideo(string message) => Send(message, nameof(EMADType.rewardVideo));

    private static void Send(string message, string text) => Stage.Current.PostMessage(nameof(ADAgent), message, text);
}
