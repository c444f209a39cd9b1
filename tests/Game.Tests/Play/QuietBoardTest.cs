namespace Sugarsail.Game.Tests;

/// <summary>Base of the tests that press the buttons around a small board whose pieces are known.</summary>
public abstract class QuietBoardTest : LevelTest
{
    /// <summary>Swapping the middle piece with the one above it makes a match.</summary>
    protected const string Rows = "E F E F E / C D A C D / A A B D C / F E F E F / D C D C B";

    protected static GameSceneProp Bar => GameSceneProp.Instance;

    protected static GameSceneSetting Menu => GameSceneSetting.Instance;

    protected static GameGuideManage Guide => GameGuideManage.Instance;

    protected static int MovesLeft => LevelManage.Instance.iMove;

    protected static Vector2 Cell(int row, int col) =>
        Camera.Main.WorldToScreen(Board.CandyObjParent.ToWorld(GameManage.GetPositionByRowCol(row, col)));

    /// <summary>Plays a level until the settings menu may open, with so many of each booster in stock.</summary>
    protected void Enter(int level = 30, int stock = 2, string rows = Rows, params GuideSketch[] guide)
    {
        new LevelSketch(rows).Install(Host, level);
        if (guide.Length > 0)
            GuideSketch.Install(Host, level, guide);
        StartAs(new(level - 1) { With = Fill }, ApplicationManager.GameScene);
        Host.Run(5.1f);

        void Fill(UserData user)
        {
            foreach (int id in (int[])[4, 5, 6])
                user.AddUserPropByID(id, stock - user.GetUserPropByID(id));
        }
    }

    protected void PressBooster(int id) => Click(Bar.ButtonOf(id).unlockedLook);

    protected void SwapMiddle() => Host.Drag(Cell(3, 2), Cell(2, 2));
}
