namespace Sugarsail.Game;

/// <summary>Hosts a story dialogue. Whoever opened it waits for the dialogue's end, so nothing else may cut that short.</summary>
public sealed class PlotTalkWindow : UIWindowBase
{
    public MissionTalk missionTalk = null!;

    /// <summary>It does not hide under another window, since that would stop the dialogue for good.</summary>
    protected override WindowAnims Anims => WindowAnims.Enter;

    /// <summary>The back key does not close it.</summary>
    public override void OnClickClose() { }

    internal static Node Build()
    {
        var window = new PlotTalkWindow();
        var node = Theme.Overlay(window, MissionTalk.Build().Keep(out window.missionTalk));

        // The scene behind is the story's setting, and stays in view.
        window.m_bgMask!.Tinted(Palette.Backdrop.WithAlpha(0.06f));
        return node;
    }
}
