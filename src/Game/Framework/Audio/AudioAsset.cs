namespace Sugarsail.Game;

public enum AudioPlayState
{
    Playing,
    Pause,
    Stop,
}

/// <summary>One sound source, with the two factors of its volume.</summary>
public sealed class AudioAsset(AudioSource source, float volume)
{
    public AudioSource audioSource => source;

    /// <summary>The name of the clip that it last started.</summary>
    public string assetName { get; private set; } = "";

    /// <summary>The volume of its kind, music or effects.</summary>
    public float totleVolume { get; private set; } = volume;

    /// <summary>The factor that the caller asked for.</summary>
    public float volumeScale { get; private set; } = 1;

    public AudioPlayState playState => source.IsPlaying ? AudioPlayState.Playing : AudioPlayState.Stop;

    /// <summary>The source's volume while no fade lowers it.</summary>
    internal float FullVolume => totleVolume * volumeScale;

    internal void SetTotleVolume(float value)
    {
        totleVolume = value;
        source.Volume = FullVolume;
    }

    internal void Play(string name, bool isLoop, float scale, float delay)
    {
        (assetName, volumeScale) = (name, Math.Clamp(scale, 0, 1));
        (source.Clip, source.Loop, source.Volume) = (AudioPlayManager.GetAudioClip(name), isLoop, FullVolume);
        source.Play(delay);
    }
}
