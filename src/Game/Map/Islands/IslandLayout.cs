namespace Sugarsail.Game;

/// <summary>
/// Lays an island out around its level points: coasts, ledges and streams across it, the road over them, and props wherever
/// there is room. The seed is fixed, so an island always looks the same.
/// </summary>
internal sealed class IslandLayout
{
    public const float SouthCoast = 490;
    public const float NorthCoast = 4620;
    public const float RoadWidth = 76;

    private const int RoadStepsPerLevel = 5;
    private const float StripHalfHeight = 62;

    /// <summary>The room kept beside the road's middle, for the largest level button.</summary>
    private const float RoadClearance = 46;

    private static readonly (string Prop, float Y)[] Strips = [("stream", 1420), ("ledge", 2230), ("stream", 3010), ("ledge", 3760)];

    /// <summary>Largest first, so that the small fill the gaps. Landmarks stay where the narrowest screen shows them.</summary>
    private static readonly (string Prop, int Variants, int Count, float Margin)[] Scenery =
        [("landmark", 2, 6, 250), ("large", 2, 56, 20), ("medium", 3, 84, 60)];

    private readonly Island island;
    private readonly Rng random;
    private readonly List<Rect> taken = [];

    public IslandLayout(int index)
    {
        island = Island.All[index];
        random = new Rng(index);
        var points = Enumerable.Range(0, Island.PointCount).Select(point => Island.Point(index, point)).ToArray();
        var southPier = points[0] with { Y = SouthCoast - 30 };
        var northPier = points[^1] with { Y = NorthCoast + 10 };
        Road = Maths.Spline([southPier, .. points, northPier], RoadStepsPerLevel);

        LayGround();
        LayPlanks();
        var pier = Resources.Sprite(Island.Folder + "pier");
        OverRoad.AddRange([new(pier, southPier - new Vector2(0, 50)), new(pier, northPier + new Vector2(0, 40))]);
        foreach (var (prop, variants, count, margin) in Scenery)
            Scatter(prop, variants, count, margin);
        Props.Sort((a, b) => b.Position.Y.CompareTo(a.Position.Y));
    }

    public Vector2[] Road { get; }

    public List<Placed> Ripples { get; } = [];

    public List<Placed> UnderRoad { get; } = [];

    public List<Placed> OverRoad { get; } = [];

    /// <summary>From the farthest to the nearest.</summary>
    public List<Placed> Props { get; } = [];

    private static bool IsOnStrip(float y, float reach) => Strips.Any(strip => Math.Abs(y - strip.Y) < reach);

    private void LayGround()
    {
        var ripple = Resources.Sprite(Island.Folder + "ripple");
        for (int i = 0; i < 14; i++)
        {
            Ripples.Add(new(ripple, Anywhere(20, SouthCoast - 130)));
            Ripples.Add(new(ripple, Anywhere(NorthCoast + 120, IslandPicture.Size.Y - 20)));
        }

        foreach (var (decal, count) in (ReadOnlySpan<(string, int)>)[("patch", 60), ("small_1", 90), ("small_2", 130)])
        {
            var picture = island.Picture(decal);
            for (int i = 0; i < count; i++)
                UnderRoad.Add(new(picture, Anywhere(SouthCoast + 160, NorthCoast - 150)));
        }

        foreach (var (prop, y) in (ReadOnlySpan<(string, float)>)[("south", SouthCoast), .. Strips, ("north", NorthCoast)])
            UnderRoad.Add(new(island.Picture("strips/" + prop), new Vector2(IslandPicture.Size.X / 2, y)));
    }

    /// <summary>The road crosses streams and ledges on planks.</summary>
    private void LayPlanks()
    {
        var plank = Resources.Sprite(Island.Folder + "plank");
        for (int i = 1; i + 1 < Road.Length; i++)
        {
            if (IsOnStrip(Road[i].Y, StripHalfHeight + 20))
                OverRoad.Add(new(plank, Road[i], Maths.Angle(Road[i + 1] - Road[i - 1])));
        }
    }

    /// <summary>Gives each prop a band of the island's length, so that they spread evenly, and tries it there a few times.</summary>
    private void Scatter(string prop, int variants, int count, float margin)
    {
        const int Tries = 80;
        const float South = SouthCoast + 70;
        const float Length = NorthCoast - 90 - South;

        for (int i = 0; i < count; i++)
        {
            if (island.Picture($"{prop}_{i % variants + 1}") is not { } picture)
                continue;

            for (int attempt = 0; attempt < Tries; attempt++)
            {
                var foot = Anywhere(South + Length * i / count, South + Length * (i + 1) / count, margin);
                float scale = random.Range(0.88f, 1.08f);
                var size = picture.Size * scale;
                var body = new Rect(foot + size * new Vector2(-0.36f, 0), foot + size * new Vector2(0.36f, 0.7f));
                if (IsFree(body))
                {
                    taken.Add(body);
                    Props.Add(new(picture, foot, Scale: scale));
                    break;
                }
            }
        }
    }

    private bool IsFree(Rect body)
    {
        var withClearance = Rect.Around(body.Center, body.Size + new Vector2(2 * RoadClearance));
        return !IsOnStrip(body.Min.Y, StripHalfHeight + 26)
            && !taken.Exists(body.Overlaps)
            && !Array.Exists(Road, withClearance.Contains);
    }

    private Vector2 Anywhere(float south, float north, float margin = 0) =>
        new(random.Range(margin, IslandPicture.Size.X - margin), random.Range(south, north));

    public readonly record struct Placed(Sprite? Picture, Vector2 Position, float Rotation = 0, float Scale = 1);
}
