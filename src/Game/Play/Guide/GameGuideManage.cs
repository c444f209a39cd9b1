namespace Sugarsail.Game;

/// <summary>
/// Runs a level's tutorial: it stages one step at a time, tells the board and the boosters what the player may do, and starts
/// the level proper after the last step. <see cref="GameGuide"/> shows the steps.
/// </summary>
public sealed partial class GameGuideManage : Singleton<GameGuideManage>
{
    public readonly List<GuideData> guideList = [];

    /// <summary>A tutorial is running: no hints, no shuffles, no settings menu.</summary>
    public bool isGuide = true;

    /// <summary>How many steps have been staged.</summary>
    public int iStep = 1;

    /// <summary>A taught swap is done and the board is settling, so nothing may be moved.</summary>
    public bool checkNextGuide;

    public int iGuidCount => guideList.Count;

    /// <summary>The staged step, or null outside a tutorial.</summary>
    public GuideData? CurrentStep => isGuide && iStep >= 1 && iStep <= iGuidCount ? guideList[iStep - 1] : null;

    private static GameManage Board => GameManage.Instance;

    public static string PathOf(int level) => "Data/Guide/Guid_" + Invariant.Text(level);

    /// <summary>Loads the tutorial of the selected level. The level file comes first, as it gives the board's size.</summary>
    public void InitGuidData()
    {
        InitData(UserData.Instance.GetUserSelectLevel());
        iStep = 1;
        checkNextGuide = false;
    }

    /// <summary>A faulty file is logged, and the level is played without it.</summary>
    public void InitData(int level)
    {
        guideList.Clear();
        string path = PathOf(level);
        if (UserDataDifficult.Instance.isDifficultLevel || ResourceManager.Load<string>(path) is not { } text)
            return;

        try
        {
            guideList.AddRange(GuideData.ReadAll(path, text));
        }
        catch (LevelFileException fault)
        {
            Logger.Error(fault.Message);
        }
    }

    /// <summary>The intro has closed: stages the first step or, without one, starts the level.</summary>
    public void InitGuid()
    {
        isGuide = true;
        iStep = 0;
        NextStep();
    }

    public void NextStep()
    {
        iStep++;
        if (CurrentStep is { } step)
        {
            Present(step);
            return;
        }

        isGuide = false;
        Board.GuideMask.Active = false;
        GameScene.Instance.InitProp();
    }

    public bool IsGuide() => isGuide;

    /// <summary>Whether the settings ("stting") menu may open.</summary>
    public bool UseStting() => !isGuide;

    public bool GridCanMove(int row, int col) =>
        !checkNextGuide && (!isGuide || (CurrentStep is { guideType: GuideType.Swap } step && step.IsSwapped(row, col)));

    /// <summary>A legal swap was made.</summary>
    public void CandyChange()
    {
        if (!isGuide)
            return;

        checkNextGuide = true;
        if (CurrentStep?.guideType != GuideType.Swap)
            return;

        Logger.Info("糖果交换");
        GameScene.Instance.StartRoutine(CheckNextLevel());
        GameGuide.Instance.HidePanel();
    }

    /// <summary>Whether a booster may be selected. Selecting the one that a step points at ends that step.</summary>
    public bool UseProp(int propIndex)
    {
        if (!isGuide)
            return true;
        if (CurrentStep?.Booster != propIndex)
            return false;

        GameSceneProp.Instance.ButtonOf(propIndex).Order = SortingOrder.PlayInterface;
        GameGuide.Instance.HidePanel();
        NextStep();
        return true;
    }

    /// <summary>Whether the selected booster may be used on a cell.</summary>
    public bool UseProp2(int row, int col) => CurrentStep is not { guideType: GuideType.UseBooster } step || step.IsMarked(row, col);

    /// <summary>A booster has begun its work.</summary>
    public void PropEnd()
    {
        GameGuide.Instance.HidePanel();
        NextStep();
    }
}
