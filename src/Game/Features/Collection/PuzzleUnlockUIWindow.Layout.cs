/*
 * Lays out the unveiling: a framed picture under curtains, an empty node for the letters of its
 * name, and a button. Build keeps the parts that OnOpen, OnUpdate and showTitle drive later.
 */
namespace Sugarsail.Game;

public sealed partial class PuzzleUnlockUIWindow
{
    private const string Unveil = "fx_chuanhuajiesuo";
    private const string Glint = "fx_chuanhuajiesuo_light";

    /// <summary>
    /// In Unveil the lock shakes until 0.4 s and is gone by 0.6 s, while the two curtains narrow to
    /// nothing between 0.5 and 1.2 s. Glint hides all three, so it must follow Unveil. Its two
    /// glints peak at different keys and so take turns.
    /// </summary>
    private static readonly RigDefinition Curtains = new("UI/PuzzleUnlockUIWindow/unveiling",
        new Clip(Unveil, 1.2f)
            .Rotate("lock", (0, 0), (0.1f, 14), (0.2f, -14), (0.3f, 14), (0.4f, 0))
            .Scale("lock", (0.35f, 1), (0.6f, 1.6f)).Fade("lock", (0.4f, 1), (0.6f, 0))
            .ScaleX("left", (0.5f, 1), (1.2f, 0)).ScaleX("right", (0.5f, 1), (1.2f, 0)),
        new Clip(Glint, 2).Hide("lock").Hide("left").Hide("right")
            .Show("glint-a").Scale("glint-a", 0, 1, 0, 0, 0).Spin("glint-a", 180)
            .Show("glint-b").Scale("glint-b", 0, 0, 0, 1, 0).Spin("glint-b", 180));

    /// <summary>"Unlock": the curtains over the picture.</summary>
    private Rig jiesuo = null!;

    private Image background = null!;
    private Node textParent = null!;
    private Node btnTrs = null!;
    private Text PuzzleUnlock_btn = null!;

    internal static Node Build()
    {
        var window = new PuzzleUnlockUIWindow();
        var picture = PictureFrame.Build(540, out window.background);
        picture.Containing(new Node("curtains", new Rig(Curtains) { InCanvas = true }).Keep(out window.jiesuo));
        // Has to follow Containing, which puts the curtains among the picture's children.
        window.jiesuo.Node.SetSiblingIndex(1);
        return Theme.Overlay(window,
            Theme.Rays(1100).At(0, 80),
            Theme.Panel(660, 600).At(0, 60).Containing(
                Theme.Ribbon("解锁新画作"),
                picture.At(0, 30),
                new Node("letters").At(0, -206).Keep(out window.textParent)),
            Theme.Button("", window.OnClickClose).Named("done").At(0, -310)
                .Keep(out window.btnTrs).Keep(out window.PuzzleUnlock_btn));
    }

    /// <summary>
    /// Used both to measure the title and to show it, so the widths match what appears.
    /// </summary>
    private static Node Character(char character) => Theme.Title(character.ToString(), 46);
}
