namespace Sugarsail.Game;

/// <summary>Hides a scene change behind a full-screen picture. The first scene holds it, and it stays from then on.</summary>
public sealed partial class TransitionManager : SceneSingleton<TransitionManager>
{
    private const int LogoCount = 6;

    /// <summary>How much more transparent than the picture its logo is.</summary>
    private const float LogoLag = 0.15f;

    /// <summary>Seconds that a new scene gets to arrange itself behind the picture.</summary>
    private const float SettleSeconds = 0.1f;

    private Routine? cut;

    /// <summary>The length of each of the two fades, in seconds.</summary>
    public float m_defaultTransDuration { get; init; } = 0.03f;

    public Color m_defaultEffectColor { get; init; } = Color.White;

    /// <summary>The opacity over the course of a fade-in.</summary>
    public Curve m_animCurve { get; init; } = Curve.Linear(0, 1);

    public bool m_isTransition { get; private set; }

    /// <summary>From the start of a fade-in to the end of its fade-out, the picture is up and takes all presses.</summary>
    public bool IsCovering => m_transImage.Node.Active;

    /// <summary>The same fade, played backwards.</summary>
    public static Curve FlipCurve(Curve curve) =>
        new([.. curve.Keys.Reverse().Select(key => new Curve.Key(1 - key.Time, key.Value, -key.OutTangent, -key.InTangent))]);

    /// <summary>Fades the picture in, leaves the level if one is being played, and loads a scene. Ignored during a fade.</summary>
    public void LoadSceneIn(string sceneName, Sprite? sprite)
    {
        m_transImage.Sprite = sprite;
        if (!m_isTransition)
            StartRoutine(FadeInAndLoad(sceneName));
    }

    /// <summary>Loads a scene behind the picture and fades the picture away. Ignored during a fade.</summary>
    public void LoadSceneOut(string sceneName)
    {
        if (!m_isTransition)
            StartRoutine(FadeOut(sceneName));
    }

    /// <summary>Puts a picture up and fades it away, within the scene.</summary>
    public void InScene(Sprite? sprite)
    {
        m_transImage.Sprite = m_flashImage.Sprite = sprite;
        if (m_isTransition)
            return;

        SceneTransitionInit(m_defaultEffectColor);
        StartRoutine(FadeOut(sceneName: null));
    }

    /// <summary>Loads a scene at the end of this frame with no fade, but leaves the old one as cleanly as a fade does.</summary>
    public void CutTo(string sceneName)
    {
        if (cut is not { IsRunning: true })
            cut = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            LeaveBoard();
            LoadingScene.ClearLeftovers();
            Scenes.Load(sceneName);
        }
    }

    public void SceneTransitionInit(Color color)
    {
        m_transImage.Color = m_transLogoImage.Color = color.WithAlpha(0);
        SetShown(true);
    }

    public void SceneTransitionDirection(float lerp)
    {
        m_transImage.Alpha = lerp;
        m_transLogoImage.Color = m_transImage.Color.WithAlpha(Math.Max(lerp - LogoLag, 0));
    }

    /// <summary>Callers wait for the end of the frame first, so that no update or tween meets a board that has been emptied.</summary>
    private static void LeaveBoard() => Guarded.Run(() => GameManage.Current?.ExitGame());

    private IEnumerable<Wait> FadeInAndLoad(string sceneName)
    {
        m_transLogoImage.Sprite = Resources.Load<Sprite>($"LoadingScene/loading_img_{Rng.Decor.Range(1, LogoCount + 1)}");
        m_transLogoImage.SetNativeSize();
        m_isTransition = true;
        SceneTransitionInit(m_defaultEffectColor);
        foreach (var wait in Fade(m_animCurve))
            yield return wait;

        yield return Wait.EndOfFrame;
        LeaveBoard();
        Scenes.Load(sceneName);
        m_isTransition = false;
    }

    private IEnumerable<Wait> FadeOut(string? sceneName)
    {
        if (sceneName is not null)
            Scenes.Load(sceneName);
        SetShown(true);
        m_isTransition = true;
        if (sceneName is not null)
            yield return Wait.Seconds(SettleSeconds);

        foreach (var wait in Fade(FlipCurve(m_animCurve)))
            yield return wait;
        SetShown(false);
        m_isTransition = false;
    }

    private IEnumerable<Wait> Fade(Curve opacity)
    {
        for (double start = Time.Now; Time.Now - start < m_defaultTransDuration;)
        {
            SceneTransitionDirection(opacity.Evaluate((float)(Time.Now - start) / m_defaultTransDuration));
            yield return Wait.NextFrame;
        }
        SceneTransitionDirection(opacity.Evaluate(1));
    }

    private void SetShown(bool shown)
    {
        m_transImage.FillAmount = m_transLogoImage.FillAmount = shown ? 1 : 0;
        m_transImage.Node.Active = shown;
    }
}
