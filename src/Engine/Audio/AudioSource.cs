namespace Sugarsail.Engine;

/// <summary>Plays one clip at a time. Its state follows the game's frames, so it is the same with or without speakers.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;
    private double startsAt;
    private double endsAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => Time.RealNow < endsAt;

    /// <summary>Plays the clip from its start. It sounds from the end of the frame, at the volume the source has by then.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null)
            return;

        startsAt = Time.RealNow + delay;
        endsAt = Loop ? double.PositiveInfinity : startsAt + Clip.Seconds;
        StartRoutine(Sound(Clip));
    }

    public void Stop()
    {
        StopRoutines();
        voice?.Dispose();
        (voice, endsAt) = (null, 0);
    }

    protected override void OnDisabled() => Stop();

    private IEnumerable<Wait> Sound(AudioClip clip)
    {
        do
            yield return Wait.EndOfFrame;
        while (Time.RealNow < startsAt);

        voice = Stage.Current.Host.Speakers.Play(clip, Loop, Volume);
    }
}
