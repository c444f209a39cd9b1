/*
 * Puts effect sources on the caller's own node, reusing an idle one there or adding another, and
 * leaves Trim to drop the list entries whose source has been destroyed.
 */
namespace Sugarsail.Game;

/// <summary>Plays effects that belong to a node, and end with it.</summary>
public sealed class Audio3DPlayer(AudioPlayManager owner) : AudioPlayerBase(owner)
{
    private readonly List<AudioAsset> effects = [];

    public void PlaySFX(Node node, string name, bool nowPlay = false, float volumeScale = 1)
    {
        // A busy source is passed over, so sounds on one node can overlap.
        var au = effects.Find(effect => effect.audioSource.Node == node && effect.playState == AudioPlayState.Stop);
        if (au is null)
            effects.Add(au = new AudioAsset(node.Add(new AudioSource()), sfxVolume));
        PlayClip(au, name, isLoop: false, volumeScale, delay: 0, nowPlay);
    }

    internal override void SetVolumes(float music, float sfx)
    {
        base.SetVolumes(music, sfx);
        foreach (var au in effects)
            au.SetTotleVolume(sfx);
    }

    internal override void Trim() => effects.RemoveAll(static au => au.audioSource.IsDestroyed);
}
