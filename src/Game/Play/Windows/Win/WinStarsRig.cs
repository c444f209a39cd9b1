namespace Sugarsail.Game;

/// <summary>The big stars ("daxing") of the win window. At rest the rig is their empty frame; a clip shows one star alone.</summary>
public static class WinStarsRig
{
    public const int Count = 3;

    /// <summary>How far above the frame a star's rig is placed.</summary>
    public const float StarLift = 8;

    /// <summary>When a star that is being stamped hits its place.</summary>
    public const float ImpactSeconds = 0.2f;

    private const float StampSeconds = 0.45f;

    public static RigDefinition Definition { get; } =
        new("FXPre/UI/fx_ui_daxing/stars", [.. Enumerable.Range(1, Count).SelectMany(Clips)]);

    public static string Stamp(int star) => "daxing_0" + star;

    public static string Glow(int star) => "daxing_glow0" + star;

    private static Clip[] Clips(int number)
    {
        var (star, flash, glint) = ("star" + number, "flash" + number, "glint" + number);
        float side = number - 2;

        // The shimmer runs through the stars from left to right.
        float shimmer = 0.2f * number;
        return
        [
            new Clip(Stamp(number), StampSeconds).Hide("frame")
                .Fade(star, (0, 0), (0.08f, 1))
                .Scale(star, (0, 3), (0.1f, 2.5f), (ImpactSeconds, 0.8f), (0.3f, 1.16f), (0.38f, 0.96f), (StampSeconds, 1))
                .Rotate(star, (0, 50), (ImpactSeconds, -6), (0.32f, 0))
                .MoveX(star, (0, side * 60), (ImpactSeconds, 0)).MoveY(star, (0, 130), (ImpactSeconds, 0))
                .Fade(flash, (0.14f, 0), (ImpactSeconds, 1), (StampSeconds, 0)),
            new Clip(Glow(number), 2.2f).Hide("frame").Show(star)
                .Scale(star, (shimmer, 1), (shimmer + 0.25f, 1.09f), (shimmer + 0.6f, 1))
                .Fade(flash, (shimmer, 0), (shimmer + 0.25f, 0.3f), (shimmer + 0.6f, 0))
                .Show(glint).Spin(glint, 180).Scale(glint, (shimmer, 0), (shimmer + 0.3f, 1), (shimmer + 0.8f, 0)),
        ];
    }
}
