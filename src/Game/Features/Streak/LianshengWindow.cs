namespace Sugarsail.Game;

/// <summary>Shows how far the winning streak ("liansheng") has come.</summary>
public sealed partial class LianshengWindow : UIWindowBase
{
    private const float ArrowX = 10;

    /// <summary>Where each step's animation leaves the bar and the arrow, and where the arrow stands without one.</summary>
    private static readonly (float Fill, float ArrowY, float StaticArrowY)[] Marks =
    [
        (0, -170, -170),
        (0.15f, -140, -150),
        (0.5f, 0, 0),
        (1, 170, 170),
    ];

    public Node winningArrow = null!;
    public Image winningProgress = null!;
    public Image winning1_down = null!, winning2_down = null!, winning3_down = null!;
    public Image winning1_crown = null!, winning2_crown = null!, winning3_crown = null!;
    public Text Liansheng_title = null!, Liansheng_info = null!, Liansheng_btn = null!;

    /// <summary>The sparkles round the crown that has been reached.</summary>
    public Node? fx_ui_liansheng_boomlizi_loop;

    private Image[] Highlights => [winning1_down, winning2_down, winning3_down];

    private Node[] Crowns => [winning1_crown.Node, winning2_crown.Node, winning3_crown.Node];

    /// <summary>Opens the window in the next frame, and shows the streak in it.</summary>
    /// <inheritdoc cref="InitWinning"/>
    public static void Open(bool isAdd) =>
        UIManager.OpenUIAsync<LianshengWindow>((window, _) => ((LianshengWindow)window).InitWinning(isAdd));

    public override void OnOpen()
    {
        Liansheng_title.Value = LanguageManager.GetTextByKey(LanguageENKey.Liansheng_title);
        Liansheng_info.Value = LanguageManager.GetTextByKey(LanguageENKey.Liansheng_info);
        Liansheng_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.Liansheng_btn);
        foreach (var highlight in Highlights)
            highlight.Node.Active = false;
        winningProgress.FillAmount = 0;
        winningArrow.Active = false;
    }

    public override void OnClose()
    {
        // The window may close in mid-step, and the step must not go on into its next opening.
        foreach (var moving in (SceneObject[])[winningArrow, winningProgress, .. Highlights])
            moving.KillTweens();
        fx_ui_liansheng_boomlizi_loop?.Destroy();
        fx_ui_liansheng_boomlizi_loop = null;
    }

    /// <param name="isAdd">The streak has just grown, so its new step is climbed to.</param>
    public void InitWinning(bool isAdd)
    {
        int streak = UserData.Instance.GetNowWinningStreak();
        if (isAdd)
        {
            AudioPlayManager.PlaySFX2D(AudioKey.ui_slider);
            if (streak is >= 1 and <= StreakCrown.Steps)
                StartRoutine(ClimbTo(streak));
        }
        else if (StreakCrown.Step is > 0 and var step)
        {
            Highlight(step, alpha: 1);
            Mark(Marks[step].Fill, Marks[step].StaticArrowY);
            Sparkle(step);
        }
    }

    private IEnumerable<Wait> ClimbTo(int step)
    {
        var left = step > 1 ? Highlight(step - 1, alpha: 1) : null;
        var reached = Highlight(step, alpha: 0);
        Mark(Marks[step - 1].Fill, Marks[step - 1].ArrowY);
        yield return Wait.Seconds(0.2f);

        var (fill, y, _) = Marks[step];
        winningProgress.FillTo(fill, 0.3f);
        reached.FadeTo(1, 0.2f);
        left?.FadeTo(0, 0.1f);
        Tween.Sequence(
            winningArrow.MoveYTo(y + 10, 0.3f).OnComplete(() => Celebrate(step)),
            winningArrow.MoveYTo(y - 5, 0.1f),
            winningArrow.MoveYTo(y, 0.1f));
    }

    private void Celebrate(int step)
    {
        var crown = Crowns[step - 1];
        crown.ScaleThrough((1.3f, 0.2f), (0.8f, 0.1f), (1.1f, 0.1f), (0.92f, 0.1f), (1, 0.05f));
        Sparkle(step);
        GameObjectManager.CreateOn(StreakEffects.CrownBurst, crown).Destroy(afterSeconds: 1);
        AudioPlayManager.PlaySFX2D(AudioKey.ui_taira);
    }

    private Image Highlight(int step, float alpha)
    {
        var highlight = Highlights[step - 1];
        highlight.Node.Active = true;
        highlight.Alpha = alpha;
        return highlight;
    }

    private void Mark(float fill, float arrowY)
    {
        winningProgress.FillAmount = fill;
        winningArrow.At(ArrowX, arrowY).Active = true;
    }

    private void Sparkle(int step) =>
        fx_ui_liansheng_boomlizi_loop = GameObjectManager.CreateOn(StreakEffects.CrownSparkles, Crowns[step - 1]);
}
