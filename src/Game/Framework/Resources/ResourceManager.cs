namespace Sugarsail.Game;

/// <summary>The resources that ship with the game, by path without extension.</summary>
public static class ResourceManager
{
    /// <summary>While false, <see cref="GetLoadType"/> answers 0, the shipped resources, whatever is asked for.</summary>
    public static bool UseLoadType { get => Stage.State<Options>().UseLoadType; set => Stage.State<Options>().UseLoadType = value; }

    /// <summary>A text, sprite, clip or template; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class => Resources.Load<T>(path);

    /// <summary>The resource at the path, of whichever kind it is; null when there is none.</summary>
    public static object? Load(string path) => Load<object>(path);

    /// <summary>Hands the resource, or null, to the callback on a later frame.</summary>
    public static void LoadAsync<T>(string path, Action<T?> callBack) where T : class =>
        ResourceIOTool.ResourceLoadAsync(path, callBack);

    public static string ReadTextFile(string name) =>
        Load<string>(name) ?? throw new FileNotFoundException("ReadTextFile not find " + name);

    public static int GetLoadType(int loadType) => UseLoadType ? loadType : 0;

    /// <summary>Does nothing: a loaded resource is shared, and stays for as long as the game runs.</summary>
    public static void UnLoad(string name)
    {
    }

    private sealed class Options
    {
        public bool UseLoadType;
    }
}
