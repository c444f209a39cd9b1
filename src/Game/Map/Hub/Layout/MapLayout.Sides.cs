/*
 * Builds the icon columns left and right of the map, from small static helpers that make one icon,
 * tag, label or guide each. LeftColumn and RightColumn call a builder per chest and make the
 * simpler icons in place; the order of the calls is the order down the column. Both states of a
 * chest are built at once, the usual one with its progress or tag and the ready one with radiance
 * and a green label, and the nodes of each go to the component that switches between them. The
 * star and level chests are also wrapped in a ChestWidget, which lets a guide lift them over its
 * mask.
 */
namespace Sugarsail.Game;

// The columns of icons on either side of the map.
internal sealed partial class MapLayout
{
    private const string Medallion = "LevelScene/medallion";
    private const string GoldMedallion = "LevelScene/medallion_gold";

    /// <summary>From the middle of an icon: its name, and the tag under that.</summary>
    private const float NameY = -42, TagY = -79;

    /// <summary>
    /// Half the height is 84, while a tag 42 high at TagY reaches from -58 to -100, so tags hang 16
    /// below the icon's own box.
    /// </summary>
    private static readonly Vector2 IconSize = new(124, 168);

    private static Node Column(string name, float x) =>
        new Node(name, GridLayout.Column(spacing: 12)).Anchored(Anchor.Top).Pivoted(Anchor.Top).At(x, -124);

    /// <summary>A round button: an emblem on a medallion, with its name across the lower rim.</summary>
    private static Node SideIcon(string name, Action onClick, Node emblem, Node title, string medallion = Medallion)
    {
        // Children are listed from back to front: the medallion, the emblem on it, then the band
        // and the name across both.
        var icon = new Node(name) { Size = IconSize }.Clickable(onClick).Containing(
            Theme.Picture(medallion).Named("medallion").At(0, 10),
            emblem.At(0, 16),
            Theme.Picture("LevelScene/name_band").At(0, NameY - 2),
            title.At(0, NameY));
        // Clickable above has to come first, as it supplies the ButtonAnimation. The search looks
        // inside the emblem, so it also finds a rig within a wrapper, as in ReadyTimedChest.
        icon.Get<ButtonAnimation>().Animation = emblem.FindInChildren<Rig>();
        return icon;
    }

    /// <summary>
    /// Without a text it is an empty label, which the star and level chests keep for the language
    /// component to fill.
    /// </summary>
    private static Node Name(string text = "") => Theme.Label(text, 30, Hue.Blue, 122);

    private static Node Chest(RigDefinition chest) => new("SkeletonGraphic", new Rig(chest, ChestRigs.Shut) { InCanvas = true });

    /// <summary>A small cream tag under an icon. <c>Keep</c> finds its text.</summary>
    private static Node Tag() =>
        Theme.Picture(Theme.Folder + "pill").Sized(132, 42).At(0, TagY).Containing(Theme.Caption("", 25, 112).At(0, 1));

    /// <summary>
    /// It takes the place of the tag or progress bar once a chest is ready, and sits 3 lower
    /// because it is taller.
    /// </summary>
    private static Node ReadyTag(string text = "") => Theme.Picture(Theme.Folder + "button_green").Sized(128, 48).At(0, TagY - 3)
        .Containing(Theme.Label(text, 27, Hue.Green, 104).At(0, 3));

    /// <summary>Sunbeams behind an icon, and sparkles around it.</summary>
    private static Node Radiance() => new Node("radiance").At(0, 10).Containing(Theme.Rays(230), Theme.Sparkles(170, 170));

    /// <summary>An arrow that nudges towards a chest, and the captain with a word about it.</summary>
    /// <param name="side">1 to stand on the chest's right, -1 on its left.</param>
    private static Node Guide(string text, float side) =>
        new Node("guide", new Canvas(LevelSceneGuid.LiftedChestOrder + 2)).Hidden().Containing(
            Theme.Icon(Icons.Arrow, 96).Turned(90).At(0, -156).With(new Bobber(new Vector2(0, 10), seconds: 0.9f)),
            Theme.Icon("UI/Plot/captain_happy", 330).At(side * 440, -110),
            Theme.Bubble(640, 170, tailX: -side * 260, pointsUp: true).At(side * 290, -320).Containing(
                Theme.Body(text, 570, 120, fontSize: 36).At(0, 4)));

    /// <summary>A chest's icon and its "ready" label, which a guide lifts by their canvases.</summary>
    private static Node ChestWidget(string name, Node icon, Node radiance, Node label)
    {
        // The radiance becomes the icon's first child: it is drawn behind the emblem, and rises
        // with the icon when a guide lifts the icon's canvas.
        radiance.SetParent(icon);
        radiance.SetSiblingIndex(0);
        // The label is a sibling of the icon with a canvas one step higher, so a guide has to lift
        // both canvases. The extra 14 of height goes to a ready label that reaches down to -106,
        // below the 84 of a plain icon.
        return new Node(name) { Size = IconSize + new Vector2(0, 14) }.Containing(
            icon.With(new Canvas(LevelSceneGuid.ChestOrder)),
            label.Named("Image").With(new Canvas(LevelSceneGuid.ChestOrder + 1)));
    }

    /// <summary>
    /// Build reads LeftUI after this has run and hands it to the opening sequence.
    /// </summary>
    private Node LeftColumn() => Column("leftColumn", -LevelSceneActivity.ColumnX).Keep(out sideIcons.LeftUI).Containing(
        StarChest(),
        TimedChest(),
        ReadyTimedChest(),
        SideIcon("signin", sideIcons.ClickSignin, Theme.Icon(Icons.Gift, 84), Name("签到")).Hidden().Keep(out sideIcons.signinObj),
        Theme.Button("测试", buttons.ClickTest, Hue.Blue, 120, 64).Named("test").Keep(out sideIcons.cdkObj),
        Theme.Button("胜利", buttons.ClickWin, Hue.Blue, 120, 64).Named("win").Keep(out sideIcons.winObj));

    /// <summary>
    /// The streak icon has no tag under it and is 140 high instead of 168, so it takes up 28 less
    /// of the column.
    /// </summary>
    private Node RightColumn() => Column("rightColumn", LevelSceneActivity.ColumnX).Keep(out sideIcons.RightUI).Containing(
        LevelChest(),
        SideIcon("streak", sideIcons.ClickLiansheng, Theme.Icon(Icons.Crown, 92), Name("连胜奖励"))
            .Sized(IconSize.X, 140).Hidden().Keep(out sideIcons.lianshengObj),
        SideIcon("freeRewards", sideIcons.ClickADS, Theme.Icon(Icons.Gift, 88), Name("免费奖励"))
            .Hidden().Keep(out sideIcons.adsWindowBtn).Containing(
                Theme.Badge("!", 48).At(-20, -26).Keep(out sideIcons.adsWindowTip),
                Tag().Keep(out sideIcons.adsTimeObj).Keep(out sideIcons.adsTimeText)));

    private Node StarChest()
    {
        (opening.boxImgNomal, opening.boxImgFull) = (Resources.Sprite(Medallion), Resources.Sprite(GoldMedallion));
        var chest = Chest(ChestRigs.Star).Keep(out opening.startboxAnim);
        // Flights and the opening share the icon itself, while guides.starBox below is the whole
        // widget with the label and the guides.
        flights.starBox = opening.StarBox = SideIcon("StarBox", buttons.ClickStarBox, chest, Name().Keep(out labels.starchest));
        opening.StarBox.Containing(
            Theme.ProgressBar(128, out opening.starProgress, 38, Hue.Gold).At(0, TagY).Keep(out opening.StarBoxNomal).Containing(
                Theme.Number("", 24, 104).At(0, 1).Keep(out opening.starText)));
        // The first Keep takes the tag's node, to show or hide it, and the second takes the text
        // inside it, to translate it.
        var label = ReadyTag().Keep(out opening.StarBoxFullLabel).Keep(out labels.starchestopen);
        guides.starBox = ChestWidget("starChest", opening.StarBox, Radiance().Keep(out opening.StarBoxFull), label);
        // With side 1 the bubble is centred 290 to the right and its tail is 260 left of that
        // centre, so it points up at 30, almost under the chest. The level chest passes -1, which
        // mirrors this, because its column is at the right edge.
        return guides.starBox.Containing(
            Guide("过关得到的星星都存在这里。\n点一下看看吧！", 1).Keep(out guides.starBoxGuid),
            Guide("星星攒满啦！\n快打开宝箱拿奖励吧！", 1).Keep(out guides.starBoxOpenGuid));
    }

    private Node LevelChest()
    {
        var chest = Chest(ChestRigs.Level).Keep(out opening.magicboxAnim);
        opening.MagicBox = SideIcon("LevelBox", buttons.ClickMagicBox, chest, Name().Keep(out labels.levelchest)).Containing(
            Tag().Keep(out opening.MagicBoxNomal).Keep(out opening.magicBoxNext));
        var label = ReadyTag().Keep(out opening.MagicBoxFullLabel).Keep(out labels.levelchestopen);
        return ChestWidget("levelChest", opening.MagicBox, Radiance().Keep(out opening.MagicBoxFull), label).Keep(out guides.levelBox)
            .Containing(Guide("每过十关就有一个宝箱。\n快打开看看吧！", -1).Keep(out guides.levelBoxOpenGuid));
    }

    /// <summary>
    /// This and ReadyTimedChest are two separate icons for one chest, both hidden at first and both
    /// opening the same click handler. LevelSceneFX.ShakeTimedChest picks between them by whether
    /// all keys are there.
    /// </summary>
    private Node TimedChest() => SideIcon("timedChest", sideIcons.ClickXianshi, Chest(ChestRigs.Timed), Name("限时宝箱"))
        .Hidden().Keep(out sideIcons.xianshibaoxiangObj).Containing(Tag().Keep(out sideIcons.xianshibaoxiangTimeText));

    private Node ReadyTimedChest()
    {
        // The wrapper joins the chest and its sparkles into a single emblem, which is what
        // SideIcon expects.
        var chest = new Node("fx_icon_xianshibaoxiang").Containing(Chest(ChestRigs.Timed), Theme.Sparkles(130, 130));
        return SideIcon("readyTimedChest", sideIcons.ClickXianshi, chest, Name("限时宝箱"), GoldMedallion)
            .Hidden().Keep(out sideIcons.xianshibaoxiangOpenObj).Containing(ReadyTag("可开启"));
    }
}
