namespace Sugarsail.Game;

public sealed partial class GameSceneProp
{
    /// <summary>The directions of <see cref="UseProp5"/>.</summary>
    public const int AlongColumn = 1, AlongRow = 2;

    private static readonly (int Rows, int Cols)[] Sides = [(0, -1), (0, 1), (1, 0), (-1, 0)];

    /// <summary>The piece under the pointer at the last release.</summary>
    public Candy? SelectCandy;

    /// <summary>The board's input step while a booster is selected: a release over a piece applies it.</summary>
    public void UseProp()
    {
        if (!Input.PointerReleased || IsInUse || !CandyChange.Instance.isCanTouch() || UIManager.IsHasUIShowing())
            return;

        SelectCandy = CandyManage.Instance.CandyTouchChecker(Input.PointerPosition);
        if (Selected?.Kind is not { } kind || SelectCandy is not { } candy)
            return;
        if (!candy.IsCanProp(kind.Id) || !Guide.UseProp2(candy.row, candy.col))
            return;

        if (kind == BoosterKind.Hammer)
            UseProp4(candy);
        else
            UseProp5(candy, kind == BoosterKind.Brush ? AlongColumn : AlongRow);
        AudioPlayManager.PlaySFX2D(kind.Sound);
    }

    /// <summary>Swings the hammer at a piece.</summary>
    public void UseProp4(Candy candy)
    {
        BeginUse(BoosterKind.Hammer);
        Logger.Info(" 使用技能 4");
        var effect = prop4FXObj.Instantiate(Board.FXObjParent);
        effect.WorldPosition = candy.Node.WorldPosition;
        StartRoutine(RemoveCandy(candy, effect));
    }

    /// <summary>Clears the column of a piece from the top, or its row from the left.</summary>
    public void UseProp5(Candy candy, int iDir)
    {
        bool isColumn = iDir == AlongColumn;
        BeginUse(isColumn ? BoosterKind.Brush : BoosterKind.Mitt);
        Logger.Info(" 使用技能 5");

        List<(int Row, int Col)> line = isColumn
            ? [.. Enumerable.Range(0, DataManage.GribHeight).Reverse().Select(row => (row, candy.col))]
            : [.. Enumerable.Range(0, DataManage.GribWidth).Select(col => (candy.row, col))];
        var effect = (isColumn ? prop5FXObj_1 : prop5FXObj_2).Instantiate(Board.FXObjParent);
        effect.Position = GameManage.GetPositionByRowCol(line[0].Row, line[0].Col);

        candy.isAffectD |= RemoveManage.Instance.AffectD(candy);
        float delay = BoosterEffects.SweepWindUpSeconds;
        foreach (var (row, col) in line)
        {
            if (Board.GetCandy(row, col) is not { } piece || !piece.GetIsNone() || !piece.RemoveBySkill())
                continue;

            piece.SetState(CandyState.WaitRemove);
            piece.WaitRemove(delayRemove: true, candy.candyType, delay, candy.isAffectD);
            delay += BoosterEffects.SweepStepSeconds;
        }
        StartRoutine(Prop5End(effect, isColumn));
    }

    /// <summary>A colour ball goes off on a random neighbour's colour. Any other piece is left to the next removal check.</summary>
    private static void Smash(Candy candy)
    {
        var coloured = Sides
            .Select(side => candy.GetNeighbour(side.Rows, side.Cols, equalType: false, isNone: true))
            .OfType<Candy>()
            .Where(neighbour => neighbour.CanMatch3())
            .ToList();

        candy.SetState(CandyState.WaitRemove);
        if (candy.nowSkillType == SkillType.SkillC && coloured.Count > 0)
            candy.WaitRemove(delayRemove: true, Rng.Game.Pick(coloured).candyType, 0.01f, isAffectD: false);
        candy.isAffectD |= RemoveManage.Instance.AffectD(candy);
    }

    /// <summary>Moves the tutorial on, and then pays for the booster unless the tutorial still runs.</summary>
    private void BeginUse(BoosterKind kind)
    {
        Guide.PropEnd();
        IsInUse = true;
        if (!Guide.isGuide && !kind.IsFree)
            UserData.Instance.DelUsePropByID(kind.Id);
        Refresh();
        GameScene.Instance.ReportBooster(kind.Id);
    }

    private IEnumerable<Wait> RemoveCandy(Candy candy, Node effect)
    {
        yield return Wait.Seconds(BoosterEffects.HammerWindUpSeconds);
        // A blast that was already under way may have taken the piece meanwhile.
        if (Board.GetCandy(candy.row, candy.col) == candy && candy.GetIsNone())
            Smash(candy);
        Unselect();

        yield return Wait.Seconds(BoosterEffects.HammerLingerSeconds);
        effect.Destroy();
    }

    private IEnumerable<Wait> Prop5End(Node effect, bool isColumn)
    {
        if (isColumn)
        {
            var brush = effect.FindInChildren<Rig>()!;
            while (brush.Progress < 1)
                yield return Wait.NextFrame;
        }
        else
        {
            yield return Wait.Seconds(BoosterEffects.SweepSeconds);
        }

        Unselect();
        effect.Destroy();
    }
}
