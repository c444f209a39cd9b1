namespace Sugarsail.Game;

public enum BtnType
{
    STATIC,

    /// <summary>It swells and glows on every <see cref="GameEventEnum.ButtonScale"/>.</summary>
    BREATHE,

    /// <summary>It breathes, and its rig loops a clip.</summary>
    ANIM,
}

public enum BtnState
{
    /// <summary>Normal.</summary>
    Nomal,
    Disabled,
}

/// <summary>
/// The game's button: it squashes under the finger, clicks audibly, and acts once it has sprung back. Only one can be pressed
/// at a time. It owns its node's scale, which rests at 1.
/// </summary>
public sealed partial class ButtonAnimation(Action? onClick = null) : Component, IPressHandler
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;

    private bool holdsLock;

    /// <summary>The coming click belongs to a press that this button accepted.</summary>
    private bool isCallBack;

    private bool isPointDown;

    /// <summary>Pressed, or still springing back.</summary>
    private bool isPointDownCheck;

    public Action? m_OnClick { get; set; } = onClick;

    public BtnState btnstate { get; set; }

    /// <summary>The seconds that it takes to spring back.</summary>
    public float UpBtnTime { get; private set; } = 0.1f;

    private bool IsDisabled => btnstate == BtnState.Disabled;

    public void ChangeStates(BtnState state) => btnstate = state;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isPointDownCheck && !IsDisabled)
            return;

        isCallBack = !IsDisabled && !GameEntry.Instance.isButtonDown;
        if (!isCallBack)
            return;

        GameEntry.Instance.isButtonDown = holdsLock = isPointDown = isPointDownCheck = true;
        Node.KillTweens();
        Node.ScaleTo(PressedScale, PressSeconds);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsDisabled || !IsRunning)
        {
            CancelPress();
            return;
        }

        isPointDown = false;
        Node.ScaleTo(1, UpBtnTime);
        if (btntype == BtnType.BREATHE)
            Breathe();
        Node.RotateTo(0, UpBtnTime);
        AfterSpringingBack(() => isPointDownCheck = false);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsDisabled)
        {
            AudioPlayManager.PlaySFX2D(AudioKey.button);
            if (isCallBack)
                AfterSpringingBack(Act);
            ReleaseLock();
        }
        isCallBack = false;
    }

    public void OnPointerExit(PointerEvent pointer) => ReleaseLock();

    protected override void OnEnabled() => GlobalEvent.AddEvent(GameEventEnum.ButtonScale, OnButtonScale, false);

    protected override void OnDisabled()
    {
        GlobalEvent.RemoveEvent(GameEventEnum.ButtonScale, OnButtonScale);
        CancelPress();
    }

    /// <summary>The wait is the component's, so that whoever stops the node's tweens does not leave the button stuck.</summary>
    private void AfterSpringingBack(Action action) => Tween.Pause(this, UpBtnTime).OnComplete(action);

    private void Act()
    {
        // Since the click, its window may have begun to close, or another button may have brought up a video.
        bool isBehindCaptor = Input.Captor != Node.FindInParents<IInputCaptor>();
        if (IsRunning && !IsDisabled && !isBehindCaptor && Node.FindInParents<UIWindowBase>() is null or { IsOpen: true })
            m_OnClick?.Invoke();
    }

    private void CancelPress()
    {
        if (isPointDown)
            Node.ScaleTo(1, UpBtnTime);
        isCallBack = isPointDown = isPointDownCheck = false;
        ReleaseLock();
    }

    private void ReleaseLock()
    {
        if (holdsLock && GameEntry.Instance is { } entry)
            entry.isButtonDown = false;
        holdsLock = false;
    }
}
