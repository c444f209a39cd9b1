/*
 * Builds a six by six level for a given kind of target, small enough that its goal can be met in a
 * few moves. Of picks the rows, Around pads short layouts with plain rows, and Sketch attaches the
 * target's kind, piece key and count.
 */
namespace Sugarsail.Game.Tests;

/// <summary>One small level for each kind of target.</summary>
internal static class TargetLevels
{
    public const int Honey = 1, Penguins = 2, Cherries = 3, Waffles = 4, Bears = 5, Strawberries = 6, Fish = 7, Bread = 8;

    /// <summary>The star scores of every <see cref="LevelSketch"/>.</summary>
    public const int OneStar = 1000, ThreeStars = 20000;

    private const string Plain = ". . . . . . /";
    private const string Honeyed = "_D _D _D _D _D _D /";

    /// <summary>
    /// Honey covers 34 of the 36 cells and leaves two open in the third row. A kind without its own
    /// arm gets the bread layout.
    /// </summary>
    public static LevelSketch Of(int kind) => kind switch
    {
        Honey => Sketch(kind, Honeyed + Honeyed + "_D _D . . _D _D /" + Honeyed + Honeyed + Honeyed),
        Penguins => Sketch(kind, Around(". _ICE1+*I2_2 _ICE1 . . . / . . . . _ICE1+*I1 . /")),
        Cherries => Sketch(kind, Around(". J+^A1 . . J+^A1 . /" + Plain)),
        Waffles => Sketch(kind, Around(Plain + ". . H . . . /"), "H", 2) with { CollectRows = 1 },
        Bears => Sketch(kind, Around(". S3 . . S4 . / . . S4 . . . /"), "S4", 2),
        Strawberries => Sketch(kind, Plain + Plain + Plain + Plain + ". . CM#1 CM#2 . . / . . CM#3 CM#4 . .", "CM", 3),
        Fish => Sketch(kind, Around(". YU1 . . YU1 . / . . YU1 . . . /"), "YU1", 2),
        _ => Sketch(kind, Around(Plain) + ". MB . . MB .", "MB", 2),
    };

    /// <summary>
    /// The rows passed in must end with a slash, since the next plain row is appended directly.
    /// </summary>
    private static string Around(string rows) => Plain + Plain + rows + Plain + Plain;

    private static LevelSketch Sketch(int kind, string rows, string key = "A", int count = 0) =>
        new(rows) { Target = (kind, key, count), Spawns = "A B C D E" };
}
