namespace Sugarsail.Engine;

/// <summary>The top of an interface: its node covers the screen exactly, and is measured in canvas units.</summary>
public sealed class ScreenCanvas(int order) : Canvas(order)
{
    protected override void OnAttached() => Fit();

    protected override void OnEnabled()
    {
        Fit();
        Camera.Main.Resized += Fit;
    }

    protected override void OnDisabled() => Camera.Main.Resized -= Fit;

    private void Fit()
    {
        Node.Size = Screen.CanvasSize;
        Node.Scale = new Vector2(2 * Camera.Main.Size / Node.Size.Y);
    }
}
