namespace Sugarsail.Engine;

/// <summary>Finds pictures, skeletons, sounds, texts and templates by resource path.</summary>
public static class Resources
{
    /// <summary>Every path that this game has asked for and found, for the tools that look for unused content.</summary>
    public static IReadOnlySet<string> Used => Stage.State<Usage>().Found;

    /// <summary>Every path that this game has asked for in vain.</summary>
    public static IReadOnlySet<string> Missing => Stage.State<Usage>().Missing;

    /// <summary>
    /// The <see cref="Engine.Sprite"/>, <see cref="Skeleton"/>, <see cref="AudioClip"/>, <see cref="Template"/> or
    /// <see cref="string"/> at a path (any of them for <see cref="object"/>), or null.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        var found = Find<T>(path);
        var usage = Stage.State<Usage>();
        (found is null ? usage.Missing : usage.Found).Add(path);
        return found;
    }

    /// <summary>Hands over the resource, or null, in the next frame, if <paramref name="owner"/> is still active then.</summary>
    public static void LoadAsync<T>(Component owner, string path, Action<T?> loaded) where T : class
    {
        owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            loaded(Find<T>(path));
        }
    }

    /// <summary>A picture that ought to exist. A missing one is logged as an error, and shows as nothing.</summary>
    public static Sprite? Sprite(string path) => Expect<Sprite>(path);

    internal static T? Expect<T>(string path) where T : class
    {
        var found = Load<T>(path);
        if (found is null)
            Logger.Error($"There is no {typeof(T).Name} at '{path}'.");
        return found;
    }

    private static T? Find<T>(string path) where T : class
    {
        var stage = Stage.Current;
        var content = stage.Host.Content;
        return stage.Definition.Templates.GetValueOrDefault(path) as T
            ?? content.FindSprite(path) as T
            ?? content.FindSkeleton(path) as T
            ?? content.FindClip(path) as T
            ?? stage.Host.FindText(path) as T;
    }

    private sealed class Usage
    {
        public HashSet<string> Found { get; } = [];
        public HashSet<string> Missing { get; } = [];
    }
}
