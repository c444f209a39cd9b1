namespace Sugarsail.Game;

/// <summary>A window that stands before a level: its title, the boosters to take along, and two ways to start.</summary>
public abstract partial class PreLevelWindow : UIWindowBase
{
    /// <summary>How far the panel moves up to make room for the video offer.</summary>
    private const float OfferLift = 110;

    public WindowCreateProp createProp = null!;
    public Rig playBtnAnimation = null!;
    public Text hardLevelText = null!, stageLevelText = null!;

    /// <summary>The ribbons of a normal ("nomal") level, a hard level and a champion stage.</summary>
    public Node nomalImage = null!, hardImage = null!, stagelImage = null!;

    /// <summary>The main panel.</summary>
    public Node imageBG = null!;

    /// <summary>The video offer: its card, prize, words and button.</summary>
    public Node adBG = null!, adBG2 = null!, adBG3 = null!, adbtn = null!;

    public bool isShowAD = true;

    protected static UserData User => UserData.Instance;

    protected abstract EMAdLocaltion VideoPlacement { get; }

    public override void OnShow() => createProp.UpProp();

    public void OnClickPlay() => StartLevel(withVideo: false);

    public void OnClickAD() => StartLevel(withVideo: true);

    /// <summary>A start button was pressed by a player who has a life for it.</summary>
    protected virtual void OnStartChosen(bool withVideo) { }

    /// <summary>Fills in what both windows show.</summary>
    protected void ShowLevel(Text title, Text buttonLabel, string stagePrefix, int videosToday)
    {
        User.playGameAD = false;
        hardImage.Active = LevelHeading.IsHard;
        stagelImage.Active = LevelHeading.IsChampionStage;
        nomalImage.Active = !hardImage.Active && !stagelImage.Active;
        title.Value = hardLevelText.Value = LevelHeading.Title(LanguageENKey.Play_title);
        stageLevelText.Value = LevelHeading.StageTitle(stagePrefix);

        isShowAD = AdsSdkMgr.OffersVideo(videosToday);
        imageBG.Y = isShowAD ? OfferLift : 0;
        adBG.Active = adBG2.Active = adBG3.Active = adbtn.Active = isShowAD;
        if (isShowAD)
            AdsSdkMgr.ReportVideoButton(VideoPlacement);

        CrownButton.Dress(playBtnAnimation, buttonLabel);
        createProp.InitProp1_3();
    }

    private void StartLevel(bool withVideo)
    {
        // A life may have come back during the level, where no map hands it out.
        if (!User.HasLife)
            User.UpdataUserLife();
        if (!User.HasLife)
        {
            UIManager.OpenUIWindow<BuyLivesWindow>();
            return;
        }

        OnStartChosen(withVideo);
        if (withVideo)
            AdsSdkMgr.Instance.ShowRewardVideo(VideoPlacement);
        else
            GameEntry.ChangeScene(ApplicationManager.GameScene);
    }
}
