namespace Sugarsail.Game;

/// <summary>The intro of a level: the mascot brings in a sign with the target, and takes it away. Then the board starts.</summary>
public sealed partial class ReadyGoWindow : CurtainWindow
{
    public const string RolePath = "FXPre/Role/fx_role_kaichang/fx_role_kaichang";

    /// <summary>The opening clip.</summary>
    private const string RoleClip = "kaichang";

    private const float ExitDistance = 800;
    private const float ExitSeconds = 0.3f;

    public Image imgTarget = null!;
    public Text txtTarget = null!;

    /// <summary>The events of the opening clip so far: the first shows the target, and the next sends it off.</summary>
    public int iCount;

    private Text txtGoal = null!;

    private Node[] TargetParts => [imgTarget.Node, txtTarget.Node, txtGoal.Node];

    public override void OnOpen()
    {
        iCount = 0;
        foreach (var part in TargetParts)
        {
            part.KillTweens();
            part.Active = false;
        }
        imgTarget.Node.Position = Vector2.Zero;
        txtTarget.Node.Position = new(imgTarget.Node.Size.X / 2, 0);
        txtGoal.Node.Position = GoalPosition;

        AudioPlayManager.PlaySFX2D(AudioKey.target_in, nowPlay: true);
        Dim(0.5f);
        var role = StartRole(RolePath);
        role.EventRaised += _ => OnRoleEvent(role.ClipName);
        role.Completed += _ => maskImage.FadeTo(0, 0.2f).OnComplete(StartLevel);
    }

    /// <summary>The play scene tells the window what to show, right after opening it.</summary>
    public void SetTarget(Sprite? picture, int count, string goal)
    {
        imgTarget.Sprite = picture;
        imgTarget.SetNativeSize();
        txtTarget.Value = Invariant.Text(count);
        txtGoal.Value = goal;
    }

    private void OnRoleEvent(string? clip)
    {
        Logger.Info("ReadyGoWindow::AnimationState_Event(): " + clip);
        if (clip != RoleClip)
            return;

        foreach (var part in TargetParts)
        {
            if (iCount == 0)
                PopUp(part);
            else
                part.MoveXTo(part.X + ExitDistance, ExitSeconds);
        }
        iCount++;
    }

    private static void PopUp(Node part)
    {
        part.Active = true;
        part.Scale = new(0.3f);
        part.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    private void StartLevel()
    {
        UIManager.CloseUIWindow(this);
        CandyGameManage.InstanceManage.InitEnd();
    }
}
