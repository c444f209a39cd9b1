namespace Sugarsail.Game;

/// <summary>What the player of a headless game does with a rewarded video.</summary>
public enum VideoAnswer
{
    WatchToEnd,
    CloseEarly,

    /// <summary>The video plays until <see cref="StandInPhone.EndVideo"/> is called.</summary>
    Later,
}

/// <summary>The phone of a headless game. Its answers reach the game in the frame after the request.</summary>
public sealed class ScriptedPhone : StandInPhone
{
    public VideoAnswer Videos { get; set; }

    public bool ConfirmsExit { get; set; } = true;

    /// <summary>The host's phone. A host that has none gets one.</summary>
    public static ScriptedPhone Of(HeadlessHost host) => (ScriptedPhone)(host.Services.Phone ??= new ScriptedPhone());

    protected override void PlayVideo()
    {
        if (Videos != VideoAnswer.Later)
            EndVideo(watched: Videos == VideoAnswer.WatchToEnd);
    }

    protected override void AskToExit()
    {
        if (ConfirmsExit)
            ConfirmExit();
    }
}
