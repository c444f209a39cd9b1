namespace Sugarsail.Game;

/// <summary>Fills a text from a "module/identifier" key, and again whenever the language changes.</summary>
public sealed class LanguageComponent : Component
{
    public string languageKey = "";

    /// <summary>The text to fill; the one on this node when not set.</summary>
    public Text? m_text;

    public void ResetLanguage()
    {
        if (languageKey != "" && m_text is not null)
            m_text.Value = LanguageManager.GetContentByKey(languageKey) ?? "";
    }

    protected override void OnStart()
    {
        m_text ??= Node.TryGet<Text>();
        GlobalEvent.AddEvent(LanguageEventEnum.LanguageChange, OnLanguageChange);
        ResetLanguage();
    }

    protected override void OnDestroyed() => GlobalEvent.RemoveEvent(LanguageEventEnum.LanguageChange, OnLanguageChange);

    private void OnLanguageChange(object[] args) => ResetLanguage();
}
