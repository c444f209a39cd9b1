/*
 * Keeps one source per music channel and a growing pool of sources for effects, all on the owner's
 * node. A request for music either fades out a different track that is playing, with a callback
 * that starts the new one, or starts its clip directly. Effects take an idle source and then have
 * to pass the repeat guard in the base class. Fades only move while the owner keeps calling
 * UpdateFades.
 */
namespace Sugarsail.Game;

/// <summary>Plays music on numbered channels, and effects on a pool of sources.</summary>
public sealed class Audio2DPlayer(AudioPlayManager owner) : AudioPlayerBase(owner)
{
    private readonly Dictionary<int, AudioAsset> channels = [];
    private readonly List<AudioAsset> effects = [];

    public IReadOnlyDictionary<int, AudioAsset> bgMusicDic => channels;

    public IReadOnlyList<AudioAsset> sfxList => effects;

    internal void PlayMusic(string name, int channel, float volumeScale, bool isLoop, float fadeTime, float delay)
    {
        if (!channels.TryGetValue(channel, out var au))
            channels[channel] = au = NewAsset(musicVolume);

        // Read before AddFade, because ending the replaced fade can start another track and change
        // assetName. If A is fading out in favour of B and A is requested again, this is true, so
        // nowPlay skips the repeat guard and A restarts.
        bool isSameClip = au.assetName == name;
        if (!isSameClip && au.playState == AudioPlayState.Playing)
        {
            AddFade(new VolumeFadeData(au, VolumeFadeType.FadeOut2In, fadeTime, delay)
            {
                fadeOutCompleteCallBack = faded => faded.Play(name, isLoop, volumeScale, delay),
            });
            return;
        }

        // The fade comes first: the one it replaces may still start a track, and the latest request must win.
        AddFade(new VolumeFadeData(au, VolumeFadeType.FadeIn, fadeTime, delay));
        PlayClip(au, name, isLoop, volumeScale, delay, nowPlay: isSameClip);
    }

    internal void PlaySFX(string name, bool nowPlay, float volumeScale) =>
        PlayClip(FreeEffectSource(), name, isLoop: false, volumeScale, delay: 0, nowPlay);

    internal override void SetVolumes(float music, float sfx)
    {
        base.SetVolumes(music, sfx);
        foreach (var au in channels.Values)
            au.SetTotleVolume(music);
        foreach (var au in effects)
            au.SetTotleVolume(sfx);
    }

    internal override void Trim()
    {
        // Runs backwards so that a removal does not shift the entries still to be visited. With 13
        // sources, 2 of them idle, 11 remain.
        for (int i = effects.Count - 1; i >= 0 && effects.Count > maxSFXAudioAssetNum; i--)
        {
            if (effects[i].playState != AudioPlayState.Stop)
                continue;

            effects[i].audioSource.Destroy();
            effects.RemoveAt(i);
        }
    }

    private AudioAsset FreeEffectSource()
    {
        foreach (var au in effects)
        {
            if (au.playState == AudioPlayState.Stop)
                return au;
        }
        effects.Add(NewAsset(sfxVolume));
        return effects[^1];
    }

    private AudioAsset NewAsset(float volume) => new(Owner.Node.Add(new AudioSource()), volume);
}
