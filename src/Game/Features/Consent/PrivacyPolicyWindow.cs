namespace Sugarsail.Game;

/// <summary>Asks for consent before anything else happens. It has no close button: without consent there is no game.</summary>
public sealed partial class PrivacyPolicyWindow : UIWindowBase
{
    /// <summary>How often the player has refused.</summary>
    private int num;

    /// <summary>Agree to the privacy terms.</summary>
    public void OnClickAgreePrivace()
    {
        Admission.RecordConsent();
        OnClickClose();
        ADAgent.instance.agreePrivacy();
        MainScene.Instance?.Admit();
    }

    /// <summary>The first refusal only warns; the second quits.</summary>
    public void OnClickNotAgree1()
    {
        Scenes.Find<GameTopTip>()?.Tip("需要同意才能继续游戏。");
        if (num++ > 0)
            App.Quit();
    }

    public void OnClickNotAgree2() => App.Quit();

    public void OnClickPrivacyPolicy() => UIManager.OpenUIWindow<PrivacyAgreementWindow>();

    public void OnClickUserPolicy() => UIManager.OpenUIWindow<UserAgreementWindow>();
}
