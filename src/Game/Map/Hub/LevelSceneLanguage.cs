/*
 * Writes the map scene's fixed texts once, when the component starts, looking each one up by key
 * in LanguageManager. A label whose text changes during play, such as the play button's, is set by
 * LevelScene instead.
 */
namespace Sugarsail.Game;

/// <summary>Fills in the map scene's fixed labels.</summary>
public sealed class LevelSceneLanguage : Component
{
    public Text levelchest = null!, levelchestopen = null!, starchest = null!, starchestopen = null!;
    public Text mainbtn = null!, shop = null!, lives = null!;
    public Text shopTitle = null!, livesTitle = null!, livesTip = null!;

    protected override void OnStart()
    {
        levelchest.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_levelchest);
        levelchestopen.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_levelchestopen);
        starchest.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_starchest);
        starchestopen.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_starchestopen);
        mainbtn.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_mainbtn);
        // The tab and the heading of its page share one key, so they cannot differ; the lives line
        // below does the same.
        shop.Value = shopTitle.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_shop);
        lives.Value = livesTitle.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_lives);
        livesTip.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelScene_livesTip);
    }
}
