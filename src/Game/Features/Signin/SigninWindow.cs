namespace Sugarsail.Game;

/// <summary>The seven days of the sign-in. Whoever opens it has checked that today's reward is still due.</summary>
public sealed partial class SigninWindow : UIWindowBase
{
    private const int Days = 7;
    private const float SecondsBeforeInterstitial = 0.8f;

    public Text tomorrowTime = null!, Signin_title = null!, Signin_tip = null!;
    public Node MainBtn = null!, ADBtn = null!;

    private Node calendar = null!;

    public List<SigninDay> dayList { get; } = [];

    public override void OnOpen()
    {
        MainBtn.Active = ADBtn.Active = true;
        Signin_title.Value = LanguageManager.GetTextByKey(LanguageENKey.Signin_title);
        Signin_tip.Value = LanguageManager.GetTextByKey(LanguageENKey.Signin_tip);
        tomorrowTime.Value = UserData.Instance.GetNextSigninTime();
        for (int day = 1; day <= Days; day++)
        {
            var cell = (day < Days ? DayObj : SigninDay7).Instantiate(calendar).Get<SigninDay>();
            cell.Node.Position = PlaceOf(day);
            cell.InitSigninDay(day);
            dayList.Add(cell);
        }
    }

    public override void OnClose()
    {
        dayList.ForEach(cell => cell.Node.Destroy());
        dayList.Clear();
    }

    public void OnClickSignin()
    {
        RewardManager.Instance.SigninReward(isAD: false);
        AdsSdkMgr.Instance.ShowInterstitial(EMAdLocaltion.none, SecondsBeforeInterstitial);
    }

    public void OnClickAD() => AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.signday);

    protected override void OnUpdate() => tomorrowTime.Value = UserData.Instance.GetNextSigninTime();
}
