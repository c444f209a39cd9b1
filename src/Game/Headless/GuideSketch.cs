using System.Text.Json;

namespace Sugarsail.Game;

/// <summary>One step of a tutorial written in a line, for tests and exhibits.</summary>
/// <param name="Marks">The rows of cell marks from the top, a digit a cell, separated by spaces.</param>
public sealed record GuideSketch(GuideType Type, string Marks = "", string Text = "跟着手指试一试吧！", int PanelY = -400)
{
    /// <summary>Gives a level this tutorial in a headless game.</summary>
    public static void Install(HeadlessHost host, int level, params GuideSketch[] steps) =>
        host.Texts[GameGuideManage.PathOf(level)] = ToJson(steps);

    public static string ToJson(params GuideSketch[] steps) => JsonSerializer.Serialize(new
    {
        GuideCount = steps.Length,
        GuideList = steps.Index().ToDictionary(step => "Step" + Invariant.Text(step.Index + 1), step => new
        {
            GuideType = (int)step.Item.Type,
            ShowPanel = 1,
            CN = step.Item.Text,
            PanelPosX = 0,
            PanelPosY = step.Item.PanelY,
            GuideCandy = step.Item.Marks.Split(' ').Select(row => row.Select(mark => mark - '0')),
        }),
    });
}
