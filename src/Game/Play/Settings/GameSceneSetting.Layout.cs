/*
 * Builds the settings button and its menu in the folded state: the items are hidden, shrunk and
 * level with the button, and the dimming layer is transparent. The component is created first,
 * since the buttons call its methods and Keep fills its fields. ClickSetting later unfolds what is
 * laid out here.
 */
namespace Sugarsail.Game;

public sealed partial class GameSceneSetting
{
    public static Node Build()
    {
        const float Size = 112;
        var menu = new GameSceneSetting();
        // The dimming layer has order 45, below the open items at 46 and the settings button at
        // 47, but above the folded ones at 31 and 32. The tray is 3 * 120 + 148 = 508 high, which
        // leaves 74 below the settings button's centre and 74 above that of the top item.
        return new Node("Settings", new Canvas(OpenOrder - 1), menu).Stretched().Containing(
            new Node("settingBG", Image.Solid(Palette.Backdrop.WithAlpha(0))).Stretched().Keep(out menu.settingBG),
            new Node("settingBGButton", new Button(menu.ClickBeside)).Stretched().Hidden().Keep(out menu.settingBGButton),
            new Node("menu").Anchored(Anchor.Bottom).At(254, GameSceneProp.BarY).Containing(
                Theme.Card(136, 3 * btnDistance + 148).Pivoted(Anchor.Bottom).At(0, -74).Hidden().Keep(out menu.settingDownBtn),
                Item("exit", Theme.RoundButton(Icons.Exit, menu.ClickExit, Hue.Berry)).Keep(out menu.exitObj),
                Item("sound", Theme.RoundSwitch(Icons.Sound, menu.ClickSound, out menu.SFXClose)).Keep(out menu.soundObj),
                Item("music", Theme.RoundSwitch(Icons.Music, menu.ClickMusic, out menu.MusicClose)).Keep(out menu.musicObj),
                Theme.Button("调试", menu.ClickDebugSwitch, Hue.Blue, 130, 72)
                    .At(0, 4 * btnDistance).Hidden().Keep(out menu.objDebugSwith),
                new Node("SettingBtn", new Canvas(FoldedOrder + 1)).Sized(Size, Size).Clickable(menu.ClickSetting)
                    .Keep(out menu.SettingBtn).Containing(
                        Theme.RoundFace(Icons.Gear, Hue.Blue, Size).Keep(out menu.settingImg),
                        Theme.Icon(Theme.Folder + "close", Size).Hidden().Keep(out menu.closeImg))));
    }

    /// <summary>A holder for a button to slide in, because a press stops the tweens of the button's own node.</summary>
    private static Node Item(string name, Node button) =>
        new Node(name, new Canvas(FoldedOrder)).Scaled(FoldedScale).Hidden().Containing(button);
}
