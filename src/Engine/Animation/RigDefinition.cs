namespace Sugarsail.Engine;

/// <summary>A cut-out picture with its clips. It holds no state, so a static field may keep it.</summary>
public sealed class RigDefinition(string skeletonPath, params Clip[] clips)
{
    public string SkeletonPath => skeletonPath;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }
}
