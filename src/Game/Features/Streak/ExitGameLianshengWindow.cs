namespace Sugarsail.Game;

/// <summary>Asks once more before a level is left, when that would end a winning streak ("liansheng").</summary>
public sealed class ExitGameLianshengWindow : UIWindowBase
{
    public Sprite?[] lianshengSprite = StreakCrown.Stakes();
    public Image PropImage = null!;

    public override void OnOpen() => StreakCrown.ShowStake(PropImage, lianshengSprite);

    /// <summary>Gives the level up. The player leaves the level, not the game, so the store channel's exit is not asked for.</summary>
    public void OnClickQuit() => RePlayWindow.OpenAfterLoss(hasQuit: true);

    internal static Node Build()
    {
        var window = new ExitGameLianshengWindow();
        return Theme.Window(window, 620, 700,
            Theme.Ribbon(LanguageManager.GetTextByKey(LanguageENKey.ExitGame_title)),
            Theme.CloseButton(window.OnClickClose),
            LevelWindowParts.StreakAtStake(window.lianshengSprite[0], out window.PropImage).At(0, 100),
            Theme.Body(LanguageManager.GetTextByKey(LanguageENKey.ExitGame_tip2), 520, 70, 38).At(0, -105),
            Theme.Button(LanguageManager.GetTextByKey(LanguageENKey.ExitGame_btn), window.OnClickQuit, Hue.Berry)
                .Named("quit").At(0, -220));
    }
}
