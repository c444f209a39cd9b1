/*
 * Lays out the level intro as two trees: the window's picture, count and goal, and a separate sign
 * that carries the mascot. OnOpen hides the first three until the clip's first event. On the next
 * event both trees move by ExitDistance in ExitSeconds, so they leave together.
 */
namespace Sugarsail.Game;

public sealed partial class ReadyGoWindow
{
    private static Vector2 GoalPosition => new(62, -82);

    public static Node Build()
    {
        var window = new ReadyGoWindow();
        return window.Frame(
            new Node("target", new Image()).Sized(96, 96).Keep(out window.imgTarget),
            Theme.Caption("", 76).Sized(150, 100).Pivoted(Anchor.Left).Keep(out window.txtTarget),
            Theme.Caption("", 34, 330).Named("goal").Keep(out window.txtGoal));
    }

    /// <summary>The sign that the target is shown on. It sails in from the left, and leaves together with the target.</summary>
    public static Node BuildRole()
    {
        var sign = new Node("sign").At(-ExitDistance, 0).Containing(
            Theme.Panel(520, 320).At(56, -12).Containing(Theme.Ribbon("本关目标", 420)),
            Theme.Glow(220),
            PuddingRig.Build(RoleClip).At(-214, -128).Scaled(0.76f).Keep(out Rig rig));
        // Takes 0.35 seconds, the time of the clip's first event, so the sign has arrived when the
        // target pops up.
        sign.MoveXTo(0, 0.35f).Eased(Ease.OutCubic);
        rig.EventRaised += name =>
        {
            if (name == PuddingRig.LeaveEvent)
                sign.MoveXTo(ExitDistance, ExitSeconds).OnComplete(() => sign.Opacity = 0);
        };
        return new Node("role").Containing(sign);
    }
}
