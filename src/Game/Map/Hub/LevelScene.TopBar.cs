namespace Sugarsail.Game;

// Lives, coins, and the level on the play button.
public sealed partial class LevelScene
{
    public Node lifeIcon = null!, lifeIconInfiniteLife = null!;
    public Text Top_LifeText = null!, Top_LifeStateText = null!, Top_GoldText = null!;
    public NoRoomTip Top_TipText = null!;

    /// <summary>The badge on the lives tab, which counts the stored lives.</summary>
    public Node liveBoxNumObj = null!;

    public Text liveBoxNum = null!;

    /// <summary>The play button's label, on the main page.</summary>
    public Text Mian_UserLevelText = null!;

    /// <summary>Refreshes the top bar and the play button, which names the level just won until the win has been shown.</summary>
    public void InitUserData(bool isAnim)
    {
        ShowLives();
        ShowGold();
        Top_TipText.Node.Active = false;
        Logger.Info("======== level " + Invariant.Text(User.GetUserSelectLevel()));

        Mian_UserLevelText.Value = User.IsChampion
            ? "冠军关卡" + (User.gameWin ? "" : Invariant.Text(User.GetUserStageLevel()))
            : "关卡" + Invariant.Text(User.gameWin ? User.GetUserLevel() : User.GetUserSelectLevel());
        CrownButton.PaintLabel(Mian_UserLevelText, onGold: User.IsChampion);
    }

    /// <summary>Tells a player who asks for lives that none are missing.</summary>
    public void ShowTopTip() => Top_TipText.Show(startY: -210);

    private void ShowGold(params object[] _) => Top_GoldText.Value = Invariant.Text(User.GetUserGold());

    private void ShowLives(params object[] _)
    {
        bool infinite = User.GetInfiniteLife();
        int lives = User.GetUserLife();
        lifeIconInfiniteLife.Active = infinite;
        lifeIcon.Active = !infinite;
        Top_LifeText.Value = infinite ? "" : Invariant.Text(lives);
        if (infinite)
            Top_LifeStateText.Value = User.GetInfiniteLifeTime();
        else
            Top_LifeStateText.Value = lives < UserData.MaxLives ? User.GetLifeCountDown().GetCurrentTimeMS() : "满的";
    }

    private void ShowStoredLives()
    {
        int stored = User.GetUserBoxLife().Count;
        liveBoxNumObj.Active = stored > 0;
        liveBoxNum.Value = Invariant.Text(stored);
    }
}
