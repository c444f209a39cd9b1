/*
 * Adds chance, shuffling and weighted choice to Rng, all drawn through Range.
 */
namespace Sugarsail.Workshop;

internal static class Dice
{
    public static bool Chance(this Rng rng, int percent) => rng.Range(0, 100) < percent;

    public static List<T> Shuffled<T>(this Rng rng, IEnumerable<T> items) => [.. items.OrderBy(_ => rng.Range(0, int.MaxValue))];

    public static T PickWeighted<T>(this Rng rng, IReadOnlyList<T> choices, Func<T, int> weight)
    {
        int draw = rng.Range(0, choices.Sum(weight));
        // Weights come off the draw in turn: with weights 2 and 3, a draw of 2 goes to 0, then -3,
        // and takes the second.
        return choices.First(choice => (draw -= weight(choice)) < 0);
    }
}
