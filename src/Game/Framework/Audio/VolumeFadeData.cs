/*
 * Moves the volume of one source step by step through a small state machine. FadeIn and FadeOut
 * have a single phase, while FadeOut2In goes from fade-out through a delay to fade-in. The player
 * that holds the fade calls Advance each update, and calls Finish once when the fade completes or
 * another replaces it.
 */
namespace Sugarsail.Game;

public enum VolumeFadeType
{
    FadeIn,
    FadeOut,
    FadeOut2In,
}

public enum VolumeFadeStateType
{
    FadeIn,
    FadeOut,
    Delay,
    Complete,
}

/// <summary>A fade of one source, in game time, from whatever volume it has.</summary>
public sealed class VolumeFadeData(AudioAsset au, VolumeFadeType fadeType, float fadeTime, float delayTime)
{
    /// <summary>
    /// Keeps the division in Advance valid for a fade time of 0, which then ends in about one step.
    /// </summary>
    private const float ShortestFade = 0.000001f;

    /// <summary>A fade-in is this much faster than a fade-out of the same time.</summary>
    private const float FadeInSpeed = 2;

    /// <summary>
    /// Counts down only in a FadeOut2In fade, since the other types never enter the Delay state.
    /// </summary>
    private float delayLeft = delayTime;

    public AudioAsset Asset => au;

    public VolumeFadeStateType fadeState { get; private set; } =
        fadeType == VolumeFadeType.FadeIn ? VolumeFadeStateType.FadeIn : VolumeFadeStateType.FadeOut;

    public Action<AudioAsset>? fadeOutCompleteCallBack { get; set; }

    public Action<AudioAsset>? fadeCompleteCallBack { get; set; }

    internal void Advance(float seconds)
    {
        var source = au.audioSource;
        // Scaled to the full volume: at 0.8, with a fade time of 0.5 and frames of 0.02 s, a step
        // is 0.032, so fading out takes about 25 frames and fading in about 13.
        float step = seconds * au.FullVolume / Math.Max(fadeTime, ShortestFade);
        switch (fadeState)
        {
            case VolumeFadeStateType.FadeOut:
                source.Volume -= step;
                if (source.Volume > 0)
                    break;
                fadeState = fadeType == VolumeFadeType.FadeOut2In ? VolumeFadeStateType.Delay : VolumeFadeStateType.Complete;
                ReportFadeOut();
                break;
            case VolumeFadeStateType.Delay:
                delayLeft -= seconds;
                if (delayLeft <= 0)
                    fadeState = VolumeFadeStateType.FadeIn;
                break;
            case VolumeFadeStateType.FadeIn:
                source.Volume = Math.Min(source.Volume + FadeInSpeed * step, au.FullVolume);
                if (source.Volume >= au.FullVolume)
                    fadeState = VolumeFadeStateType.Complete;
                break;
        }
    }

    /// <summary>Runs the callbacks that are still owed.</summary>
    internal void Finish()
    {
        ReportFadeOut();
        fadeCompleteCallBack?.Invoke(au);
    }

    /// <summary>
    /// Clears the callback before calling it, so it runs once, whether the fade-out ended normally
    /// or Finish cut it short.
    /// </summary>
    private void ReportFadeOut()
    {
        (var callBack, fadeOutCompleteCallBack) = (fadeOutCompleteCallBack, null);
        callBack?.Invoke(au);
    }
}
