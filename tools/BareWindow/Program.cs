using Microsoft.Xna.Framework;

using var window = new BareWindow();
window.Run();

/// <summary>The least that a MonoGame program can do: the yardstick of the workshop's <c>bench</c>.</summary>
internal sealed class BareWindow : Game
{
    private bool hasShownFrame;

    public BareWindow() => _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 720, PreferredBackBufferHeight = 1280 };

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.CornflowerBlue);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasShownFrame)
            Console.WriteLine("first frame");
        hasShownFrame = true;
    }
}
