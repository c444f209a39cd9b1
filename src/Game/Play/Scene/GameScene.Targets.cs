namespace Sugarsail.Game;

// The level's target. The board reports whatever it removes, and a report that is not of the level's kind is ignored.
public sealed partial class GameScene
{
    private const string CherryKey = "J";

    /// <summary>The target panel. Its canvas is raised while the tutorial points at it.</summary>
    public Node targetParent = null!;

    /// <summary>The point of the target panel that collected items fly to.</summary>
    public Node TargetMoveParent = null!;

    public Image targetIcon = null!;
    public Text targetNum = null!;

    /// <summary>The key and count that the level file asks for, in the kinds that have a quota.</summary>
    public LevelObject target;

    /// <summary>The size of the target.</summary>
    public int iTargetMaxCount;

    /// <summary>The items collected toward a quota, those in the air included. It may pass the quota.</summary>
    public int iTargetNum;

    /// <summary>The items in the air.</summary>
    public int iTargetMoveNum;

    private Node targetTick = null!;
    private TargetKind? kind;

    /// <summary>Honey has spread to another cell.</summary>
    public void RefreshTarget1(bool isInit)
    {
        if (kind == TargetKind.Honey)
            RefreshTarget(isInit);
    }

    /// <summary>A collectable is leaving the board.</summary>
    public void RemoveTarget2(int row, int col, CollectObj obj)
    {
        if (kind != TargetKind.Penguins)
            return;

        Collect(AudioKey.obj_animal_out);
        Fly(TargetFlight.Penguin, obj.sprite.Sprite, obj.Node.WorldPosition, row, tilt: obj.GetPosType(false) != 0 ? -90 : 0);
    }

    /// <summary>A cherry has lost its last cover.</summary>
    public void RemoveTarget3(int row, int col, CandyObj candy)
    {
        if (kind != TargetKind.Cherries)
            return;

        Collect(AudioKey.obj_cherry_out);
        Fly(TargetFlight.Cherry, FlyingPicture(candy.objKey), candy.Node.WorldPosition, row);
    }

    /// <summary>A piece has arrived in a cell. A waffle below the collection line sinks away, and then flies.</summary>
    public void CheckRemoveTarget4(CandyObj candy)
    {
        if (kind != TargetKind.Waffles || candy.key != target.key || candy.row >= Level.iDownCollectIndex || candy.IsCovered)
            return;

        Collect(sound: null);
        var (exitRow, col) = (Level.iDownCollectIndex - 1, candy.col);
        var (picture, from) = (FlyingPicture(candy.objKey), candy.Node.WorldPosition);
        EffectManage.Instance.PlayJamLianyi(exitRow, col);
        candy.candySprite.Node.ScaleTo(0, 0.01f);
        candy.SetState(CandyState.WaitRemove);
        candy.WaitRemove(delayRemove: true, candy.candyType, 0.5f, isAffectD: false);
        Tween.Pause(this, 0.7f).OnComplete(() =>
        {
            EffectManage.Instance.PlayJamBaodian(exitRow, col);
            Fly(TargetFlight.Waffle, picture, from, exitRow);
        });
    }

    /// <summary>A piece was removed.</summary>
    public void CheckRemoveTarget5(CandyObj candy)
    {
        if (kind != TargetKind.Bears || candy.key != target.key)
            return;

        Logger.Info(" 收集  ");
        Collect(AudioKey.obj_animal_out);
        Fly(TargetFlight.Bear, FlyingPicture(candy.objKey), candy.Node.WorldPosition, candy.row);
    }

    /// <summary>A strawberry was knocked off a cake.</summary>
    public void RemoveTarget6(Node strawberry)
    {
        if (kind != TargetKind.Strawberries)
            return;

        Logger.Info(" 收集  ");
        Collect(AudioKey.obj_cherry_out);
        Fly(TargetFlight.Strawberry, FlyingPicture(GameObjKey.CM), strawberry.WorldPosition, row: 0);
        strawberry.Destroy();
    }

    /// <summary>A box with a fish in it was hit.</summary>
    public void CheckRemoveTarget7(CandyObj candy)
    {
        if (kind != TargetKind.Fish)
            return;

        Collect(AudioKey.obj_fish_out);
        Fly(TargetFlight.Fish, FlyingPicture(candy.objKey), candy.Node.WorldPosition, candy.row);
    }

    /// <summary>A toaster was hit. It gives bread for as long as any is wanted.</summary>
    public void CheckRemoveTarget8(CandyObj candy)
    {
        if (kind != TargetKind.Bread || iTargetNum >= iTargetMaxCount)
            return;

        Collect(AudioKey.obj_bread_out, playNow: true);
        Fly(TargetFlight.Bread, FlyingPicture(candy.objKey), candy.Node.WorldPosition + new Vector2(0, 0.9f), candy.row);
    }

    /// <summary>How many fish the refill should still provide for. A fish in the air counts twice.</summary>
    public int GetTarget7Num() => iTargetMaxCount - iTargetNum - iTargetMoveNum;

    /// <summary>Whether the target is met, even if items have yet to land.</summary>
    public bool GetGameWinByChange() => kind is not null && Uncollected() <= 0;

    /// <summary>Shows how many items are still wanted, or a tick once there are none.</summary>
    public void UpTargetNum(int num)
    {
        targetNum.Value = Invariant.Text(num);
        if (num <= 0)
            (targetNum.Node.Active, targetTick.Active) = (false, true);
    }

    private void InitTarget()
    {
        kind = TargetKind.Of(Level.iLevelType);
        if (kind is null)
            return;

        targetIcon.Sprite = Resources.Sprite(kind.Icon);
        if (kind.HasQuota)
        {
            target = Level.target;
            iTargetMaxCount = target.value;
            Board.sCreateTargetKey = target.key;
        }
        else
        {
            iTargetMaxCount = kind == TargetKind.Honey ? CandyManage.Instance.iCandyNum : Uncollected();
        }
        RefreshTarget(isInit: true);
    }

    private void RefreshTarget(bool isInit)
    {
        if (!isInit)
            AudioPlayManager.PlaySFX2D(AudioKey.target_reach);

        int wanted = Uncollected() + iTargetMoveNum;
        UpTargetNum(wanted);
        EffectManage.Instance.PlayScale(wanted > 0 ? targetNum.Node : targetTick);
        EffectManage.Instance.PlayScale(targetIcon.Node);
        if (wanted <= 0)
            GameWin();
        else if (kind == TargetKind.Waffles && !Candies().Any(candy => candy.key == Board.sCreateTargetKey))
            Board.iCreateTarget4Num = 1;
    }

    /// <summary>What the board still owes, items in the air apart. Swap input asks this often, so it allocates nothing.</summary>
    private int Uncollected()
    {
        if (kind == TargetKind.Honey)
            return iTargetMaxCount - CountCells(static (board, row, col) => board.GetDown(row, col) is not null);
        if (kind == TargetKind.Penguins)
            return CountCells(static (board, row, col) => board.GetCollect(row, col) is not null);
        if (kind == TargetKind.Cherries)
            return CountCells(static (board, row, col) => board.GetCandy(row, col)?.key == CherryKey);
        return iTargetMaxCount - iTargetNum;
    }

    private static int CountCells(Func<GameManage, int, int, bool> counts)
    {
        var board = Board;
        int count = 0;
        foreach (var (row, col) in board.Cells)
            count += counts(board, row, col) ? 1 : 0;
        return count;
    }

    private void Collect(AudioKey? sound, bool playNow = false)
    {
        if (sound is { } key)
            AudioPlayManager.PlaySFX2D(key, playNow);

        iTargetMoveNum++;
        if (kind!.HasQuota)
        {
            iTargetNum++;
            Board.bCheckCreateTarget = true;
        }
    }

    private void Fly(TargetFlight flight, Sprite? picture, Vector2 from, int row, float tilt = 0)
    {
        flight.Launch(picture, from, TargetMoveParent, row, tilt).OnComplete(() =>
        {
            iTargetMoveNum--;
            RefreshTarget(isInit: false);
            EffectManage.Instance.PlayUICollect(flight.LandingEffect);
        });
    }

    private static Sprite? FlyingPicture(GameObjKey key) =>
        Resources.Sprite(PieceRow.PictureFolder + DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.s_ResName2));
}
