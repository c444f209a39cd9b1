namespace Sugarsail.Game;

// The controls that make way for a story.
public sealed partial class LevelSceneEvent
{
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.3f;

    public Node[] leftUI = [], rightUI = [], downUI = [];

    /// <summary>The top bar's controls, which fade where they stand.</summary>
    public Node topUI = null!;

    /// <summary>Where each group rests; measured before its first slide.</summary>
    private float? fDefaultLeft, fDefaultRight, fDefaultDown;

    /// <summary>Slides the side and bottom controls in (true) or off the screen (false).</summary>
    public void SetUIStatus(bool bState)
    {
        float away = bState ? 0 : SlideDistance;
        Slide(leftUI, TweenVerbs.MoveXTo, (fDefaultLeft ??= leftUI[0].X) - away);
        Slide(rightUI, TweenVerbs.MoveXTo, (fDefaultRight ??= rightUI[0].X) + away);
        Slide(downUI, TweenVerbs.MoveYTo, (fDefaultDown ??= downUI[0].Y) - away);
        topUI.FadeTo(bState ? 1 : 0, SlideSeconds);
    }

    private static void Slide(Node[] controls, Func<Node, float, float, Tween> move, float to)
    {
        foreach (var control in controls)
        {
            control.Active = true;
            control.KillTweens();
            move(control, to, SlideSeconds);
        }
    }
}
