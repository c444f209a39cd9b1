namespace Sugarsail.Game;

/// <summary>The floating tip: a line that pops up, rises and goes. Reach a scene's own with <c>Scenes.Find</c>.</summary>
public sealed class GameTopTip : Component
{
    private const float Rise = 50;

    public Node txtTip = null!;
    public bool bTipFlying;

    /// <summary>The height at which the tip appears.</summary>
    public float fTipDefaultPosY = float.MinValue;

    /// <summary>A tip for the middle of a scene's canvas.</summary>
    public static Node Build()
    {
        var tip = new GameTopTip();
        return new Node("GameTopTip", new Canvas(SortingOrder.FloatingTip), tip).Containing(
            Theme.Plate(600, 88).At(0, 120).Hidden().Keep(out tip.txtTip).Containing(Theme.Label("", 34, Hue.Berry, 550)));
    }

    /// <summary>Shows a tip, in place of any that is still rising.</summary>
    public void Tip(string strText)
    {
        txtTip.KillTweens();
        txtTip.FindInChildren<Text>()!.Value = strText;
        txtTip.Scale = new(0.5f);
        SetFlying(true);
        txtTip.ScaleTo(1, 0.1f);
        txtTip.MoveYTo(fTipDefaultPosY + Rise, 2).OnComplete(() => SetFlying(false));
    }

    protected override void OnCreated() => fTipDefaultPosY = txtTip.Y;

    protected override void OnUpdate()
    {
        // A player's keyboard has a T too, so the test tip is for developers.
        if (ApplicationManager.appMode == AppMode.Developing && Input.Typed.Contains('t', StringComparison.OrdinalIgnoreCase))
            Tip("测试游戏提示");
    }

    private void SetFlying(bool flying)
    {
        bTipFlying = txtTip.Active = flying;
        txtTip.Y = fTipDefaultPosY;
    }
}
