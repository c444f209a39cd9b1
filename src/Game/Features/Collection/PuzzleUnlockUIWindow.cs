/*
 * Plays the unlocking of the current picture. OnOpen sets the picture, starts the curtains and
 * hides the button; showTitle then places the letters, one CreateText routine for each, and brings
 * the button back. OnUpdate moves from the curtains to the glint, and OnClose removes the letters
 * so that the next opening starts without them.
 */
namespace Sugarsail.Game;

/// <summary>Unveils the picture that the player has just reached, and spells out its name.</summary>
public sealed partial class PuzzleUnlockUIWindow : UIWindowBase
{
    /// <summary>Half a character, by which the title's first step goes too far.</summary>
    private const float Indent = 20;

    private readonly List<Node> list = [];

    protected override WindowAnims Anims => WindowAnims.None;

    public override void OnOpen()
    {
        int index = PictureRanges.Current(UserData.Instance.GetUserLevel());
        background.Sprite = Resources.Sprite(PictureRanges.Path(index));
        LevelScene.Current?.ChangeBG();
        AudioPlayManager.PlaySFX2D(AudioKey.ui_painting_title);
        jiesuo.Play(Unveil);
        btnTrs.Active = false;
        PuzzleUnlock_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.PuzzleUnlock_btn);

        string title = PictureRanges.Description(index);
        Logger.Info("=============  " + title);
        StartRoutine(showTitle(title));
    }

    public override void OnClose()
    {
        list.ForEach(character => character.Destroy());
        list.Clear();
    }

    protected override void OnUpdate()
    {
        // Glint ends with the same test, so it starts over for as long as the window is updated.
        if (jiesuo.Progress >= 1)
            jiesuo.Play(Glint);
    }

    private IEnumerable<Wait> showTitle(string title)
    {
        float[] widths = [.. title.Select(character => Character(character).Get<Text>().ShownSize.X)];
        float nowX = -Indent - widths.Sum() / 2;
        yield return Wait.Seconds(1);

        foreach (var (place, character) in title.Index())
        {
            // The first letter has no neighbour, so its own width counts twice and Indent takes
            // the excess back. Three letters 40 wide start from -80 and land at -40, 0 and 40.
            nowX += (widths[Math.Max(place - 1, 0)] + widths[place]) / 2;
            StartRoutine(CreateText(character, place, nowX));
        }
        yield return Wait.Seconds(1);
        btnTrs.Active = true;
    }

    private IEnumerable<Wait> CreateText(char character, int place, float x)
    {
        // Staggers the letters: place 0 waits 0.2 s, place 5 waits 0.4 s.
        yield return Wait.Seconds(0.2f + place * 0.04f);
        var node = Character(character).At(x, 0);
        textParent.Containing(node);
        list.Add(node);
        node.ScaleTo(1.4f, 0.18f).Then(node.ScaleTo(1, 0.03f));
    }
}
