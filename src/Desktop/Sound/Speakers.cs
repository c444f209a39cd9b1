using Microsoft.Xna.Framework.Audio;

namespace Sugarsail.Desktop;

/// <summary>Plays clips on the sound card, or nothing at all on a computer that has none.</summary>
internal sealed class Speakers : ISpeakers, IDisposable
{
    /// <summary>A longer clip is music, and too big to keep in memory once it has stopped.</summary>
    private const float LongestKeptSeconds = 10;

    // Opening the device can take as long as opening the window, so the two happen side by side.
    private readonly Task<bool> hasDevice = Task.Run(OpenDevice);
    private readonly Dictionary<AudioClip, SoundEffect> kept = [];
    private readonly HashSet<Voice> voices = [];

    public IVoice? Play(AudioClip clip, bool loop, float volume)
    {
        if (!hasDevice.Result)
            return null;

        bool keep = clip.Seconds <= LongestKeptSeconds;
        SoundEffect effect = kept.GetValueOrDefault(clip) ?? SoundEffect.FromFile(clip.File);
        if (keep)
            kept[clip] = effect;

        var voice = new Voice(this, effect.CreateInstance(), keep ? null : effect);
        voices.Add(voice);
        voice.Instance.IsLooped = loop;
        voice.Instance.Volume = volume;
        try
        {
            voice.Instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            voice.Dispose();
            return null;
        }
    }

    /// <summary>Holds every sound where it is, as a phone does with a game in the background, or lets them go on.</summary>
    public void SetPaused(bool paused)
    {
        foreach (Voice voice in voices)
        {
            if (paused && voice.Instance.State == SoundState.Playing)
                voice.Instance.Pause();
            else if (!paused && voice.Instance.State == SoundState.Paused)
                voice.Instance.Resume();
        }
    }

    public void Dispose()
    {
        hasDevice.Wait();
        foreach (Voice voice in voices.ToArray())
            voice.Dispose();
        foreach (SoundEffect effect in kept.Values)
            effect.Dispose();
        kept.Clear();
    }

    private static bool OpenDevice()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error) when (error is NoAudioHardwareException or TypeInitializationException or DllNotFoundException)
        {
            return false;
        }
    }

    private sealed class Voice(Speakers speakers, SoundEffectInstance instance, SoundEffect? ownEffect) : IVoice
    {
        public SoundEffectInstance Instance => instance;

        public void SetVolume(float volume) => instance.Volume = volume;

        public void Dispose()
        {
            if (!speakers.voices.Remove(this))
                return;

            instance.Dispose();
            ownEffect?.Dispose();
        }
    }
}
