namespace Sugarsail.Game;

/// <summary>What the players share: the effective volumes, the starting of clips, and fades.</summary>
public abstract class AudioPlayerBase(AudioPlayManager owner)
{
    /// <summary>How many sources are kept for effects. More are made at need and trimmed away later.</summary>
    public const int maxSFXAudioAssetNum = 10;

    private readonly List<VolumeFadeData> fades = [];

    public float musicVolume { get; private set; } = 1;

    public float sfxVolume { get; private set; } = 1;

    protected AudioPlayManager Owner => owner;

    public void PlayClip(AudioAsset au, string name, bool isLoop, float volumeScale, float delay, bool nowPlay)
    {
        if (nowPlay || owner.PassRepeatGuard(name))
            au.Play(name, isLoop, volumeScale, delay);
    }

    /// <summary>Starts a fade in place of any that the source has, whose callbacks run now.</summary>
    public void AddFade(VolumeFadeData fade)
    {
        int index = fades.FindIndex(other => other.Asset == fade.Asset);
        if (index >= 0)
            EndFade(index);
        fades.Add(fade);
    }

    internal virtual void SetVolumes(float music, float sfx) => (musicVolume, sfxVolume) = (music, sfx);

    /// <summary>Lets go of the sources that are no longer needed.</summary>
    internal abstract void Trim();

    internal void UpdateFades()
    {
        for (int i = fades.Count - 1; i >= 0; i--)
        {
            fades[i].Advance(Time.Delta);
            if (fades[i].fadeState == VolumeFadeStateType.Complete)
                EndFade(i);
        }
    }

    private void EndFade(int index)
    {
        var fade = fades[index];
        fades.RemoveAt(index);
        fade.Finish();
    }
}
