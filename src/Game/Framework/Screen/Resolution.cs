namespace Sugarsail.Game;

/// <summary>Sits on the board's root. It fits the camera to the screen and centres the board on it.</summary>
public sealed class Resolution : Component
{
    public const float BASE_WIDTH = 720;
    public const float BASE_HEIGHT = 1280;

    /// <summary>The world units that must stay visible across the screen.</summary>
    public const float devWidth = BASE_WIDTH / Screen.PixelsPerUnit;

    /// <summary>The camera's size on a screen that is wide enough as it is.</summary>
    private const float RoomySize = 1.8f * devWidth / 2;

    /// <summary>Keeps a screen of exactly the reference shape from counting as too narrow through rounding.</summary>
    private const float WidthTolerance = 1e-4f;

    private const float HalfCell = 0.38f;
    private const float BoardLift = 0.4f;

    public static Resolution Instance => Slot<Resolution>.Value!;

    public void InitScale()
    {
        var camera = Camera.Main;
        float aspect = Screen.Width / Screen.Height;
        // A scene starts with a camera that is already fitted, so the question is asked of the reference size.
        float width = BASE_HEIGHT / Screen.PixelsPerUnit * aspect;
        Logger.Info($"cameraWidth = {Invariant.Text(width)}  devWidth  {Invariant.Text(devWidth)}");

        bool isNarrow = width < devWidth - WidthTolerance;
        camera.Size = isNarrow ? devWidth / (2 * aspect) : RoomySize;
        Logger.Info("new orthographicSize = " + Invariant.Text(camera.Size) + (isNarrow ? "" : "    " + Invariant.Text(aspect)));

        Node.WorldPosition = new Vector2(0, BoardLift - DataManage.GribHeight * HalfCell);
    }

    /// <summary>The height of the board's root in the world.</summary>
    public float GetPosY() => Node.WorldPosition.Y;

    protected override void OnCreated() => Slot<Resolution>.Value = this;
}
