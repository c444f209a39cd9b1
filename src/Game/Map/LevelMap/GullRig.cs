/*
 * Describes the gull's two clips, a quiet stand with a blink and a flight, as keyed tracks on
 * named bones. Keys are bare values or pairs of time and value. Each keyed track ends on the value
 * it starts with, so both clips can loop without a jump.
 */
namespace Sugarsail.Game;

/// <summary>The gull that marks the current level. It faces right, and its origin is between its feet.</summary>
public static class GullRig
{
    public const string Stand = "stand";
    public const string Fly = "Fly";

    /// <summary>
    /// Flight hides the folded wing and shows two others, whose negative ScaleY flips them over for
    /// the downstroke.
    /// </summary>
    public static RigDefinition Definition { get; } = new("LevelScene/gull",
        new Clip(Stand, 3.2f)
            .ScaleY("body", 1, 1.035f, 1, 1.035f, 1)
            .Rotate("head", (0, 0), (0.6f, 0), (0.85f, 10), (1.5f, 10), (1.8f, -6), (2.5f, -6), (2.8f, 0))
            .Rotate("wing", (1.8f, 0), (1.95f, -26), (2.1f, -4), (2.25f, -22), (2.45f, 0))
            .Rotate("tail", 0, -6, 0, 8, -8, 0)
            .Rotate("scarf", 0, 9, -4, 9, -4, 0)
            .Show("eyelid", 1.15f, 1.28f),
        new Clip(Fly, 0.7f)
            .Hide("wing")
            .Show("near_wing")
            .Show("far_wing")
            .MoveY("bird", 20, 24, 30, 27, 20)
            .Rotate("bird", -9, -6, -9)
            .ScaleY("near_wing", 1, -0.55f, 1)
            .Rotate("near_wing", -6, 14, -6)
            .ScaleY("far_wing", 1, -0.3f, 1)
            .Rotate("head", 8, 4, 8)
            .Rotate("legs", -38, -28, -38)
            .Rotate("tail", 6, -8, 6)
            .Rotate("scarf", -14, 10, -14)
            .Scale("shadow", 0.85f, 0.7f, 0.85f));
}
