/*
 * Describes the piggy bank's rig, its five clips and the particle burst that goes with them.
 * Windows instantiate Pig and play a clip by name: an entrance followed by its matching idle, or
 * Break for the purchase. The clips are put together from small helpers, so a change in one of
 * them reaches every clip built on it.
 */
namespace Sugarsail.Game;

/// <summary>The piggy bank ("jinzhu"), about 400 px wide, and the burst that breaks it.</summary>
public static class PiggyRig
{
    public const string Appear = "jinzhu_appear";
    public const string Stand = "jinzhu_stand";
    public const string AppearFull = "jinzhu_appear_full";
    public const string StandFull = "jinzhu_stand_full";

    /// <summary>Bought ("goumai"): it trembles, cracks and bursts.</summary>
    public const string Break = "jinzhu_goumai";

    /// <summary>Raised by <see cref="Break"/> as the pig bursts.</summary>
    public const string BoomEvent = "boom";

    /// <summary>
    /// Shared by the event, the hiding of the pig and the appearance of the hoard, so that the swap
    /// happens in one instant, under the burst that the window spawns on BoomEvent.
    /// </summary>
    private const float BoomTime = 1.1f;

    private static readonly ParticleRecipe Coins = new(Icons.Coin)
    {
        Burst = 22,
        Radius = (20, 90),
        Direction = (20, 160),
        Speed = (450, 1000),
        Gravity = 1900,
        Lifetime = (0.8f, 1.15f),
        Scale = (0.3f, 0.55f),
        Flip = (1, 3),
    };

    /// <summary>
    /// The idles are looped, so their tracks have to end where they start. The coin's height is the
    /// exception: it jumps from -80 back to 24, unseen because its fade is 0 at both ends.
    /// </summary>
    public static RigDefinition Definition { get; } = new("UI/JinzhuWindow/piggy",
        Drop(Appear),
        Drop(AppearFull).Stuffed(),
        Breathe(Stand, 2.4f).ScaleY("eyes", (1.5f, 1), (1.58f, 0.1f), (1.68f, 1))
            .Fade("coin", 0, 1, 1, 1, 0, 0).MoveY("coin", 24, 30, 24, -20, -80, -80),
        Breathe(StandFull, 1.2f).Stuffed().MoveY("pig", 0, 16, 0, 0).Rotate("pig", 0, 3, 0, -3, 0).ScaleY("heap", 1, 1.12f, 1),
        new Clip(Break, 1.9f).Stuffed().Event(BoomTime, BoomEvent)
            .Rotate("pig", 0, 3, -3, 5, -5, 7, -7, 9, -9, 0, 0, 0, 0, 0, 0).Scale("pig", (0, 1), (0.8f, 1.06f), (BoomTime, 1.25f))
            .Show("cracks", 0.5f).Hide("pig", BoomTime)
            .Show("hoard", BoomTime).Scale("hoard", (BoomTime, 0.5f), (1.3f, 1.12f), (1.45f, 1)));

    public static Template Pig { get; } = new("pig", () => new Node("pig", new Rig(Definition) { InCanvas = true }));

    /// <summary>
    /// The with expression makes a changed copy, so the shared SparkleBurst recipe keeps its own
    /// values.
    /// </summary>
    public static Template Burst { get; } = new("burst", () =>
        Theme.Effect(Coins).Containing(Theme.Effect(Theme.SparkleBurst with { Burst = 26, Speed = (400, 900) })));

    /// <summary>
    /// Entrance: the pig falls in from 120, squashes as it lands, bounces once to 22 and settles.
    /// Height and width are scaled in opposite directions, which makes the body look soft.
    /// </summary>
    private static Clip Drop(string name) => new Clip(name, 0.6f)
        .Fade(Clip.Root, 0, 1, 1, 1, 1).MoveY("pig", 120, 0, 22, 0)
        .ScaleY("pig", 1.1f, 0.84f, 1.06f, 1).ScaleX("pig", 0.9f, 1.12f, 0.97f, 1).Ears(-14, 18, -8, 0);

    /// <summary>
    /// Tracks begin and end on equal values, which lets the clip loop without a jump.
    /// </summary>
    private static Clip Breathe(string name, float seconds) => new Clip(name, seconds)
        .ScaleY("pig", 1, 1.03f, 1).Scale("snout", 1, 1.06f, 1, 1.06f, 1).Rotate("tail", 0, 16, 0, 16, 0).Ears(0, 7, 0);

    /// <summary>
    /// Turns a clip into its full-bank version by showing the heap and swapping the eyes for happy
    /// ones.
    /// </summary>
    private static Clip Stuffed(this Clip clip) => clip.Show("heap").Hide("eyes").Show("eyes-happy");

    /// <summary>Degrees outwards.</summary>
    private static Clip Ears(this Clip clip, params float[] degrees) =>
        clip.Rotate("ear-left", degrees).Rotate("ear-right", Array.ConvertAll(degrees, angle => -angle));
}
