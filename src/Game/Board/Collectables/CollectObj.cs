namespace Sugarsail.Game;

/// <summary>A collectable as its table row describes it.</summary>
public sealed class CollectObj : Collect
{
    private const string PictureFolder = ResManage.Folder + "Collect/";

    /// <summary>Moves a lying picture that is shown upright, in world units.</summary>
    private const float UprightShift = 0.36f;

    public GameCollectKey collectKey;

    /// <summary>The cells that it lies under, row by row from the top.</summary>
    public readonly List<(int Row, int Col)> checkList = [];

    /// <summary>The number of its cells.</summary>
    public int iNum;

    /// <summary>1 when its long side is vertical.</summary>
    public int iDirection;

    private SpriteRenderer collectShadow = null!;

    /// <summary>The lifebelt around its cells. It lies on the ice, so it shows however much ice and candy hide the picture.</summary>
    private SpriteRenderer belt = null!;

    private (int Rows, int Cols) Shape => (iNum, iDirection == 1) switch
    {
        (1, _) => (1, 1),
        (2, true) => (2, 1),
        (2, false) => (1, 2),
        (4, _) => (2, 2),
        (6, true) => (3, 2),
        (6, false) => (2, 3),
        (9, _) => (3, 3),
        _ => (0, 0),
    };

    public static Node Build()
    {
        var view = new CollectObj();
        return new Node("CollectObj", view, new CollectPool())
        {
            Children =
            [
                new Node("Shadow", view.collectShadow = new SpriteRenderer { Order = BoardOrder.CollectableShadow }),
                new Node("Picture", view.sprite = new SpriteRenderer { Order = BoardOrder.Collectable }),
                new Node("Belt", view.belt = new SpriteRenderer { Order = BoardOrder.CollectableBelt }),
            ],
        };
    }

    public override void InitRes(bool setCollect)
    {
        int type = GetPosType(setCollect);
        collectKey = Enum.Parse<GameCollectKey>(key);
        var table = DataGameCollect.Instance;
        string picture = PictureFolder + table.GetContentByKeyAndType(collectKey, GameCollectType.s_ResName);
        (sprite.Sprite, collectShadow.Sprite) = (Resources.Sprite(picture), Resources.Sprite(picture + "_shadow"));
        belt.Sprite = setCollect ? Resources.Sprite(picture + "_belt") : null;
        (iNum, iDirection) = (table.GetInt(collectKey, GameCollectType.i_Num), table.GetInt(collectKey, GameCollectType.i_Direction));
        Node.Position = GameManage.GetPositionByRowCol(row, col) + GetPos(type);
        CheckList();
    }

    /// <summary>
    /// Off the board, a lying collectable takes the key of its upright twin: the answer is then 1 for the small one and 2
    /// for the large one. It is 0 in every other case.
    /// </summary>
    public int GetPosType(bool setCollect)
    {
        (key, int type) = (setCollect, key) switch
        {
            (false, nameof(GameCollectKey.I2_2)) => (nameof(GameCollectKey.I2_1), 1),
            (false, nameof(GameCollectKey.I6_2)) => (nameof(GameCollectKey.I6_1), 2),
            _ => (key, 0),
        };
        return type;
    }

    /// <summary>From the centre of the anchor cell to the centre of the picture.</summary>
    public Vector2 GetPos(int type)
    {
        var (rows, cols) = Shape;
        var offset = rows == 0 ? Vector2.Zero : new Vector2(cols - 1, 1 - rows) * GameManage.CellSize / 2;
        return type is 1 or 2 ? offset + new Vector2(UprightShift) : offset;
    }

    /// <summary>Lists the cells that it lies under.</summary>
    public void CheckList()
    {
        checkList.Clear();
        var (rows, cols) = Shape;
        for (int i = 0; i < rows * cols; i++)
            checkList.Add((row - i / cols, col + i % cols));
    }

    public override void CheckRemove()
    {
        if (!isRemove && checkList.TrueForAll(static cell => GameManage.Instance.GetDown(cell.Row, cell.Col) is null))
            Remove();
    }

    public override void Remove()
    {
        isRemove = true;
        RemoveEnd();
        GameScene.Instance.RemoveTarget2(row, col, this);
    }
}
