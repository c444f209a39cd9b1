namespace Sugarsail.Game;

/// <summary>A camera shake that can be found by its tag for as long as it lives.</summary>
public sealed class CameraShaker(string tag = CameraShaker.MainCameraTag) : CameraShake
{
    public const string MainCameraTag = "Main Camera";

    private bool isRegistered;

    protected override void OnCreated() => isRegistered = CameraShakerManager.AddCameraShaker(tag, this);

    protected override void OnDestroyed()
    {
        if (isRegistered)
            CameraShakerManager.RemoveCameraShaker(tag);
    }
}
