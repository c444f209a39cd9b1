namespace Sugarsail.Game;

/// <summary>The gloved hand of the tutorial. Its node stands at the wrist, an offset away from what it points at.</summary>
public static class GuideFinger
{
    /// <summary>The clips: slide (yi dong), vanish (xiao shi) and tap (dian ji).</summary>
    public const string Slide = "shouzhi_yidong", Leave = "shouzhi_yidong_xiaoshi", Tap = "shouzhi_dianji";

    public const float SlideSeconds = 1;

    public static readonly Vector2 TapOffset = new(0.6f, -1), SlideOffset = new(0.45f, -0.7f);

    private const string Hand = "hand", Ripple = "ripple";
    private const float Pressed = 0.9f;

    /// <summary>The picture's origin is the fingertip.</summary>
    private static readonly RigDefinition Definition = new("GameScene/Guide/finger",
        Sliding(Slide, SlideSeconds)
            .Fade(Hand, (0, 0), (0.1f, 1))
            .Scale(Hand, (0, 1.12f), (0.16f, Pressed))
            .Rotate(Hand, (0, -6), (0.16f, 3), (SlideSeconds, 8))
            .Fade(Ripple, (0, 0), (0.12f, 1), (0.5f, 0.7f))
            .Scale(Ripple, (0, 0.2f), (0.2f, 0.8f), (0.5f, 0.6f)),
        Sliding(Leave, 0.4f)
            .Fade(Hand, 1, 0.9f, 0)
            .Scale(Hand, Pressed, 1.12f)
            .Rotate(Hand, 8, -4)
            .Fade(Ripple, 0.7f, 0)
            .Scale(Ripple, 0.6f, 1.2f),
        new Clip(Tap, 1.1f)
            .MoveX(Hand, (0, 14), (0.3f, 0), (0.5f, 0), (1.1f, 14))
            .MoveY(Hand, (0, -24), (0.3f, 0), (0.5f, 0), (1.1f, -24))
            .Scale(Hand, (0, 1.05f), (0.34f, Pressed), (0.5f, Pressed), (1.1f, 1.05f))
            .Rotate(Hand, (0, -5), (0.34f, 4), (1.1f, -5))
            .Fade(Ripple, (0.28f, 0), (0.34f, 1), (0.6f, 0.8f), (0.95f, 0))
            .Scale(Ripple, (0.28f, 0.2f), (0.55f, 0.95f), (0.95f, 1.3f)));

    public static Node BuildForBoard() =>
        new Node("finger").Containing(new Node("tip", new Rig(Definition) { Order = GameGuide.Order + 1 }) { Position = -TapOffset });

    /// <summary>It reaches down from above, as the buttons lie at the edge of the screen.</summary>
    public static Node BuildForInterface() => new Node("finger").Containing(
        new Node("tip", new Rig(Definition, Tap) { InCanvas = true })
        {
            Position = -TapOffset * Screen.PixelsPerUnit + new Vector2(0, 14),
            Scale = new(1, -1),
            Rotation = 24,
        });

    public static void Play(Node finger, string clip) => finger.FindInChildren<Rig>()!.Play(clip, loop: clip == Tap);

    /// <summary>A clip that keeps the fingertip on its cell while the node stands at <see cref="SlideOffset"/>.</summary>
    private static Clip Sliding(string name, float seconds)
    {
        var shift = (TapOffset - SlideOffset) * Screen.PixelsPerUnit;
        return new Clip(name, seconds).MoveX(Clip.Root, shift.X, shift.X).MoveY(Clip.Root, shift.Y, shift.Y);
    }
}
