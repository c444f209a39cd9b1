/*
 * Holds the preset flights of collected items, one for each kind of target. Some are copies of
 * others, and static initializers run from top to bottom, so a preset must stand below the one it
 * copies. In each, the seconds of Pop and of Wobble add up to Delay; change them together.
 */
namespace Sugarsail.Game;

public sealed partial record TargetFlight
{
    /// <summary>
    /// Pop takes 0.1 + 0.2 + 0.15 + 0.15 = 0.6 seconds, which is the Delay. It starts almost flat,
    /// and its landing ends at scale 0.
    /// </summary>
    public static TargetFlight Penguin { get; } = new()
    {
        StartScale = new(1, 0.1f),
        Pop = [(2, 0.1f), (0.8f, 0.2f), (1.5f, 0.15f), (0.7f, 0.15f)],
        Wobble = [(15, 0.1f), (-15, 0.2f), (10, 0.15f), (-10, 0.15f)],
        Delay = 0.6f,
        Speed = 10,
        MoveEase = Ease.InOutQuad,
        ScaleEase = Ease.OutQuad,
        ScaleInFlight = 1,
        Landing = [(1.5f, 0.2f), (0, 0.15f)],
        LandingEffect = "collect_glow",
    };

    public static TargetFlight Cherry { get; } = new()
    {
        Pop = [(2, 0.2f), (1, 0.3f), (1.5f, 0.2f)],
        Wobble = [(15, 0.2f), (-15, 0.3f), (0, 0.2f)],
        Delay = 0.7f,
        Speed = 9,
        Landing = [(1, 0.1f)],
        LandingEffect = "collect_jelly",
    };

    public static TargetFlight Waffle { get; } = new()
    {
        Pop = [(2, 0.3f), (1.1f, 0.3f), (1.3f, 0.2f)],
        Wobble = [(30, 0.3f), (-15, 0.3f), (0, 0.2f)],
        Delay = 0.8f,
        Speed = 12,
        SecondsPerRow = 0,
        ScaleInFlight = 1.8f,
        Trail = EffectPaths.CollectFolder + "collect_jam_tuowei",
        Landing = [(2.3f, 0.05f), (1, 0.1f)],
        LandingEffect = "collect_jam",
    };

    /// <summary>
    /// Fish, Strawberry and Bread derive from this, so a change here reaches them too. Bread puts
    /// 0.4 seconds before these 0.5 and sets its own Delay of 0.9, which must follow any change to
    /// Pop.
    /// </summary>
    public static TargetFlight Bear { get; } = new()
    {
        Pop = [(2, 0.2f), (1, 0.2f), (1.2f, 0.1f)],
        Wobble = [(15, 0.2f), (-15, 0.2f), (0, 0.1f)],
        Delay = 0.5f,
        Speed = 10,
        Landing = [(1, 0.2f)],
        LandingEffect = "collect_bear",
    };

    public static TargetFlight Fish { get; } = Bear with { Speed = 8 };

    public static TargetFlight Strawberry { get; } = Fish with { SecondsPerRow = 0 };

    /// <summary>The slice stays unseen while its toaster winds up.</summary>
    public static TargetFlight Bread { get; } = Fish with
    {
        Pop = [(0, 0.4f), .. Fish.Pop],
        Wobble = [(15, 0.4f), .. Fish.Wobble],
        Delay = 0.9f,
        ScaleDelay = 0.5f,
    };
}
