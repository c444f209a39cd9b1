/*
 * Brings the play scene from loading to a running board. OnStart chooses and builds the level, and
 * only then takes a life, sets up the UI and starts the timers; a level that fails to load sends
 * the player back to the map instead. The board stays still after that until InitEnd sets
 * isInitGame, which RunFrame checks on each frame.
 */
namespace Sugarsail.Game;

public sealed partial class CandyGameManage
{
    private const float OpeningBusySeconds = 0.3f;
    private const int ChampionStages = 300;

    /// <summary>The intro has ended: the board runs, and the tutorial or the placing of boosters begins.</summary>
    public void InitEnd()
    {
        isInitGame = true;
        GameGuideManage.Instance.InitGuid();
    }

    protected override void OnStart()
    {
        isEditor = App.Platform == Platform.WindowsPlayer;
        CandyChange.Instance.ClearFlags();
        if (!TryBuildLevel())
        {
            StartRoutine(ReturnToMap());
            return;
        }

        // Taken after the build, so a level that cannot be loaded costs no life.
        if (!UserData.Instance.GetInfiniteLife())
            UserData.Instance.DelUserLife(1);

        GameScene.Instance.InitGameUI();
        SetDelayTime(OpeningBusySeconds);
        // Hints and the dead-board check count their quiet time from here, not from the end of the
        // intro.
        stalemateTime = tipTime = Time.Now;
        GameScene.Instance.iAliyunMoveNum = LevelManage.Instance.iMove;
    }

    private static int ChampionLevel()
    {
        // Stages wrap round after 300, and a remainder of 0 stands for the last one: 300 gives
        // A300, 301 gives A1, 600 gives A300.
        int stage = UserData.Instance.GetUserStageLevel() % ChampionStages;
        string key = $"A{(stage == 0 ? ChampionStages : stage)}";
        return Invariant.ParseInt(DataChampionLevel.Instance.GetContentByKeyAndType(key, ChampionLevelType.Level));
    }

    /// <summary>A scene change asked for while this scene is still fading in would be lost.</summary>
    private static IEnumerable<Wait> ReturnToMap()
    {
        while (TransitionManager.Instance is { m_isTransition: true })
            yield return Wait.NextFrame;
        GameEntry.ChangeScene(ApplicationManager.LevelScene);
    }

    private bool TryBuildLevel()
    {
        var (player, hardMode) = (UserData.Instance, UserDataDifficult.Instance);
        try
        {
            // Hard mode is tested first, so it wins over the champion mode. Failures other than
            // LevelFileException are not caught here.
            if (hardMode.isDifficultLevel)
                InitGame(hardMode.GetUserSelectLevel(), player.GetDifficultLoseNumByLevel(), isDifficultLevel: true);
            else if (player.IsChampion)
                InitGame(ChampionLevel(), player.GetLoseNumByLevel(), isDifficultLevel: false);
            else
                InitGame(player.GetUserSelectLevel(), player.GetLoseNumByLevel(), isDifficultLevel: false);
            return true;
        }
        catch (LevelFileException fault)
        {
            Logger.Error(fault.Message);
            return false;
        }
    }
}
