/*
 * Shows the week's rewards and lets the player claim today's, plainly or by way of a video. OnOpen
 * picks the buttons or the note by whether today is claimed, then creates the day cells; OnClose
 * destroys them. The claim itself is left to RewardManager and the video to AdsSdkMgr, while
 * OnUpdate keeps the countdown to tomorrow current.
 */
namespace Sugarsail.Game;

/// <summary>The seven days of the sign-in. Once today's reward is claimed, it shows the week and offers nothing more.</summary>
public sealed partial class SigninWindow : UIWindowBase
{
    private const int Days = 7;
    private const float SecondsBeforeInterstitial = 0.8f;

    public Text tomorrowTime = null!, Signin_title = null!, Signin_tip = null!;
    public Node MainBtn = null!, ADBtn = null!;

    private Node calendar = null!;

    /// <summary>Stands in for the buttons on a day already claimed.</summary>
    private Node claimedNote = null!;

    /// <summary>
    /// Filled in day order, so day n sits at index n - 1, and empty while the window is closed.
    /// </summary>
    public List<SigninDay> dayList { get; } = [];

    public override void OnOpen()
    {
        bool isDue = !UserData.Instance.GetTodaySinin();
        MainBtn.Active = ADBtn.Active = isDue;
        claimedNote.Active = !isDue;
        Signin_title.Value = LanguageManager.GetTextByKey(LanguageENKey.Signin_title);
        Signin_tip.Value = LanguageManager.GetTextByKey(LanguageENKey.Signin_tip);
        tomorrowTime.Value = UserData.Instance.GetNextSigninTime();
        for (int day = 1; day <= Days; day++)
        {
            // The last day has its own template, as its cell fills a whole row.
            var cell = (day < Days ? DayObj : SigninDay7).Instantiate(calendar).Get<SigninDay>();
            cell.Node.Position = PlaceOf(day);
            cell.InitSigninDay(day);
            dayList.Add(cell);
        }
    }

    public override void OnClose()
    {
        // Without this, the next opening would add seven more cells on top of the old ones.
        dayList.ForEach(cell => cell.Node.Destroy());
        dayList.Clear();
    }

    public void OnClickSignin()
    {
        RewardManager.Instance.SigninReward(isAD: false);
        AdsSdkMgr.Instance.ShowInterstitial(EMAdLocaltion.none, SecondsBeforeInterstitial);
    }

    /// <summary>
    /// Only asks for the video; no reward is given at this point.
    /// </summary>
    public void OnClickAD() => AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.signday);

    protected override void OnUpdate() => tomorrowTime.Value = UserData.Instance.GetNextSigninTime();
}
