namespace Sugarsail.Game;

public sealed partial class CandyManage
{
    private const int FishLevel = 7;

    /// <summary>Scratch: the keys that would make a match where the new piece lands.</summary>
    private readonly List<string> outKey = [];

    /// <summary>Scratch: the weights that take part in a pick.</summary>
    private readonly List<LevelObject> gemSpawnChance = [];

    /// <summary>The last box was empty, so the next one holds a fish. It carries over from level to level.</summary>
    private bool noFishBox;

    /// <summary>Chooses a new piece's key: from the column's preset queue, by the fish rules, or by the level's weights.</summary>
    /// <param name="candyKey">Keys that the weights must not choose.</param>
    /// <param name="row">With <paramref name="col"/>, where the piece will land; −1 for a plain pick by weight.</param>
    public string GetRandomCandy(List<string>? candyKey, int row, int col)
    {
        var level = LevelManage.Instance;
        if (col != -1)
        {
            if (Board.GetYuliuKey(col) is var preset and not LevelManage.RandomKey)
                return preset;
            if (level.iLevelType == FishLevel && LacksFishBox())
                return DrawFishBox();
        }

        outKey.Clear();
        if (row != -1 && col != -1)
        {
            outKey.AddRange(
                GetLeft(row, col), GetRight(row, col), GetUp(row, col), GetDown(row, col),
                GetLeftUP(row, col), GetRightUP(row, col), GetLeftDown(row, col), GetRightDown(row, col),
                GetLeftRight(row, col), GetUpDown(row, col));
        }

        gemSpawnChance.Clear();
        foreach (var weight in level.gemSpawnChance)
        {
            if (candyKey?.Contains(weight.key) != true && !outKey.Contains(weight.key))
                gemSpawnChance.Add(weight);
        }
        return PickByWeight(gemSpawnChance) ?? (gemSpawnChance.Count > 0 ? gemSpawnChance : level.gemSpawnChance)[0].key;
    }

    /// <summary>The commonest key among the idle candies that can match and be hit. The first in board order wins a tie.</summary>
    public string GetRandomCandy2()
    {
        var keys = new List<string>();
        foreach (var candy in Board.Pieces)
        {
            if (candy.isCanMatchRemove() && candy.GetIsNone() && candy.RemoveBySkill())
                keys.Add(candy.key);
        }
        return keys.GroupBy(key => key).MaxBy(group => group.Count())?.Key ?? nameof(GameObjKey.A);
    }

    // The probes each answer the key with which a piece on the cell would complete one line or square, or "".
    public string GetLeft(int row, int col) => CommonKey(row, col, (0, -1), (0, -2));

    public string GetRight(int row, int col) => CommonKey(row, col, (0, 1), (0, 2));

    public string GetUp(int row, int col) => CommonKey(row, col, (1, 0), (2, 0));

    public string GetDown(int row, int col) => CommonKey(row, col, (-1, 0), (-2, 0));

    public string GetLeftRight(int row, int col) => CommonKey(row, col, (0, -1), (0, 1));

    public string GetUpDown(int row, int col) => CommonKey(row, col, (-1, 0), (1, 0));

    public string GetLeftUP(int row, int col) => CommonKey(row, col, (0, -1), (1, 0), (1, -1));

    public string GetRightUP(int row, int col) => CommonKey(row, col, (0, 1), (1, 0), (1, 1));

    public string GetLeftDown(int row, int col) => CommonKey(row, col, (0, -1), (-1, 0), (-1, -1));

    public string GetRightDown(int row, int col) => CommonKey(row, col, (0, 1), (-1, 0), (-1, 1));

    private static string CommonKey(int row, int col, params ReadOnlySpan<(int Rows, int Cols)> offsets)
    {
        var board = Board;
        string? common = null;
        foreach (var (rows, cols) in offsets)
        {
            if (board.GetCandy(row + rows, col + cols)?.key is not { } key || key != (common ??= key))
                return "";
        }
        return common ?? "";
    }

    /// <summary>Null when there is no weight to pick by.</summary>
    private static string? PickByWeight(List<LevelObject> candidates)
    {
        int total = 0;
        foreach (var candidate in candidates)
            total += candidate.value;

        int drawn = Rng.Game.Range(0, total);
        foreach (var candidate in candidates)
        {
            drawn -= candidate.value;
            if (drawn < 0)
                return candidate.key;
        }
        return null;
    }

    private static bool LacksFishBox()
    {
        int withFish = 0, empty = 0;
        foreach (var candy in Board.Pieces)
        {
            withFish += candy.iFuction == PieceFunction.BoxWithFish ? 1 : 0;
            empty += candy.iFuction == PieceFunction.BoxWithoutFish ? 1 : 0;
        }

        int lacking = Board.GetTarget7();
        return withFish != lacking && withFish + empty <= lacking;
    }

    private static bool FlipCoin() => Rng.Game.Range(0, 100) < 50;

    /// <summary>Half of the boxes are empty, but never two in a row.</summary>
    private string DrawFishBox()
    {
        if (noFishBox)
        {
            noFishBox = false;
            return FlipCoin() ? nameof(GameObjKey.YU2) : nameof(GameObjKey.YU3);
        }

        noFishBox = FlipCoin();
        if (noFishBox)
            return FlipCoin() ? nameof(GameObjKey.YU6) : nameof(GameObjKey.YU5);
        return FlipCoin() ? nameof(GameObjKey.YU3) : nameof(GameObjKey.YU2);
    }
}
