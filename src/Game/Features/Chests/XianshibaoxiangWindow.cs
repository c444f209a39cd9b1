namespace Sugarsail.Game;

/// <summary>The timed chest ("xianshi baoxiang"): its keys and time left or, with all the keys, the button that opens it.</summary>
public sealed partial class XianshibaoxiangWindow : UIWindowBase
{
    private const float SecondsBeforeChest = 0.2f;

    public Node UnFullObj = null!, FullObj = null!;
    public Image UnFullProgress = null!;
    public Text UnFullProgressText = null!, UnFullTime = null!;
    public Text Xianshibaoxiang_title = null!, Xianshibaoxiang_btn = null!;
    public Text Xianshibaoxiang_tip = null!, Xianshibaoxiang_tip2 = null!;

    /// <summary>The player has asked to open the chest.</summary>
    private bool isOpen;

    public override void OnOpen()
    {
        isOpen = false;
        Xianshibaoxiang_title.Value = LanguageManager.GetTextByKey(LanguageENKey.Xianshibaoxiang_title);
        Xianshibaoxiang_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.Xianshibaoxiang_btn);

        // The text table numbers the two tips the other way round.
        Xianshibaoxiang_tip.Value = LanguageManager.GetTextByKey(LanguageENKey.Xianshibaoxiang_tip2);
        Xianshibaoxiang_tip2.Value = LanguageManager.GetTextByKey(LanguageENKey.Xianshibaoxiang_tip);

        var user = UserData.Instance;
        var (keys, needed) = (user.GetXianshibaoxiangYaoshiNum(), user.GetXianshibaoxiangNeedYaoshiNum());
        FullObj.Active = user.HasAllTimedChestKeys;
        UnFullObj.Active = !FullObj.Active;
        UnFullProgress.FillAmount = Math.Min(1, (float)keys / needed);
        UnFullProgressText.Value = $"{keys}/{needed}";
        if (user.GetXianshibaoxiangOpen())
            UnFullTime.Value = user.GetXianshibaoxiangTime();
    }

    /// <summary>Opens the chest ("baoxiang"), once this window has gone.</summary>
    public void OpenBaoxiang()
    {
        isOpen = true;
        UIManager.CloseUIWindow(this);
    }

    public override IEnumerable<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        animComplete(this, callBack, objs);
        yield return Wait.Seconds(SecondsBeforeChest);
        if (isOpen)
            UIManager.OpenTreasureChest(ChestKind.TimedType);
    }

    protected override void OnUpdate()
    {
        // Reading the time after this chest has ended would start the next one's three days, levels before it appears.
        if (UserData.Instance.GetXianshibaoxiangOpen())
            UnFullTime.Value = UserData.Instance.GetXianshibaoxiangTime();
        else if (IsOpen)
            UIManager.CloseUIWindow(this);
    }
}
