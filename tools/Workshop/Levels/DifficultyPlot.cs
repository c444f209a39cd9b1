/*
 * Turns grades into SVG text without touching any file. Draw leaves out hard levels, then has
 * Panel plot the rest twice: the whole map with a line through the chapter means, and one chapter
 * with a line through its own dots. Panel scales level numbers and win rates to pixels, and builds
 * all its marks from those two scales.
 */
namespace Sugarsail.Workshop;

/// <summary>The measured win rates as an SVG picture: the whole map, and one chapter close up to show the sawtooth.</summary>
internal static class DifficultyPlot
{
    private const int Left = 50, Width = 900, Height = 200;
    private const int CloseUpChapter = 5;

    public static string Draw(IEnumerable<Grade> grades)
    {
        Grade[] map = [.. grades.Where(grade => !grade.Id.IsHard)];
        // A chapter's mean sits at the mean of its level numbers, so a full chapter 1 is drawn at
        // 30.5.
        var means = map.GroupBy(grade => grade.Id.Chapter)
            .Select(chapter => ((float)chapter.Average(grade => grade.Id.Number), chapter.Average(grade => grade.WinRate)));
        Grade[] closeUp = [.. map.Where(grade => grade.Id.Chapter == CloseUpChapter)];
        var teeth = closeUp.Select(grade => ((float)grade.Id.Number, grade.WinRate));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="980" height="560" font-family="sans-serif" font-size="13" fill="#444">
            <rect width="980" height="560" fill="#fff"/>
            {Panel(40, "Games won by the bot: each level, and the mean of each chapter", map, means, 120)}
            {Panel(320, $"Chapter {CloseUpChapter}, level by level", closeUp, teeth, 5)}
            </svg>

            """;
    }

    private static string Panel(int top, string title, Grade[] dots, IEnumerable<(float Level, float Rate)> line, int tick)
    {
        // A single level would make last - first zero, and X divides by it.
        if (dots.Length < 2)
            return "";

        var (first, last) = (dots.Min(grade => grade.Id.Number), dots.Max(grade => grade.Id.Number));
        int X(float level) => (int)(Left + Width * (level - first) / (last - first));
        // SVG counts y downwards, hence 1 - rate: with top at 40, a rate of 1 lands on 40, 0.75 on
        // 90 and 0 on 240.
        int Y(float rate) => (int)(top + Height * (1 - rate));
        string Label(int x, int y, string anchor, string text) => $"""<text x="{x}" y="{y}" text-anchor="{anchor}">{text}</text>""";

        var rules = Enumerable.Range(0, 5).Select(quarter => quarter / 4f).ToList();
        var ticks = Enumerable.Range(first, last - first + 1).Where(level => level % tick == 0);
        // Each dot is a stroke only 0.1 long, which the round caps below swell into a spot.
        string specks = string.Concat(dots.Select(dot => $"M{X(dot.Id.Number)} {Y(dot.WinRate)}h.1"));
        // The line joins its points in the order given, so it relies on grades that come in level
        // order.
        string points = string.Join(' ', line.Select(point => $"{X(point.Level)},{Y(point.Rate)}"));
        return $"""
            <text x="{Left}" y="{top - 14}" font-size="16">{title}</text>
            <path d="{string.Concat(rules.Select(rate => $"M{Left} {Y(rate)}h{Width}"))}" stroke="#ddd"/>
            {string.Concat(rules.Select(rate => Label(Left - 8, Y(rate) + 4, "end", $"{rate * 100}%")))}
            {string.Concat(ticks.Select(level => Label(X(level), top + Height + 20, "middle", $"{level}")))}
            <path d="{specks}" stroke="#7ab3dd" stroke-width="4" stroke-linecap="round"/>
            <polyline points="{points}" fill="none" stroke="#c2255c" stroke-width="2"/>
            """;
    }
}
