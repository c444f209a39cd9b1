namespace Sugarsail.Game;

/// <summary>A notice of the free rewards that closes by itself. Nothing opens it at present.</summary>
public sealed class ADSTipWindow : UIWindowBase
{
    private const float ShownSeconds = 0.8f;

    /// <summary>The wait starts again whenever the window is shown, since a window above it stops its routines.</summary>
    public override void OnShow() => StartRoutine(CloseSoon());

    internal static Node Build() => Theme.Window(new ADSTipWindow(), 560, 400,
        Theme.Showcase(280, Theme.Icon(Icons.Video, 160)).At(0, 52),
        Theme.Caption("视频还在准备，稍等一下！", 36, 460).At(0, -100));

    private IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.Seconds(ShownSeconds);
        UIManager.CloseUIWindow(this);
    }
}
