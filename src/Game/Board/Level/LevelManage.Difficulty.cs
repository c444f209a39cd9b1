namespace Sugarsail.Game;

// Levels bend to the player: a difficult level gets kinder after losses, and any level harder after a long winning run.
public sealed partial class LevelManage
{
    private const int FirstSkilledLevel = 102;
    private const int MovesForFifthColour = 3;
    private const int MovesTakenAtFiveColours = 5;
    private const int FallbackWeight = 10;

    private static readonly string[] Colours = ["A", "B", "C", "D", "E", "F"];

    /// <summary>By the number of weights in the file: the weights after one, two, and three or more losses.</summary>
    private static readonly Dictionary<int, int[][]> WeightsAfterLosses = new()
    {
        [4] = [[120, 120, 80, 80], [145, 145, 50, 50], [155, 155, 55, 55]],
        [5] = [[150, 150, 150, 50, 50], [130, 130, 130, 55, 55], [160, 160, 100, 40, 40]],
        [6] = [[115, 115, 115, 80, 80, 80], [150, 150, 150, 60, 60, 60], [160, 160, 160, 40, 40, 40]],
    };

    /// <summary>Whether a level may be made harder for a skilled player.</summary>
    public bool GetSutong(int level) => AdjustsToSkill(level);

    public static bool AdjustsToSkill(int level) => level is >= FirstSkilledLevel and not (126 or 176) && level % 100 is not (1 or 51);

    public bool GetIsSutong() => isSutong;

    private void EaseAfterLosses(int losses)
    {
        if (losses < 1 || !WeightsAfterLosses.TryGetValue(gemSpawnChance.Count, out var steps))
            return;

        int[] weights = steps[Math.Min(losses, steps.Length) - 1];
        for (int i = 0; i < weights.Length; i++)
            gemSpawnChance[i] = gemSpawnChance[i] with { value = weights[i] };
    }

    /// <summary>Returns whether the level has a number of weights that can be adjusted.</summary>
    private bool ChallengeSkilledPlayer()
    {
        switch (gemSpawnChance.Count)
        {
            case 4:
                AddFifthColour();
                return true;
            case 5:
                iMove -= MovesTakenAtFiveColours;
                return true;
            default:
                return false;
        }
    }

    private void AddFifthColour()
    {
        var unused = Colours.ToList();
        int weight = FallbackWeight;
        foreach (var entry in gemSpawnChance)
        {
            if (unused.Remove(entry.key))
                weight = entry.value;
        }
        gemSpawnChance.Add(new LevelObject(unused[0], weight));
        iMove += MovesForFifthColour;
    }
}
