namespace Sugarsail.Workshop;

/// <summary>What a hit on each cell is worth for the level's target. A plain candy that helps nothing is worth about 1.</summary>
internal sealed class Priorities
{
    private const float TargetHit = 10;
    private const float BlockerHit = 2.5f;

    /// <summary>Added to a blocker, and a fifth of it to a candy, right beside a target; less farther away.</summary>
    private const float NearTarget = 4;

    private const float WaffleStep = 6;

    private readonly BoardView board;
    private readonly float[] wanted;
    private readonly float[] nearness;
    private readonly ExitRoutes? routes;

    public Priorities(BoardView board)
    {
        this.board = board;
        wanted = Array.ConvertAll(board.Cells, cell => IsWanted(board[cell]) ? TargetHit : 0);
        if (board.Target == TargetKind.Waffles)
        {
            routes = new ExitRoutes(board);
            foreach (var cell in board.Cells.Where(IsWaffle).SelectMany(routes.FallFrom))
                wanted[board.IndexOf(cell)] += WaffleStep;
        }

        var goals = Array.FindAll(board.Cells, cell => wanted[board.IndexOf(cell)] > 0);
        nearness = Array.ConvertAll(board.Cells, cell => NearnessOf(cell, goals));
    }

    /// <param name="spreadsHoney">The hit comes from a match or a blast that touched honey.</param>
    public float HitOn(Cell cell, bool spreadsHoney)
    {
        ref readonly var spot = ref board[cell];
        var (worth, near) = (wanted[board.IndexOf(cell)], nearness[board.IndexOf(cell)]);
        if (spot.IsBare)
        {
            if (board.Target == TargetKind.Honey)
                worth = spreadsHoney ? worth * Seclusion(cell) : 0;
            return 1 + worth + near / 5;
        }

        if (board.Target == TargetKind.Honey)
            worth = spot.Object?.Function == PieceFunction.HoneyJar ? 2 * TargetHit : worth / 2;
        bool isUseless = spot.Cover == 0 && worth == 0 && spot.Object?.Function == PieceFunction.Toaster;
        return isUseless ? 0 : BlockerHit + worth + near + (IsOnLastLayer(spot) ? worth / 4 + 1 : 0);
    }

    /// <summary>What it is worth that the swap itself brings a waffle nearer to the exit, or takes it farther away.</summary>
    public float Carrying(Swap swap) => Carried(swap.From, swap.To) + Carried(swap.To, swap.From);

    private static bool IsOnLastLayer(in Spot spot) => spot.Cover > 0 ? spot.Cover == 1 : spot.Object?.NextKey == "";

    private static float NearnessOf(Cell cell, Cell[] goals)
    {
        int steps = int.MaxValue;
        foreach (var goal in goals)
            steps = Math.Min(steps, cell.StepsTo(goal));
        return NearTarget / Math.Max(1, steps);
    }

    private float Carried(Cell from, Cell to) =>
        routes is not null && IsWaffle(from) ? WaffleStep * Math.Clamp(routes.CostFrom(from) - routes.CostFrom(to), -6, 6) : 0;

    private bool IsWaffle(Cell cell) => board[cell].Object?.Key == GameObjKey.H;

    /// <summary>Edges and corners are the hard cells to reach, so a chance at one counts for more.</summary>
    private float Seclusion(Cell cell)
    {
        float factor = 1;
        foreach (var side in Cell.Sides)
            factor += board[cell + side].IsPlayable ? 0 : 0.3f;
        return factor;
    }

    private bool IsWanted(in Spot spot) =>
        board.Target == TargetKind.Honey ? spot is { IsPlayable: true, HasHoney: false, HasIce: false }
        : board.Target == TargetKind.Penguins ? spot is { HasPenguin: true, HasIce: true }
        : board.Target == TargetKind.Cherries ? spot.Object?.Key == GameObjKey.J
        : board.Target == TargetKind.Bears ? IsStageOfTarget(spot)
        : board.Target == TargetKind.Strawberries ? spot.Object?.Function == PieceFunction.Cake
        : board.Target == TargetKind.Fish ? spot.Object?.Function == PieceFunction.BoxWithFish
        : board.Target == TargetKind.Bread && spot.Object?.Function == PieceFunction.Toaster;

    private bool IsStageOfTarget(in Spot spot)
    {
        var stage = spot.Object;
        while (stage is { NextKey: not "" })
            stage = PieceRow.Of(stage.NextKey);
        return (stage?.Key ?? (GameObjKey)spot.Colour).ToString() == board.TargetKey;
    }
}
