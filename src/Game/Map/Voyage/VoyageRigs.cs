/*
 * Builds the keyframed clips of ship and parchment in layers: Afloat gives the sway, Sailing adds
 * spray and wake, Rolling moves rollers and sheet together, and the two definitions add the rest.
 * LoadLevelScene plays the clips by name and waits fixed times for them, so a changed length must
 * be matched there.
 */
namespace Sugarsail.Game;

/// <summary>The ship, whose origin is on its waterline, and the sea chart on its two rollers.</summary>
public static class VoyageRigs
{
    public const string CastOff = "wander01";
    public const string UnderSail = "wander02";
    public const string PutIn = "wander";
    public const string Moored = "stand";
    public const string Unroll = "Open";
    public const string RollUp = "Exit";

    /// <summary>How far each roller moves to meet the other.</summary>
    private const float Rolled = 450;

    /// <summary>
    /// PutIn brings the boat to (0, 0), so the change to Moored, which has no keys for the boat,
    /// makes no jump.
    /// </summary>
    public static RigDefinition Ship { get; } = new(Sea.Folder + "ship",
        Afloat(Moored, 3.2f, swell: 0.5f),
        Sailing(UnderSail, 2.6f).Show("wake"),
        Sailing(CastOff, 1.6f).MoveX("boat", 0, 120, 600).MoveY("boat", 0, 50, 260).Fade("wake", 0, 1, 1),
        Sailing(PutIn, 1.75f).MoveX("boat", -1300, -420, -70, 0).MoveY("boat", -480, -400, -130, 0).Fade("wake", 1, 1, 1, 0));

    public static RigDefinition Parchment { get; } = new(Sea.Folder + "parchment",
        new Clip(Unroll, 0.95f)
            .Scale(Clip.Root, (0, 0.3f), (0.2f, 1.04f), (0.3f, 1)).Fade(Clip.Root, (0, 0), (0.12f, 1))
            .Rolling((0.25f, 1), (0.75f, -0.03f), (0.95f, 0)).Fade("chart", (0.6f, 0), (0.95f, 1)),
        new Clip(RollUp, 0.9f)
            .Rolling((0, 0), (0.45f, 1)).Fade("chart", (0, 1), (0.2f, 0))
            .Scale(Clip.Root, (0.45f, 1), (0.55f, 1.05f), (0.8f, 0.3f)).Fade(Clip.Root, (0.6f, 1), (0.8f, 0)));

    public static Node BuildShip(string clip) => new("ship", new Rig(Ship, clip) { InCanvas = true });

    /// <summary>
    /// Each part's first and last keys are equal, so the clip can loop without a jerk.
    /// </summary>
    private static Clip Afloat(string name, float seconds, float swell) => new Clip(name, seconds)
        .MoveY("body", 0, 7 * swell, 0, -6 * swell, 0).Rotate("body", 2.5f * swell, -1.5f * swell, 2.5f * swell)
        .ScaleX("sail", 1, 1 + 0.04f * swell, 1).ScaleY("sail", 1, 1 - 0.03f * swell, 1).ScaleX("jib", 1, 1 + 0.08f * swell, 1)
        .ScaleX("flag", 1, 0.8f, 1, 0.85f, 1, 0.8f, 1).Rotate("flag", 0, 6, -4, 5, -5, 4, 0)
        .Rotate("cargo", -swell, 2 * swell, -swell).ScaleX("foam", 1, 1.04f, 1, 1.03f, 1).Scale("ripple", 1, 1.08f, 1);

    /// <summary>
    /// The two keys at half time snap the spray from 1.4 back to 0.4 for a second burst, while its
    /// fade is at 0.
    /// </summary>
    private static Clip Sailing(string name, float seconds) => Afloat(name, seconds, swell: 1)
        .Fade("spray", 0, 1, 0, 1, 0).Scale("spray", (0, 0.4f), (seconds / 2, 1.4f), (seconds / 2, 0.4f), (seconds, 1.4f))
        .ScaleX("wake", 1, 1.25f, 1, 1.2f, 1);

    /// <param name="keys">How far the chart is rolled up at each time, from 0 to 1.</param>
    private static Clip Rolling(this Clip clip, params (float Time, float Shut)[] keys)
    {
        // Dividing Rolled by this keeps the sheet's edges level with the rollers: at shut 1 they
        // move 450 inwards and the sheet shrinks to 1 - 450 / 480 = 0.0625, which leaves 30 of the
        // 480.
        const float HalfHeight = 480;
        return clip.MoveY("top", Map(shut => -Rolled * shut)).MoveY("bottom", Map(shut => Rolled * shut))
            .ScaleY("sheet", Map(shut => 1 - Rolled / HalfHeight * shut));

        (float, float)[] Map(Func<float, float> value) => [.. keys.Select(key => (key.Time, value(key.Shut)))];
    }
}
