namespace Sugarsail.Game;

/// <summary>
/// A window that dims the board for a short show by the mascot, and ends by itself. The level goes on only from that end, so
/// the player can't close it.
/// </summary>
public abstract class CurtainWindow : UIWindowBase
{
    public Image maskImage = null!;

    /// <summary>The mascot's show, made anew at every opening.</summary>
    public Node? roleObj;

    protected override WindowAnims Anims => WindowAnims.None;

    public sealed override void OnClickClose() { }

    public override void OnClose()
    {
        maskImage.KillTweens();
        roleObj?.Destroy();
        roleObj = null;
    }

    protected Node Frame(params ReadOnlySpan<Node> content)
    {
        var window = Theme.Overlay(this, content);
        maskImage = m_bgMask!.Get<Image>();
        return window;
    }

    protected void Dim(float alpha)
    {
        maskImage.Alpha = 0;
        maskImage.FadeTo(alpha, 0.3f);
    }

    /// <summary>Starts the show, between the backdrop and the window's own content, and returns its rig.</summary>
    protected Rig StartRole(string templatePath)
    {
        roleObj = GameObjectManager.CreateOn(templatePath, Node);
        roleObj.SetSiblingIndex(Node.Children.Count - 2);
        return roleObj.FindInChildren<Rig>()!;
    }
}
