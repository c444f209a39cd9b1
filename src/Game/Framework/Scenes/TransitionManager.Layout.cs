/*
 * Builds the fade overlay when the component is created: a full-screen picture that blocks the
 * pointer and carries the logo as its child, with a separate flash image beside it, both hidden at
 * first.
 */
namespace Sugarsail.Game;

public sealed partial class TransitionManager
{
    private Image m_transImage = null!;
    private Image m_transLogoImage = null!;
    private Image m_flashImage = null!;

    /// <summary>The node that the first scene must hold.</summary>
    public static Node Build() =>
        new(nameof(TransitionManager), new TransitionManager { m_defaultTransDuration = 0.25f, m_animCurve = Curve.Smooth(0, 1) });

    protected override void OnCreated()
    {
        // Set before the base call, which reads it to decide whether to make the node persistent.
        isDontDestroy = true;
        base.OnCreated();
        // A duplicate has just destroyed itself in the base call, so it must not build a second
        // overlay.
        if (Instance != this)
            return;

        (Node.TryGet<ScreenCanvas>() ?? Node.Add(new ScreenCanvas(0))).Order = SortingOrder.Transition;
        Node.Containing(
            new Node("Transition Image", Image.Solid(m_defaultEffectColor), new PointerBlocker())
            {
                Children = [new Node("Transition Image Logo", new Image()).Sized(720, 850).Keep(out m_transLogoImage)],
            }.Stretched().Hidden().Keep(out m_transImage),
            new Node("FlashImage", Image.Solid(Color.White)).Stretched().Hidden().Keep(out m_flashImage));
        m_transImage.Fit = m_flashImage.Fit = ImageFit.Cover;
    }
}
