namespace Sugarsail.Desktop;

/// <summary>A part of the game's screen (y up) shown as large as it fits in the middle of some pixels (y down).</summary>
public readonly struct View
{
    private readonly Vector2 origin;

    public View(Rect part, Xna.Rectangle room)
    {
        Scale = Math.Min(room.Width / part.Width, room.Height / part.Height);
        int width = (int)MathF.Round(part.Width * Scale);
        int height = (int)MathF.Round(part.Height * Scale);
        Pixels = new Xna.Rectangle(room.X + (room.Width - width) / 2, room.Y + (room.Height - height) / 2, width, height);
        origin = new Vector2(Pixels.Left - part.Min.X * Scale, Pixels.Top + part.Max.Y * Scale);
    }

    /// <summary>The room without the bars.</summary>
    public Xna.Rectangle Pixels { get; init; }

    public float Scale { get; }

    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, origin.X, origin.Y);

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - origin.X, origin.Y - pixel.Y) / Scale;

    public Xna.Rectangle Scissor(Rect clip)
    {
        Rect area = clip.Transformed(ToPixels);
        (Vector2 min, Vector2 max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return Xna.Rectangle.Intersect(Pixels, new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y)));
    }
}
