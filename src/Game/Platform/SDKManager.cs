namespace Sugarsail.Game;

/// <summary>Creates the persistent objects that talk to the phone.</summary>
public static class SDKManager
{
    /// <summary>A build switch: when true, rewards come without their videos and analytics never start.</summary>
    public static readonly bool IsCloseAllSDK;

    public static void Init()
    {
        new Node(nameof(AndroidManager), new AndroidManager()).MakePersistent();
        new Node(nameof(AdsSdkMgr), new AdsSdkMgr()).MakePersistent();
    }
}
