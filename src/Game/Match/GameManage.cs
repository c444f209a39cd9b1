namespace Sugarsail.Game;

/// <summary>
/// Owns the board while a level is played: its grids, the busy timer and the combo counter. Board code reaches level
/// play through the hooks, which <see cref="CandyGameManage"/> overrides.
/// </summary>
public partial class GameManage : Component
{
    /// <summary>A fall through n points takes this × √n − 0.1 seconds. The layout sets the working value.</summary>
    public float DropSpeed = 3.3f;

    /// <summary>The busy timer: the game time until which the board counts as animating.</summary>
    public double delayTime;

    /// <summary>The combo counter of the current move.</summary>
    public int removeIndex;

    /// <summary>One more than the exit row; 0 on a level without one.</summary>
    public int downCollectIndex;

    /// <summary>Level play asks for a new target piece after the next swap.</summary>
    public bool bCheckCreateTarget;

    /// <summary>The refill is to place a target piece.</summary>
    public bool bCreateTarget;

    /// <summary>How many target pieces the refill has still to place.</summary>
    public int iCreateTarget4Num;

    public string sCreateTargetKey = "";

    /// <summary>The game runs as the Windows player, which reads levels and guides from the designers' folders.</summary>
    public bool isEditor;

    /// <summary>A combo praise is due when the board next comes to rest.</summary>
    public bool playCombo = true;

    /// <summary>The board of the play scene, or null outside it.</summary>
    public static GameManage? Current => Slot<GameManage>.Value;

    public static GameManage Instance => Current ?? throw new InvalidOperationException("There is no board outside the play scene.");

    public bool IsBusy => Time.Now < delayTime;

    public static Node InstantiateGameObj(Template template) => template.Instantiate(null);

    /// <summary>Loads a level and builds its board.</summary>
    /// <exception cref="LevelFileException">The level can't be played. Nothing has been built.</exception>
    public void InitGame(int level, int loseNum, bool isDifficultLevel)
    {
        delayTime = 0;
        InitData(level, loseNum, isDifficultLevel);
        InitGuidData();
        Node.Add(new Resolution()).InitScale();
        InitObj();
    }

    public void InitData(int level, int loseNum, bool isDifficultLevel)
    {
        LevelManage.Instance.Init();
        LevelManage.Instance.LoadLevelData(level, loseNum, isDifficultLevel);
    }

    /// <summary>Builds every layer of the loaded level.</summary>
    public void InitObj()
    {
        CreateGrids(DataManage.GribHeight, DataManage.GribWidth);
        FloorManage.Instance.InitFloor();
        CandyManage.Instance.InitCandy();
        DownManage.Instance.InitDown();
        TopManage.Instance.InitTop();
        CollectManage.Instance.InitCollect();
        CandyManage.Instance.Refresh();

        downCollectIndex = LevelManage.Instance.iDownCollectIndex;
        if (downCollectIndex > 0)
        {
            var bar = GameObjectManager.CreateGameObject(BoardContent.ExitBar, FloorObjParent);
            bar.Position = GetPositionByRowCol(downCollectIndex - 1, 0) with { X = 0 };
            bar.Get<DownCollect>().Init(downCollectIndex);
        }
    }

    /// <summary>Gives the board's objects back when the level is left. The tutorial's marks go with the scene.</summary>
    public void ExitGame()
    {
        SaveTask();
        foreach (var (row, col) in Cells)
        {
            Recycle(ref MaskObjArray[row, col]);
            Recycle(ref FloorObjArray[row, col]);
            Recycle(ref CandyObjArray[row, col]);
            DownObjArray[row, col]?.Node.Destroy();
            DownObjArray[row, col] = null;
            Recycle(ref TopObjArray[row, col]);
            Recycle(ref CollectObjArray[row, col]);
        }
        DropManage.Instance.ExitGame();
    }

    /// <summary>Keeps the board busy for at least so many more seconds.</summary>
    public void SetDelayTime(float time) => delayTime = Math.Max(delayTime, Time.Now + time);

    /// <summary>Whether the board is at rest.</summary>
    /// <param name="shake">Specials that have fired and stand still count as resting.</param>
    public bool CheckNone(bool shake)
    {
        if (IsBusy)
            return false;

        foreach (var candy in Pieces)
        {
            if (!(shake ? candy.CheckShakeRemove() : candy.GetIsNone()))
                return false;
        }
        return true;
    }

    public bool AllPiecesAreIdle()
    {
        foreach (var piece in Pieces)
        {
            if (!piece.GetIsNone())
                return false;
        }
        return true;
    }

    /// <summary>True when no piece waits for its second blast.</summary>
    public bool CheckShake() => !AnyPiece(static candy => candy.state == CandyState.ShakeRemove);

    /// <summary>True when no piece is moving.</summary>
    public bool CheckMove() => !AnyPiece(static candy => candy.moveState != CandyMoveState.None);

    /// <summary>A random uncovered candy that is no special, or null when there is none.</summary>
    public Candy? GetNoneCandy()
    {
        var plain = GetArea(0, 0, Rows - 1, Cols - 1);
        plain.RemoveAll(static candy => !candy.CanMatch3() || candy.IsSpecial || candy.IsCovered);
        return plain.Count == 0 ? null : Rng.Game.Pick(plain);
    }

    protected override void OnCreated() => Slot<GameManage>.Value = this;

    private static void Recycle<T>(ref T? cell) where T : Component
    {
        if (cell?.Node.TryGet<PoolObject>() is not { } pooled)
            return;

        GameObjectManager.DestroyPoolObject(pooled);
        cell = null;
    }

    private bool AnyPiece(Func<Candy, bool> test)
    {
        foreach (var candy in Pieces)
        {
            if (test(candy))
                return true;
        }
        return false;
    }
}
