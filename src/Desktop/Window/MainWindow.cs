using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>The window: it steps the stage by the wall clock, and shows it between bars at the window's real pixel size.</summary>
internal sealed partial class MainWindow : Xna.Game
{
    /// <summary>How much of the monitor a new window may take, leaving room for its frame.</summary>
    private const float MonitorShare = 0.92f;

    private static readonly Xna.Color BarColor = new(0x2b, 0x1a, 0x3d);
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(500);

    private readonly DesktopHost host;
    private readonly Task<Stage> loading;
    private readonly Task<(byte[] Rgba, int Side)> icon;
    private readonly FramePacer pacer = new();
    private readonly FrameTrace trace = new();
    private readonly PosixSignalRegistration[] signals;
    private Renderer renderer = null!;
    private bool hasShownFrame;
    private bool? keepsScreenAwake;

    public MainWindow(DesktopHost host, Task<Stage> loading)
    {
        this.host = host;
        this.loading = loading;
        icon = Task.Run(() => WindowIcon.Load(host.Content));

        Vector2 fit = Sdl.UsableArea() * MonitorShare / host.ScreenSize;
        Vector2 size = Vector2.Round(host.ScreenSize * Math.Min(1, Math.Min(fit.X, fit.Y)));
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Sugarsail 糖帆";
        Window.TextInput += (_, typed) => Stage.Post(new InputEvent(InputKind.Typed, Character: typed.Character));
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];
    }

    private Stage Stage => loading.GetAwaiter().GetResult();

    private View View => new(
        new Rect(Vector2.Zero, host.ScreenSize),
        new Xna.Rectangle(0, 0, Math.Max(1, Window.ClientBounds.Width), Math.Max(1, Window.ClientBounds.Height)));

    protected override void LoadContent()
    {
        // Mesa learns the window's size only at a swap, and would crop the first frame to the default size.
        GraphicsDevice.Clear(BarColor);
        GraphicsDevice.Present();

        renderer = new Renderer(GraphicsDevice, host.Content);
        ShowLaunchPicture();
        (byte[] rgba, int side) = icon.GetAwaiter().GetResult();
        Sdl.SetIcon(Window.Handle, rgba, side, side);
        Stage.MakeCurrent();
        pacer.Restart();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        PassOnEvents();
        if (isMinimised)
        {
            SuppressDraw();
            Sdl.WaitForEvent(MinimisedNap);
            pacer.Restart();
        }
        else
        {
            int steps = pacer.Wait(App.TargetFrameRate);
            trace.Begin();

            // Building a scene and loading its pictures are both slow, so catching up must not put them in one frame.
            for (string scene = Scenes.CurrentName; steps > 0 && !host.WantsToQuit && Scenes.CurrentName == scene; steps--)
                Stage.Step();
            host.Speakers.Update();
            KeepScreenAwake(App.KeepScreenAwake);
        }

        if (host.WantsToQuit)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(BarColor);
        renderer.Draw(Stage.Draw().Items, View);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        trace.End(renderer.DrawCalls, isFirst: !hasShownFrame);
        if (!hasShownFrame)
            Warmup.Start(renderer.Expect);
        hasShownFrame = true;
    }

    protected override void EndRun()
    {
        Stage.Dispose();
        host.Speakers.Dispose();
        renderer.Dispose();
        events.Dispose();
        foreach (PosixSignalRegistration signal in signals)
            signal.Dispose();
    }

    /// <summary>As a phone does, the window shows one still picture until the first scene and all of its pages are loaded.</summary>
    private void ShowLaunchPicture()
    {
        if (host.Content.FindSprite(Game.GameEntry.SplashPath) is not { } picture)
            return;

        var screen = new Rect(Vector2.Zero, host.ScreenSize);
        Vector2 stretch = screen.Size / picture.Size;
        var cover = new DrawItem
        {
            Corners = Quad.Of(Rect.Around(screen.Center, picture.Size * Math.Max(stretch.X, stretch.Y))),
            Page = picture.Page,
            Uv = new Quad(picture.UvMin, new(picture.UvMax.X, picture.UvMin.Y), picture.UvMax, new(picture.UvMin.X, picture.UvMax.Y)),
            Color = Color.White,
            Clip = screen,
        };
        GraphicsDevice.Clear(BarColor);
        renderer.Draw([cover], View);
        GraphicsDevice.Present();
        trace.ShowedLaunchPicture();
    }

    /// <summary>Ctrl+C and a shutdown end the game as the close button does, so that it saves.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !host.WantsToQuit;
        host.Quit();
    });

    private void KeepScreenAwake(bool awake)
    {
        if (awake == keepsScreenAwake)
            return;

        keepsScreenAwake = awake;
        if (awake)
            Sdl.SDL_DisableScreenSaver();
        else
            Sdl.SDL_EnableScreenSaver();
    }
}
