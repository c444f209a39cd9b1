namespace Sugarsail.Game;

// What a button does while nobody presses it.
public sealed partial class ButtonAnimation
{
    /// <summary>The seconds of breathing in, and of breathing out.</summary>
    public const float scaleTime1 = 0.5f, scaleTime2 = 0.7f;

    private const float InhaledScale = 1.04f;
    private const float ExhaledScale = 0.97f;
    private const float SnapSeconds = 0.01f;
    private const float BreathingUpTime = 0.03f;
    private const float StillUpTime = 0.045f;

    /// <summary>Lights up with every breath.</summary>
    public Image? glowImg;

    public Rig? Animation;

    public BtnType btntype { get; set; }

    public string AnimationStaticName { get; private set; } = "";

    /// <summary>Changes how a button with a rig idles. Without a clip to loop, a static one plays "stand".</summary>
    public void SetType(BtnType type, string animName = "")
    {
        if (Animation is null)
            return;

        AnimationStaticName = animName;
        if (type == btntype)
            return;

        btntype = type;
        bool breathes = type == BtnType.BREATHE;
        UpBtnTime = breathes ? BreathingUpTime : StillUpTime;
        glowImg?.Node.Active = breathes;
        if (breathes)
        {
            Node.ScaleTo(1, SnapSeconds);
            glowImg?.FadeTo(0, SnapSeconds);
        }

        if (animName != "")
            Animation.Play(animName, loop: true);
        else if (type == BtnType.STATIC)
            Animation.Play("stand");
    }

    private void OnButtonScale(object[] args)
    {
        if (btntype == BtnType.STATIC)
            return;

        glowImg?.Node.Active = true;
        if (!IsDisabled)
            Breathe();
    }

    private void Breathe()
    {
        glowImg?.FadeTo(1, scaleTime1).Eased(Ease.InSine).Then(glowImg.FadeTo(0, scaleTime2));
        if (!isPointDown)
            Node.ScaleTo(InhaledScale, scaleTime1).Eased(Ease.InSine).Then(Node.ScaleTo(ExhaledScale, scaleTime2));
    }
}
