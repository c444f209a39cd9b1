namespace Sugarsail.Game;

/// <summary>The three chests as the map shows them, about 100 px wide. They share their bones and their clips.</summary>
public static class ChestRigs
{
    public const string Shut = "stand";
    public const string Ajar = "open";

    /// <summary>The idle ("daiji") of a chest that wants to be opened.</summary>
    public const string Eager = "daiji_01";

    private static readonly Clip[] Clips =
    [
        new Clip(Shut, 3)
            .ScaleY("chest", 1, 1.035f, 1)
            .Fade("glint", (0.6f, 0), (0.9f, 1), (1.3f, 0))
            .Rotate("glint", (0.6f, 0), (1.3f, -90)),
        new Clip(Ajar, 1.2f)
            .Show("treasure")
            .MoveY("lid", 9, 14, 9)
            .Rotate("lid", 5, 10, 5)
            .Scale("chest", 1, 1.04f, 1),
        new Clip(Eager, 1.6f)
            .Show("treasure")
            .MoveY("chest", (0.15f, 0), (0.35f, 12), (0.55f, 0))
            .ScaleY("chest", (0, 1), (0.15f, 0.88f), (0.3f, 1.08f), (0.57f, 0.92f), (0.7f, 1))
            .Rotate("chest", (0.55f, 0), (0.68f, 6), (0.82f, -6), (0.96f, 3), (1.1f, 0))
            .MoveY("lid", (0, 5), (0.15f, 0), (0.42f, 17), (0.6f, 3), (0.9f, 11), (1.6f, 5))
            .Rotate("lid", (0, 3), (0.15f, 0), (0.42f, 13), (0.6f, 2), (0.9f, 7), (1.6f, 3)),
    ];

    public static RigDefinition Star { get; } = new("UI/Chests/star_icon", Clips);

    public static RigDefinition Level { get; } = new("UI/Chests/level_icon", Clips);

    public static RigDefinition Timed { get; } = new("UI/Chests/timed_icon", Clips);

    /// <summary>Has a chest, and the button that it is on, call for attention.</summary>
    public static void ShowReady(Rig chest, Node button)
    {
        chest.Play(Ajar, loop: true);
        button.TryGet<ButtonAnimation>()?.SetType(BtnType.ANIM, Eager);
    }
}
