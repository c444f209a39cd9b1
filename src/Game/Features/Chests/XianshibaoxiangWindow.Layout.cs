/*
 * Builds the timed chest's notice with two groups in the same space, "collecting" and "full", of
 * which OnOpen activates exactly one. The title and the first tip lie outside both, so they show
 * in either state. OnOpen fills the empty texts, and OnUpdate keeps the time current. The open
 * button only closes this window through OpenBaoxiang; ExitAnim then opens the treasure chest.
 */
namespace Sugarsail.Game;

public sealed partial class XianshibaoxiangWindow
{
    internal static Node Build()
    {
        var window = new XianshibaoxiangWindow();
        return ChestNotice.Build(window, ChestKind.Timed, out window.Xianshibaoxiang_title,
            Theme.Caption("", 34, 520).At(0, -54).Keep(out window.Xianshibaoxiang_tip),
            new Node("collecting").Keep(out window.UnFullObj).Containing(
                Theme.ProgressBar(430, out window.UnFullProgress, 56, Hue.Gold).At(24, -142).Containing(
                    Theme.Number("", 34).At(0, 2).Keep(out window.UnFullProgressText),
                    Theme.Icon(Icons.Key, 104).Anchored(Anchor.Left).At(-6, 4)),
                Theme.Caption("", 28, 520).Tinted(Palette.Caramel).At(0, -220).Keep(out window.Xianshibaoxiang_tip2),
                Theme.Counter(Icons.Clock, out window.UnFullTime, width: 250).At(12, -306)),
            new Node("full").Keep(out window.FullObj).Containing(
                Theme.Row(500, Theme.Icon(Icons.Key, 96), Theme.Caption("钥匙集齐啦！", 44).Tinted(Palette.Berry)).At(0, -152),
                Theme.Button("", window.OpenBaoxiang, width: 340).Named("open").At(0, -292)
                    .Keep(out window.Xianshibaoxiang_btn)));
    }
}
