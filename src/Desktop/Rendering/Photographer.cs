using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>The game's renderer behind a window that is never shown, for tools and tests that want pictures.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Xna.Game game;
    private readonly Renderer renderer;
    private RenderTarget2D? plate;

    /// <param name="display">The X display to use, or null for the user's own.</param>
    public Photographer(string? display = null)
    {
        if (display != null)
            Sdl.UseDisplay(display);
        Sdl.RequireDisplay();
        game = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
        game.RunOneFrame();
        renderer = new Renderer(game.GraphicsDevice, ContentPack.Default);
    }

    /// <summary>How many calls the last list took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Starts a new picture.</summary>
    public void Begin(int width, int height, Color background)
    {
        game.GraphicsDevice.SetRenderTarget(null);
        plate?.Dispose();
        plate = new RenderTarget2D(game.GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        game.GraphicsDevice.SetRenderTarget(plate);
        game.GraphicsDevice.Clear(new Xna.Color(background.R, background.G, background.B));
    }

    public void Draw(DrawList list, View view)
    {
        // After a rehearsal the renderer takes the text to be at rest.
        Rehearse(list, view);
        game.GraphicsDevice.Clear(ClearOptions.Stencil, default(Xna.Color), 0, 0);
        renderer.Draw(list.Items, view);
    }

    /// <summary>Does the processor's share of drawing: it loads pages, paints glyphs and fills batches, but submits none.</summary>
    public void Rehearse(DrawList list, View view) => renderer.Draw(list.Items, view, isDry: true);

    /// <summary>Ends the picture and writes it as a PNG.</summary>
    /// <param name="inGrey">Parts to turn grey first, as a player who can't tell colours apart sees them.</param>
    public void Save(string file, params ReadOnlySpan<Xna.Rectangle> inGrey)
    {
        RenderTarget2D picture = plate ?? throw new InvalidOperationException("No picture has been begun.");
        game.GraphicsDevice.SetRenderTarget(null);
        foreach (Xna.Rectangle area in inGrey)
        {
            var pixels = new Xna.Color[area.Width * area.Height];
            picture.GetData(0, area, pixels, 0, pixels.Length);
            for (int i = 0; i < pixels.Length; i++)
            {
                byte grey = (byte)MathF.Round(Color.Bytes(pixels[i].R, pixels[i].G, pixels[i].B).Luma * byte.MaxValue);
                pixels[i] = new Xna.Color(grey, grey, grey, pixels[i].A);
            }
            picture.SetData(0, area, pixels, 0, pixels.Length);
        }

        using FileStream stream = File.Create(file);
        picture.SaveAsPng(stream, picture.Width, picture.Height);
    }

    public void Dispose()
    {
        plate?.Dispose();
        renderer.Dispose();
        game.Dispose();
    }
}
