/*
 * Builds the streak window's node tree and stores in the window's fields the parts that the rest
 * of the class animates. The title, info and button texts start out empty, since OnOpen fills them
 * in. The steps' heights here and the Marks there describe the same climb, so they have to change
 * together.
 */
namespace Sugarsail.Game;

public sealed partial class LianshengWindow
{
    private const float StepWidth = 420;
    private const float StepHeight = 150;

    internal static Node Build()
    {
        // Made before the tree, since the out arguments write to its fields and the buttons call
        // its methods.
        var window = new LianshengWindow();
        // The arrow's position counts from the rail at -216, so an ArrowX of 10 puts it at -206 in
        // the well.
        return Theme.Window(window, 650, 940,
            Theme.Ribbon().Keep(out window.Liansheng_title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Body("", 550, 80, 29).At(0, 335).Keep(out window.Liansheng_info),
            Theme.Well(560, 530).At(0, 20).Containing(
                Step(1, out window.winning1_down, out window.winning1_crown).At(52, -162),
                Step(2, out window.winning2_down, out window.winning2_crown).At(52, 0),
                Step(3, out window.winning3_down, out window.winning3_crown).At(52, 162),
                Theme.ProgressBar(420, out window.winningProgress, hue: Hue.Gold).At(-228, 0).Turned(90),
                new Node("rail").At(-216, 0).Containing(Theme.Icon(Icons.Arrow, 84).Keep(out window.winningArrow))),
            Theme.Button("", window.OnClickClose).Named("go").At(0, -340).Keep(out window.Liansheng_btn));
    }

    /// <summary>A step's crown, and the specials that a level starts with while it is held.</summary>
    private static Node Step(int step, out Image highlight, out Image crown) => Theme.Card(StepWidth, StepHeight).Containing(
        Theme.Card(StepWidth, StepHeight, golden: true).Keep(out highlight),
        Theme.Icon(StreakCrown.Picture(step), 132).At(-132, 8).Keep(out crown),
        Theme.Caption(step < StreakCrown.Steps ? $"{step}连胜" : $"{step}连胜及以上", 28).At(66, 45),
        Theme.Row(260, [.. Enumerable.Range(1, step).Select(id => Theme.Icon(Icons.Reward(id), 80))]).At(66, -14));
}
