namespace Sugarsail.Game;

/// <summary>A window that stands before a level: its title, the boosters to take along, and two ways to start.</summary>
public abstract partial class PreLevelWindow : UIWindowBase
{
    /// <summary>A player without advertisements is offered a video until more than this many were watched today.</summary>
    public const int DailyVideoLimit = 2;

    /// <summary>How far the panel moves up to make room for the video offer.</summary>
    private const float OfferLift = 110;

    public WindowCreateProp createProp = null!;
    public Rig playBtnAnimation = null!;
    public Text hardLevelText = null!, stageLevelText = null!;

    /// <summary>The ribbons of a normal level, a hard level and a champion stage.</summary>
    public Node nomalImage = null!, hardImage = null!, stagelImage = null!;

    /// <summary>The main panel.</summary>
    public Node imageBG = null!;

    /// <summary>The video offer: its card, prize, words and button.</summary>
    public Node adBG = null!, adBG2 = null!, adBG3 = null!, adbtn = null!;

    public bool isShowAD = true;

    protected static UserData User => UserData.Instance;

    protected abstract EMAdLocaltion VideoPlacement { get; }

    public override void OnShow() => createProp.UpProp();

    public void OnClickPlay()
    {
        if (HasLifeOrOffersOne())
            GameEntry.ChangeScene(ApplicationManager.GameScene);
    }

    public void OnClickAD()
    {
        if (HasLifeOrOffersOne())
            AdsSdkMgr.Instance.ShowRewardVideo(VideoPlacement);
    }

    /// <summary>Fills in what both windows show.</summary>
    protected void ShowLevel(Text title, Text buttonLabel, string stagePrefix, int videosToday)
    {
        User.playGameAD = false;
        hardImage.Active = LevelHeading.IsHard;
        stagelImage.Active = LevelHeading.IsChampionStage;
        nomalImage.Active = !hardImage.Active && !stagelImage.Active;
        title.Value = hardLevelText.Value = LevelHeading.Title(LanguageENKey.Play_title);
        stageLevelText.Value = LevelHeading.StageTitle(stagePrefix);

        isShowAD = !User.GetNoADS() || videosToday <= DailyVideoLimit;
        imageBG.Y = isShowAD ? OfferLift : 0;
        adBG.Active = adBG2.Active = adBG3.Active = adbtn.Active = isShowAD;

        CrownButton.Dress(playBtnAnimation, buttonLabel);
        createProp.InitProp1_3();
    }

    private static bool HasLifeOrOffersOne()
    {
        if (User.GetUserLife() > 0 || User.GetInfiniteLife())
            return true;

        UIManager.OpenUIWindow<BuyLivesWindow>();
        return false;
    }
}
