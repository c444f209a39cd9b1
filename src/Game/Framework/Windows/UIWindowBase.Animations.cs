namespace Sugarsail.Game;

// An override of an animation must call animComplete(this, callBack, objs) exactly once.
public abstract partial class UIWindowBase
{
    /// <summary>How far a slide starts or ends from the child's place, in canvas units.</summary>
    private const float SlideDistance = 1000;

    private const float SlideDownDistance = 1200;
    private const float Overshoot = 10;
    private const float OvershootSeconds = 0.1f;
    private const float VerticalSettleSeconds = 0.09f;

    private readonly Dictionary<Node, Tween> slides = [];

    /// <summary>Override this, not the three animations, for a window that only does without the standard ones.</summary>
    protected virtual WindowAnims Anims => WindowAnims.Standard;

    /// <summary>The standard one reports at once, while the bounce still plays.</summary>
    public virtual IEnumerable<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        if (Anims.HasFlag(WindowAnims.Enter))
        {
            if ((m_uiRoot ??= Node.Find("root")) is { } root)
                Tween.Sequence(root.ScaleTo(1.01f, 0.1f), root.ScaleTo(0.99f, 0.08f), root.ScaleTo(1, 0.06f).Eased(Ease.OutCubic));
            OnShow();
        }
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual void OnCompleteEnterAnim() { }

    /// <summary>Plays when another window opens above this one.</summary>
    public virtual IEnumerable<Wait> PauserAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        animComplete(this, callBack, objs);
        if (Anims.HasFlag(WindowAnims.Pause))
            Hide();
        yield break;
    }

    public virtual void OnCompletePauserAnim() { }

    public virtual IEnumerable<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual void OnCompleteExitAnim() { }

    public void MoveInByLeft(string name, float time) => SlideIn(name, -Vector2.UnitX, time, OvershootSeconds);

    public void MoveInByRigth(string name, float time) => SlideIn(name, Vector2.UnitX, time, OvershootSeconds);

    public void MoveInByUp(string name, float time) => SlideIn(name, Vector2.UnitY, time, VerticalSettleSeconds);

    public void MoveInByDown(string name, float time) => SlideIn(name, -Vector2.UnitY, time, VerticalSettleSeconds);

    public void MoveOutByLeft(string name, float time) => SlideOut(name, -Vector2.UnitX, time, SlideDistance);

    /// <summary>Slides a child out to the right, and then hides the window.</summary>
    public void MoveOutByRigth(string name, float time) => SlideOut(name, Vector2.UnitX, time, SlideDistance).OnComplete(Hide);

    public void MoveOutByUp(string name, float time) => SlideOut(name, Vector2.UnitY, time, SlideDistance);

    public void MoveOutByDown(string name, float time) => SlideOut(name, -Vector2.UnitY, time, SlideDownDistance);

    private void SlideIn(string name, Vector2 side, float time, float settleSeconds)
    {
        var (child, place) = (GetGameObject(name), GetGameObjectPostion(name));
        child.Position = place + side * SlideDistance;
        Slide(child,
            child.MoveTo(place, time).Eased(Ease.InOutBack),
            child.MoveTo(place - side * Overshoot, OvershootSeconds).Eased(Ease.OutBack),
            child.MoveTo(place + side * Overshoot, OvershootSeconds).Eased(Ease.OutBack),
            child.MoveTo(place, settleSeconds).Eased(Ease.Linear));
    }

    private Tween SlideOut(string name, Vector2 side, float time, float distance)
    {
        var (child, place) = (GetGameObject(name), GetGameObjectPostion(name));
        return Slide(child,
            child.MoveTo(place - side * Overshoot, OvershootSeconds).Eased(Ease.OutBack),
            child.MoveTo(place + side * distance, time).Eased(Ease.Linear));
    }

    /// <summary>A slide replaces the child's last one, whose end would otherwise hide a window that has reopened.</summary>
    private Tween Slide(Node child, params ReadOnlySpan<Tween> steps)
    {
        slides.GetValueOrDefault(child)?.Kill();
        return slides[child] = Tween.Sequence(steps);
    }
}
