namespace Sugarsail.Game.Tests;

/// <summary>Base of the tests that play a <see cref="LevelSketch"/> on the play scene. Row 0 is the sketch's last row.</summary>
public abstract class BoardTest : TestGame
{
    protected const int LevelNumber = 77;

    protected static CandyGameManage Board => CandyGameManage.InstanceManage;

    /// <summary>A sketch under a lid of closed holes, so that no new piece falls in. In it "-" is an empty cell.</summary>
    protected static LevelSketch Sealed(string rows)
    {
        int width = rows.Split('/')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        return new LevelSketch(string.Join(' ', Enumerable.Repeat(":N", width)) + "/" + rows.Replace("-", ":K"));
    }

    /// <summary>The key of the piece on a cell, or "" for none.</summary>
    protected static string KeyAt(int row, int col) => Board.GetCandy(row, col)?.key ?? "";

    protected static Vector2 PointAt(int row, int col) =>
        Camera.Main.WorldToScreen(Board.CandyObjParent.ToWorld(GameManage.GetPositionByRowCol(row, col)));

    /// <summary>Builds the board, and stops before the intro.</summary>
    protected void Build(LevelSketch level)
    {
        level.Install(Host, LevelNumber);
        Build();
    }

    protected void Build() => StartAs(new ReturningPlayer(LevelNumber - 1), ApplicationManager.GameScene);

    /// <summary>Builds the board, and plays up to the first move.</summary>
    protected void Play(LevelSketch level)
    {
        Build(level);
        Host.RunUntil(() => Board.isInitGame && !UIManager.IsHasUIShowing());
        Settle();
    }

    protected void Swap((int Row, int Col) from, (int Row, int Col) to)
    {
        Host.Drag(PointAt(from.Row, from.Col), PointAt(to.Row, to.Col));
        Settle();
    }

    /// <summary>Puts a piece on an empty cell.</summary>
    protected static Candy Put(int row, int col, string key) => CandyManage.Instance.CandyInstantiate(row, col, key, true, true);

    /// <summary>Lays three candies in the empty cells at the left of the bottom row, and lets the match play out.</summary>
    protected void MatchAtBottomLeft()
    {
        for (int col = 0; col < 3; col++)
            Put(0, col, "A");
        Settle();
    }

    /// <summary>Plays until the board has been at rest for longer than any lock or bounce lasts.</summary>
    protected void Settle()
    {
        int restingFrames = 0;
        Host.RunUntil(() => (restingFrames = Board.CheckNone(false) ? restingFrames + 1 : 0) > Stage.FramesPerSecond);
    }
}
