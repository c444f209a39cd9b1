namespace Sugarsail.Game;

/// <summary>Finds a <see cref="CameraShaker"/> by its tag.</summary>
public static class CameraShakerManager
{
    private static Dictionary<string, CameraShaker> dicData => Stage.State<Dictionary<string, CameraShaker>>();

    /// <summary>Tells whether the tag was free. If it was not, the first shaker keeps it.</summary>
    public static bool AddCameraShaker(string tag, CameraShaker shaker)
    {
        if (dicData.TryAdd(tag, shaker))
            return true;

        Logger.Error($"有重复的CameraShake tag ：{tag} gameObject :{shaker.Node.Name}");
        return false;
    }

    public static void RemoveCameraShaker(string tag) => dicData.Remove(tag);

    public static CameraShaker? GetCameraShaker(string tag)
    {
        if (!dicData.TryGetValue(tag, out var shaker))
            Logger.Error("未找到GetCameraShake tag：" + tag);
        return shaker;
    }
}
