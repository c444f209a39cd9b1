namespace Sugarsail.Game;

/// <summary>The win banner: a cheer, fireworks and a happy dog. Its end starts the win bonus.</summary>
public sealed partial class TipWinWindow : CurtainWindow
{
    public const string RolePath = "FXPre/Role/fx_role_win/fx_role_win";

    /// <summary>The banner shrinks and the dim lifts over the end of the dog's clip.</summary>
    private const float LeaveSeconds = 0.2f;

    /// <summary>The fireworks.</summary>
    public Node? yanhuaObj;

    public override void OnOpen()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.cheer, nowPlay: true);
        Dim(0.8f);
        yanhuaObj = GameObjectManager.CreateOn(PlayEffects.Fireworks, Node);
        yanhuaObj.SetSiblingIndex(1);
        StartRoutine(ShowRole());
    }

    public override IEnumerable<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        animComplete(this, callBack, objs);
        GameScene.Current?.TipWinEnd();
        yield return Wait.NextFrame;
    }

    public override void OnClose()
    {
        base.OnClose();
        yanhuaObj?.Destroy();
        yanhuaObj = null;
    }

    private IEnumerable<Wait> ShowRole()
    {
        yield return Wait.Seconds(0.8f);
        StartRole(RolePath).Completed += _ => UIManager.CloseUIWindow(this);
        maskImage.FadeTo(0, LeaveSeconds).Delayed(PuddingRig.WinSeconds - LeaveSeconds);
    }
}
