/*
 * Paints one island as a stack of layers on a canvas of 1000 by 5120 units. Show only records
 * which island is wanted; the next Draw fetches its layout and sprites and keeps them for later
 * frames. Draw works from the back to the front, as later paint covers earlier: sea, ground, the
 * coasts, ripples, then the road between two lists of props.
 */
namespace Sugarsail.Game;

/// <summary>A chapter's tall picture, put together from props so that no giant texture is needed.</summary>
public sealed class IslandPicture : Graphic
{
    /// <summary>The stretch of the road's picture that one step of the road shows; it repeats without a seam.</summary>
    private static readonly Rect RoadPattern = new(new Vector2(0.33f, 0), new Vector2(0.67f, 1));

    private IslandLayout? layout;
    private Sprite? road;
    private Sprite? depths;

    public static Vector2 Size => new(1000, 5120);

    /// <summary>Which of <see cref="Island.All"/> is shown.</summary>
    public int Index { get; private set; }

    /// <summary>A node for a canvas, with its pivot at the picture's lower left.</summary>
    public static Node Build() => new("Island", new IslandPicture()) { Size = Size, Pivot = Anchor.BottomLeft };

    /// <summary>
    /// The right side is worked out before anything is assigned, so the index is compared with the
    /// old one. Another island drops the layout, which makes Draw load afresh; the same island
    /// keeps it.
    /// </summary>
    public void Show(int index) => (Index, layout) = (index, index == Index ? layout : null);

    protected override void Draw(Painter painter)
    {
        var island = Island.All[Index];
        // The layout alone tells whether loading is due. Either sprite may still be null
        // afterwards, and testing those would load them again at each Draw.
        if (layout is null)
            (layout, road, depths) = (new IslandLayout(Index), island.Picture("road"), Resources.Sprite(Island.Folder + "depths"));

        painter.Fill(Band(0, Size.Y), island.Sea);
        // The ground begins 80 units inside each coast, so a strip of sea colour is left there for
        // the later layers.
        painter.Fill(Band(IslandLayout.SouthCoast + 80, IslandLayout.NorthCoast - 80), island.Ground);
        if (depths is not null)
        {
            painter.Draw(depths, Band(0, IslandLayout.SouthCoast), Painter.Whole, Color.White);
            // The ends run from the picture's outer edge to the coast, as in the south. Here that
            // means from high to low, which mirrors the sprite.
            painter.Draw(depths, Band(Size.Y, IslandLayout.NorthCoast), Painter.Whole, Color.White);
        }

        DrawRipples(painter, layout.Ripples);
        Draw(painter, layout.UnderRoad);
        DrawRoad(painter, layout.Road);
        Draw(painter, layout.OverRoad);
        Draw(painter, layout.Props);
    }

    private static Quad Band(float from, float to) => Quad.Of(new Rect(new Vector2(0, from), new Vector2(Size.X, to)));

    private static void Draw(Painter painter, List<IslandLayout.Placed> things)
    {
        foreach (var (picture, position, rotation, scale) in things)
        {
            if (picture is not null)
                painter.Draw(picture, Maths.Place(position, rotation, new Vector2(scale)), Color.White);
        }
    }

    private static void DrawRipples(Painter painter, List<IslandLayout.Placed> ripples)
    {
        foreach (var (picture, position, _, _) in ripples)
        {
            // The swell runs from -1 to 1 in about 4.8 seconds. It shifts a ripple by up to 8
            // units and takes its opacity from 0.15 to 0.75. The x in the phase keeps ripples at
            // different places out of step.
            float swell = (float)Math.Sin(Time.Now * 1.3 + position.X);
            var place = Matrix3x2.CreateTranslation(position.X + 8 * swell, position.Y);
            if (picture is not null)
                painter.Draw(picture, place, Color.White.Faded(0.45f + 0.3f * swell));
        }
    }

    private void DrawRoad(Painter painter, Vector2[] points)
    {
        // Each pair of neighbouring points makes one step, so 10 points give 9. With no sprite, or
        // fewer than two points, nothing is drawn.
        for (int i = 0; road is not null && i + 1 < points.Length; i++)
        {
            var (here, next) = (Side(i), Side(i + 1));
            // The corners go up one side and down the other. The next step starts with the same
            // Side(i + 1), so the edges meet at a bend without a gap.
            var step = new Quad(points[i] + here, points[i + 1] + next, points[i + 1] - next, points[i] - here);
            painter.Draw(road, step, RoadPattern, Color.White);
        }

        Vector2 Side(int i)
        {
            // The direction at a point runs from the point before it to the one after it, clamped
            // at the road's ends; those two must differ to give a direction. A quarter turn makes
            // it point sideways: (0, 1) becomes (-1, 0), at half the road's width.
            var along = Vector2.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            return new Vector2(-along.Y, along.X) * IslandLayout.RoadWidth / 2;
        }
    }
}
