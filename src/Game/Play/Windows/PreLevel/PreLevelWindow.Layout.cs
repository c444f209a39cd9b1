namespace Sugarsail.Game;

public abstract partial class PreLevelWindow
{
    /// <summary>The height of the row of boosters in the panel.</summary>
    internal const float BoostersY = 0;

    private const float PanelHeight = 610;

    /// <param name="crew">Who looks over the panel, placed from the middle of its top edge.</param>
    /// <param name="heading">What lies between the ribbon and the boosters.</param>
    protected Node Layout(Node[] crew, Node[] heading, out Text title, out Text buttonLabel) => Theme.Overlay(this,
        new Node("imageBG").Keep(out imageBG).Containing(
            new Node("crew").At(0, PanelHeight / 2 - 16).Containing(crew),
            Theme.Panel(620, PanelHeight).Containing(heading).Containing(
                Theme.Ribbon().Keep(out nomalImage).Keep(out title),
                LevelWindowParts.HardRibbon().Keep(out hardImage).Keep(out hardLevelText),
                LevelWindowParts.ChampionRibbon().Keep(out stagelImage).Keep(out stageLevelText),
                Theme.CloseButton(OnClickClose),
                Theme.Well(520, 190).At(0, BoostersY).With(createProp = new WindowCreateProp()),
                CrownButton.Build(OnClickPlay, out playBtnAnimation, out buttonLabel).At(0, -192))),
        Theme.Card(600, 170, golden: true).At(0, -300).Keep(out adBG).Containing(
            Theme.Showcase(190, Theme.Icon(Icons.LargeBooster(3), 118)).At(-208, 4).Keep(out adBG2),
            Theme.Body("带上彩虹球\n出发！", 190, 110, 32).At(-42, 4).Keep(out adBG3),
            Theme.VideoButton("免费", OnClickAD, width: 220, height: 96).Named("video").At(166, 0).Keep(out adbtn)));
}
