using static Sugarsail.Game.TargetKind;

namespace Sugarsail.Workshop;

/// <summary>A level that is designed by hand, and the elements that it is the first to show.</summary>
internal sealed record Lesson(int Level, TargetKind Kind, params Element[] Introduces);

/// <summary>The order in which the game shows what it has. The level maker leaves these levels alone.</summary>
internal static class Syllabus
{
    public static IReadOnlyList<Lesson> Lessons { get; } =
    [
        new(1, Bears, Element.Bear),
        new(2, Bears),
        new(3, Cherries, Element.Cherry, Element.Jelly),
        new(4, Bears),
        new(5, Cherries),
        new(6, Bears),
        new(7, Honey, Element.Honey),
        new(8, Cherries),
        new(9, Bears),
        new(10, Penguins, Element.Penguin),
        new(11, Honey, Element.Wafer),
        new(12, Penguins),
        new(13, Bears),
        new(14, Waffles, Element.Waffle),
        new(15, Cherries, Element.Crate),
        new(16, Waffles),
        new(17, Penguins),
        new(18, Honey),
        new(19, Cherries),
        new(20, Strawberries, Element.Cake),
        new(21, Bears),
        new(22, Penguins, Element.Net),
        new(23, Strawberries),
        new(24, Waffles),
        new(25, Bread, Element.Toaster),
        new(26, Honey),
        new(27, Bears, Element.Cookie),
        new(28, Bread),
        new(29, Cherries),
        new(30, Penguins),
        new(36, Fish, Element.Fish),
        new(46, Waffles, Element.Portal),
        new(56, Honey, Element.HoneyJar),
        new(68, Cherries, Element.Daisy),
        new(81, Penguins, Element.MagicBall),
        new(95, Bears, Element.FallingBear),
        new(108, Strawberries, Element.IronCrate),
        new(121, Bread, Element.Tulip),
        new(135, Cherries, Element.FallingCookie),
        new(148, Penguins, Element.GiantPenguin),
    ];

    public static Lesson? LessonOf(LevelId level) =>
        level.IsHard ? null : Lessons.FirstOrDefault(lesson => lesson.Level == level.Number);

    public static int FirstLevelOf(Element element) => Lessons.First(lesson => lesson.Introduces.Contains(element)).Level;

    /// <summary>Hard mode is for players who have seen everything.</summary>
    public static bool Allows(LevelId level, Element element) => level.IsHard || level.Number >= FirstLevelOf(element);
}
