namespace Sugarsail.Game;

/// <summary>One day of the sign-in window.</summary>
public sealed partial class SigninDay : Component
{
    private const float LightSeconds = 1.2f;
    private const float PictureScale = 0.85f;

    /// <summary>The look of a day that is still to come.</summary>
    public Look state1 = null!;

    /// <summary>The look of today.</summary>
    public Look state2 = null!;

    /// <summary>The look of a day that has been claimed.</summary>
    public Look state3 = null!;

    public int nowDay { get; private set; }

    private Look[] Looks => [state1, state2, state3];

    public void InitSigninDay(int day)
    {
        nowDay = day;
        foreach (var look in Looks)
        {
            look.Text.Value = $"第{day}天";
            look.Image.Sprite = Resources.Sprite("UI/SigninWindow/sign_icon_" + Invariant.Text(day));
            look.Image.SetNativeSize();
        }

        var user = UserData.Instance;
        Show(day <= user.GetSigninClaimedDays() ? state3 : state1);
        if (day == user.GetSigninNum() && !user.GetTodaySinin())
            StartRoutine(Unlock());
    }

    private void Show(Look shown)
    {
        foreach (var look in Looks)
            look.Root.Active = look == shown;
        if (shown.NumText is { } count)
            ShowNum(count);
    }

    /// <summary>Only coins are counted, and only as the day's first reward. The picture shows the rest.</summary>
    private void ShowNum(Text text)
    {
        var row = DataConfigSign7.Instance.GetContentByKey("A" + Invariant.Text(nowDay));
        text.Node.Active = row[ConfigSign7Type.Reward1] == Invariant.Text(RewardObj.Coins);
        text.Value = row[ConfigSign7Type.Number1];
    }

    private IEnumerable<Wait> Unlock()
    {
        yield return Wait.Seconds(0.2f);
        AudioPlayManager.PlaySFX2D(AudioKey.ui_sign7);
        state2.Image.Node.ScaleThrough((1.3f, 0.2f), (0.8f, 0.1f), (1.1f, 0.1f), (0.92f, 0.1f), (PictureScale, 0.05f));
        GameObjectManager.CreateOn(WinEffects.RewardLight, Node).Destroy(LightSeconds);
        Show(state2);
    }

    /// <param name="Text">The day's label.</param>
    /// <param name="Image">The picture of its rewards.</param>
    /// <param name="NumText">Its coins, which a claimed day doesn't show.</param>
    public sealed record Look(Node Root, Text Text, Image Image, Text? NumText);
}
