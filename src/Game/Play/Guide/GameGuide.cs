namespace Sugarsail.Game;

/// <summary>Shows the steps of a tutorial: the speech panel with its continue button, the target pointer and the fingers.</summary>
public sealed partial class GameGuide : Component
{
    private const float PanelDrop = 1000;
    private const float PanelSpeed = 3000;
    private const float ButtonY = -180;
    private const float Bounce = 10;

    /// <summary>The arrow at the level's target.</summary>
    public Node targetGuid = null!;

    /// <summary>An arrow at the moves, which no kind of step shows.</summary>
    public Node targetMove = null!;

    public Node guidePanel = null!;
    public Text guidePanelText = null!;
    public Node guidePanelBtn = null!;

    private Image speaker = null!;

    public static GameGuide Instance => Slot<GameGuide>.Value!;

    private static Canvas TargetCanvas => GameScene.Instance.targetParent.Get<Canvas>();

    public void ShowPanel(GuideType guideType, string text, Vector2 pos, bool showBtn)
    {
        if (guideType == GuideType.Target)
            ShowTargetGuid();
        MoveInByDown(pos, showBtn);
        HideBtn();
        guidePanelText.Value = text;
        speaker.Sprite = Resources.Sprite(SpeakerOf(guideType));
    }

    /// <summary>Slides the panel in from below. The button follows once it has settled.</summary>
    public void MoveInByDown(Vector2 pos, bool showBtn)
    {
        guidePanel.Active = true;
        guidePanel.Position = pos with { Y = pos.Y - PanelDrop };
        SlideAndBounce(guidePanel, pos.Y, PanelDrop / PanelSpeed, Bounce).OnComplete(showBtn ? ShowBtn : HideBtn);
    }

    public void ShowBtn()
    {
        guidePanelBtn.Active = true;
        MoveInByUp();
    }

    public void HideBtn()
    {
        guidePanelBtn.KillTweens();
        guidePanelBtn.Position = Vector2.Zero;
        guidePanelBtn.Active = false;
    }

    /// <summary>Drops the button out from behind the panel.</summary>
    public void MoveInByUp()
    {
        guidePanelBtn.Position = Vector2.Zero;
        SlideAndBounce(guidePanelBtn, ButtonY, 0.2f, -Bounce);
    }

    public void ShowTargetGuid()
    {
        TargetCanvas.Order = SortingOrder.GuideHighlight;
        targetGuid.WorldPosition = GameScene.Instance.targetParent.WorldPosition;
        targetGuid.Active = true;
    }

    public void HideTargetGuid()
    {
        TargetCanvas.Order = SortingOrder.PlayInterface;
        targetGuid.Active = false;
    }

    public void HideMoveGuid() => targetMove.Active = false;

    public void ClickContinue()
    {
        HidePanel();
        GameGuideManage.Instance.NextStep();
    }

    /// <summary>Takes away all that a step shows.</summary>
    public void HidePanel()
    {
        GuideManage.Instance.DelGuidObj();
        RemoveFingers();
        HideTargetGuid();
        HideMoveGuid();
        HideBtn();
        guidePanel.KillTweens();
        guidePanel.Active = false;
        GameManage.Instance.GuideMask.Active = false;
    }

    protected override void OnCreated() => Slot<GameGuide>.Value = this;

    private static Sequence SlideAndBounce(Node node, float y, float seconds, float overshoot)
    {
        node.KillTweens();
        return node.MoveYTo(y, seconds).Eased(Ease.Linear)
            .Then(node.MoveYTo(y + overshoot, 0.1f))
            .Then(node.MoveYTo(y - overshoot, 0.1f))
            .Then(node.MoveYTo(y, 0.09f));
    }
}
