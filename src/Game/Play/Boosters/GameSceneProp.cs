namespace Sugarsail.Game;

/// <summary>
/// The booster (prop) bar. A press selects a booster; from then on the board hands its input to <see cref="UseProp"/>, until
/// the booster has done its work or is pressed again.
/// </summary>
public sealed partial class GameSceneProp : Component
{
    public BoosterButton Prop4 = null!, Prop5 = null!, Prop6 = null!;

    /// <summary>Keeps the pointer from the rest of the interface while a booster is selected.</summary>
    public Node propMask = null!;

    public Node propTip = null!;
    public Image propTipIcon = null!;
    public Text propTipTitle = null!, propTipText = null!;

    /// <summary>The developer panel.</summary>
    public Node debugObj = null!;

    /// <summary>Lies over all but the board's cells, and fades in and out with <see cref="propMask"/>.</summary>
    private Node dim = null!;

    public static GameSceneProp Instance => Slot<GameSceneProp>.Value!;

    public static bool isDebug => ApplicationManager.appMode == AppMode.Developing;

    /// <summary>The booster in hand. It stays selected while its effect runs.</summary>
    public BoosterButton? Selected { get; private set; }

    /// <summary>The selected booster's effect is running.</summary>
    public bool IsInUse { get; private set; }

    public bool selectProp => Selected is not null;

    private static GameManage Board => GameManage.Instance;

    private static GameGuideManage Guide => GameGuideManage.Instance;

    private BoosterButton[] Buttons => [Prop4, Prop5, Prop6];

    public BoosterButton ButtonOf(int propid) => Buttons.First(button => button.Kind.Id == propid);

    public void OnClickProp4() => Press(Prop4);

    public void OnClickProp5() => Press(Prop5);

    public void OnClickProp6() => Press(Prop6);

    /// <summary>Whether every piece is idle.</summary>
    public bool CanClickProp() => Board.AllPiecesAreIdle();

    /// <summary>Shows the tip that says what a booster (prop) does, over the top panel.</summary>
    public void ShowPorpTip(int propid)
    {
        var kind = ButtonOf(propid).Kind;
        propTipIcon.Sprite = Resources.Sprite(Icons.LargeBooster(propid));
        propTipTitle.Value = LanguageManager.GetTextByKey(kind.Title);
        propTipText.Value = LanguageManager.GetTextByKey(kind.Description);
        propTip.WorldPosition = GameScene.Instance.targetParent.WorldPosition with { X = 0 };
        propTip.Active = true;
        propTip.Scaled(0.7f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    public void HidePropTip()
    {
        foreach (var button in Buttons)
            button.selectionMark.Active = false;
        propTip.Active = false;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var button in Buttons)
            button.Refresh();
    }

    public void RefreshProp(params object[] args) => Refresh();

    public void SetDebug(bool isShow) => debugObj.Active = isShow;

    public bool IsShowDebugBT() => debugObj.Active;

    protected override void OnCreated() => Slot<GameSceneProp>.Value = this;

    protected override void OnStart()
    {
        Refresh();
        GlobalEvent.AddEvent(GameEventEnum.RefreshProp, RefreshProp);
        SetDebug(isDebug);
    }

    protected override void OnUpdate()
    {
        // The last target may land after a booster was picked up, whose dim would then lie over the win bonus.
        if (selectProp && !IsInUse && GameScene.Instance.isWin)
            Unselect();

        dim.Opacity = Math.Clamp(dim.Opacity + (propMask.Active ? Time.Delta : -Time.Delta) / FadeIn.Seconds, 0, 1);
    }

    private void Press(BoosterButton button)
    {
        bool isAnotherSelected = selectProp && Selected != button;
        if (!CandyChange.Instance.isCanTouch() || isAnotherSelected || IsInUse || (button == Prop6 && !CanClickProp()))
            return;

        bool canSelect = !selectProp && !GameScene.Instance.isWin && (button != Prop5 || CanClickProp());
        // The tutorial moves on as it agrees, so it is asked only about a press that will select the booster.
        if (Guide.isGuide && !(canSelect && Guide.UseProp(button.Kind.Id)))
            return;

        if (button.Kind is { Stock: <= 0, IsFree: false } && !Guide.isGuide)
            BuyPropWindow.Open(button.Kind.Id);
        else if (selectProp)
            Unselect();
        else if (canSelect)
            Select(button);
    }

    private void Select(BoosterButton button)
    {
        Selected = button;
        button.countBadge.Active = button.plusBadge.Active = false;
        if (Guide.isGuide)
            return;

        button.Order = SortingOrder.SelectedBooster;
        button.selectionMark.Active = propMask.Active = true;
        ShowPorpTip(button.Kind.Id);
    }

    private void Unselect()
    {
        Selected?.Order = SortingOrder.PlayInterface;
        Selected = null;
        IsInUse = propMask.Active = false;
        HidePropTip();
    }
}
