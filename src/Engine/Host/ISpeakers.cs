namespace Sugarsail.Engine;

public interface ISpeakers
{
    /// <summary>Starts a clip. A host that can't play it returns null.</summary>
    IVoice? Play(AudioClip clip, bool loop, float volume);
}

/// <summary>A clip that is playing. Disposing it stops it.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);
}
