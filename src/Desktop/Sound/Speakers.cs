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

        // Music takes a frame or two to read, and is asked for just when a new scene has the least time to spare.
        bool isMusic = clip.Seconds > LongestKeptSeconds;
        Task<SoundEffect> effect = isMusic ? Task.Run(() => SoundEffect.FromFile(clip.File)) : Task.FromResult(Kept(clip));
        var voice = new Voice(this, effect, ownsEffect: isMusic, loop, volume);
        voices.Add(voice);
        voice.StartIfLoaded();
        return voice;
    }

    /// <summary>Starts the music that has been read since the last frame.</summary>
    public void Update()
    {
        foreach (Voice voice in voices)
            voice.StartIfLoaded();
    }

    /// <summary>Holds every sound where it is, as a phone does with a game in the background, or lets them go on.</summary>
    public void SetPaused(bool paused)
    {
        foreach (Voice voice in voices)
        {
            if (paused && voice.Instance?.State == SoundState.Playing)
                voice.Instance.Pause();
            else if (!paused && voice.Instance?.State == SoundState.Paused)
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

    private SoundEffect Kept(AudioClip clip) => kept.GetValueOrDefault(clip) ?? (kept[clip] = SoundEffect.FromFile(clip.File));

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

    private sealed class Voice(Speakers speakers, Task<SoundEffect> effect, bool ownsEffect, bool loop, float volume) : IVoice
    {
        /// <summary>Null until the clip has been read.</summary>
        public SoundEffectInstance? Instance { get; private set; }

        public void StartIfLoaded()
        {
            if (Instance is not null || !effect.IsCompletedSuccessfully)
                return;

            Instance = effect.Result.CreateInstance();
            (Instance.IsLooped, Instance.Volume) = (loop, volume);
            try
            {
                Instance.Play();
            }
            catch (InstancePlayLimitException)
            {
                // Among so many sounds, nobody misses one more.
            }
        }

        public void SetVolume(float newVolume)
        {
            volume = newVolume;
            Instance?.Volume = newVolume;
        }

        public void Dispose()
        {
            if (!speakers.voices.Remove(this))
                return;

            Instance?.Dispose();
            if (ownsEffect)
                effect.Result.Dispose();
        }
    }
}
