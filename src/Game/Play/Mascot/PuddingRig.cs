/*
 * Defines the mascot's clips as chains of tracks over named parts such as "head" or "paw-right",
 * and builds nodes that play them. Each clip starts in Afloat, and the gesture helpers then add
 * their tracks to it. Beat and Times turn a few numbers into the key values for those tracks.
 * GameSceneRole and the intro windows ask for clips by name, so a clip renamed here must be
 * renamed there too.
 */
namespace Sugarsail.Game;

/// <summary>Pudding in his doughnut swim ring: the picture, 260 px high above the waterline, and all that he can do.</summary>
public static class PuddingRig
{
    /// <summary>Raised by the intro's clip when the sign is to sail off.</summary>
    public const string LeaveEvent = "leave";

    /// <summary>
    /// Also times the banner's exit and the lifting of the dim in TipWinWindow, so a new length
    /// here keeps all three in step.
    /// </summary>
    public const float WinSeconds = 1.7f;

    private const float PawsUp = 128;

    /// <summary>
    /// A clip that leads into another ends in the pose where the next begins: "static_3bu" leaves
    /// the paws at -128 degrees, where "3bu" starts, and "3bu_loser" leaves them at 8 and the tail
    /// at 36, where "loser" starts. Change both sides together. The intro window counts the events
    /// of "kaichang" instead of reading their names, so their number and order matter.
    /// </summary>
    public static RigDefinition Definition { get; } = new("FXPre/Role/pudding",
        Afloat("static", 3).Blink(1.1f).Wag(3, 10).Ears(0, 4, 0),
        Afloat("static01", 3).Blink(0.5f, 2.4f).Wag(2, 8)
            .Rotate("head", 0, 10, 11, 10, 0).MoveX("eyes", 0, 5, 5, 5, 0).MoveY("eyes", 0, 5, 5, 5, 0)
            .Rotate("ear-right", 0, 26, 12, 26, 0).Rotate("ear-left", 0, -10, 0),
        Afloat("static02", 3).Blink(2.6f).Wag(8, 18).Bark(0.3f, 2.3f).Ears(0, 10, 3, 10, 3, 10, 0)
            .ScaleY("tongue", Beat(8, 0.85f, 1.15f)).MoveY("head", Beat(8, 0, -3)),
        Afloat("static03", 3).Wag(5, 14).Beam(0.5f, 2.2f).Rotate("head", 0, -7, -7, 0)
            .Rotate("paw-right", 0, 135, 105, 135, 105, 135, 60, 0, 0),

        Afloat("skill_compose", 1.2f).Wag(4, 22).Beam(0, 1.05f).Bark(0, 1.05f).Twinkle()
            .Hop(0, 20, 0, 14, 0).Paws(0, PawsUp, 105, PawsUp, 0).Ears(0, 55, 10, 45, 0),

        Afloat("static_3bu", 0.6f).Fret().Hop(0, 14, 0).Ears(0, 50, 2).Scale("eyes", 1, 1.25f, 1).Paws(0, -60, -128),
        Afloat("3bu", 2).Fret().Blink(1.5f).Ears(2, 7, 2).Paws(Beat(6, -128, -136))
            .MoveX("head", Beat(12, 0, 2)).MoveX("eyes", 0, -6, -6, 6, 6, 0)
            .Fade("sweat", 0, 1, 1, 1, 0).MoveY("sweat", 0, -34),

        Afloat("3bu_loser", 0.7f).Fret().Paws(-128, 8).Ears(2, 20, 0).Droop(0, 1).Rotate("tail", 0, 36),
        Afloat("loser", 2).Fret().Paws(8, 8).Ears(0, -2, 0).Droop(1, 1.25f, 1, 1.25f, 1).Rotate("tail", 36, 42, 36)
            .Show("tears").MoveY("tears", (0, 4), (1, -22), (1, 4), (2, -22)),
        Afloat("loser_to_static", 1).Droop(1, 0, 0, 0).Beam(0.2f, 0.9f).Bark(0.2f, 0.9f).Wag(3, 20)
            .Rotate("head", 0, 12, -12, 8, 0).Ears(0, 50, 10, 35, 0),

        Afloat("3bu_to_succeed", 0.5f).Bark().Scale("eyes", 1, 1.3f, 1.1f).Hop(0, -8, 0).Paws(-128, 105).Ears(2, 50, 12),
        Afloat("succeed", 1.2f).Cheer(2),

        Afloat("kaichang", 2.2f).Wag(7, 20).Bark(0.3f).Blink(1.2f).Ears(45, 0, 12, 0, 6, 0, 45)
            .Rotate("head", 6, -8, -5, -8, 4).Rotate("paw-right", 0, 100, 125, 100, 125, 100, 20)
            .Event(0.35f, "show").Event(1.85f, LeaveEvent),
        Afloat("win", WinSeconds).Cheer(3));

    /// <summary>Pudding for a canvas. Given a clip, he plays it once.</summary>
    public static Node Build(string? clip = null) =>
        new("pudding", new Rig(Definition, clip, loop: false) { InCanvas = true, BlendSeconds = 0.15f });

    /// <summary>What every clip starts from: he breathes, and the ring rocks on its ripples.</summary>
    private static Clip Afloat(string name, float seconds)
    {
        // Clips under 3 seconds sway less, so that the same rise and fall doesn't look hurried:
        // 1.2 seconds gives 0.4, a dip of 2.4 instead of 6.
        float swell = Math.Min(1, seconds / 3);
        // Each of these tracks ends on its first value, so a looping clip repeats without a jump.
        var clip = new Clip(name, seconds)
            .MoveY("float", 0, -6 * swell, 0).Rotate("float", 0, 2.5f * swell, 0, -2.5f * swell, 0)
            .Scale("ripple", 1, 1 + 0.08f * swell, 1).ScaleY("dog", 1, 1.025f, 1, 1.025f, 1);
        return name is "kaichang" or "win" ? clip.Hide("water") : clip;
    }

    /// <summary>
    /// Hop, paws and ears share one beat count, so they peak together, while the tail wags twice
    /// per hop. Paws and ears rest at 105 and 12, where "3bu_to_succeed" leaves them.
    /// </summary>
    private static Clip Cheer(this Clip clip, int hops) => clip.Beam().Bark().Twinkle().Wag(hops * 2, 24)
        .Hop(Beat(hops, 0, 20)).Paws(Beat(hops, 105, PawsUp + 10)).Ears(Beat(hops, 12, 60)).Rotate("head", 0, 6, 0, -6, 0);

    private static Clip Fret(this Clip clip) => clip.Show("brows").Show("frown").Hide("smile");

    /// <summary>
    /// Both calls take the same span, so one pair of eyes replaces the other. Without times, it
    /// covers the whole clip.
    /// </summary>
    private static Clip Beam(this Clip clip, float from = 0, float to = float.MaxValue) =>
        clip.Hide("eyes", from, to).Show("eyes-happy", from, to);

    private static Clip Bark(this Clip clip, float from = 0, float to = float.MaxValue) =>
        clip.Hide("smile", from, to).Show("bark", from, to);

    /// <summary>
    /// Each time becomes three keys: 0.5 gives open at 0.5, nearly shut at 0.58 and open again at
    /// 0.68. Pass the times in rising order, more than 0.18 apart, or the keys of two blinks get
    /// mixed.
    /// </summary>
    private static Clip Blink(this Clip clip, params float[] times) =>
        clip.ScaleY("eyes", [.. times.SelectMany(time => new[] { (time, 1f), (time + 0.08f, 0.08f), (time + 0.18f, 1f) })]);

    private static Clip Twinkle(this Clip clip) =>
        clip.Fade("twinkles", 0, 1, 1, 1, 1, 1, 0).Scale("twinkles", 0.8f, 1.05f, 0.9f, 1.1f);

    private static Clip Wag(this Clip clip, int times, float degrees) => clip.Rotate("tail", Beat(times, 0, degrees));

    /// <summary>Hangs the head and the ears, from 0 for upright to 1.</summary>
    private static Clip Droop(this Clip clip, params float[] amounts) => clip.MoveY("head", Times(amounts, -16))
        .MoveY("ear-left", Times(amounts, -16)).MoveX("ear-left", Times(amounts, -8))
        .MoveY("ear-right", Times(amounts, -16)).MoveX("ear-right", Times(amounts, 8));

    /// <summary>The paws lie in front of the ring and the rest of him behind it, so they are lifted separately.</summary>
    private static Clip Hop(this Clip clip, params float[] heights) => clip.MoveY("dog", heights).MoveY("paws", heights);

    /// <summary>Degrees outwards and up.</summary>
    private static Clip Paws(this Clip clip, params float[] degrees) => clip.Mirror("paw", degrees);

    /// <inheritdoc cref="Paws"/>
    private static Clip Ears(this Clip clip, params float[] degrees) => clip.Mirror("ear", degrees);

    /// <summary>
    /// The left part gets the negated angles, so 105 turns the right paw by 105 and the left by
    /// -105.
    /// </summary>
    private static Clip Mirror(this Clip clip, string pair, float[] degrees) =>
        clip.Rotate(pair + "-right", degrees).Rotate(pair + "-left", Times(degrees, -1));

    /// <summary>Goes from rest to a peak and back, so many times.</summary>
    private static float[] Beat(int times, float rest, float peak) =>
        [.. Enumerable.Range(0, times * 2 + 1).Select(i => i % 2 == 0 ? rest : peak)];

    /// <summary>
    /// Returns a new array, so callers can reuse the one they passed, as Droop does for each of its
    /// tracks.
    /// </summary>
    private static float[] Times(float[] values, float factor) => Array.ConvertAll(values, value => value * factor);
}
