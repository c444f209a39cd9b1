/*
 * Lays out samples of the theme's parts in three pictures: a window with an offer, a window full
 * of controls, and an overlay. Each layout method only builds and fills a tree of nodes. Show
 * starts the game, puts the tree over the splash picture and runs it to the moment to be seen. No
 * shot is taken here, so Studio.Run takes the one picture of each exhibit when Show returns.
 */
namespace Sugarsail.Workshop;

/// <summary>Every piece of the theme, laid out as windows would use it.</summary>
internal sealed class ThemeExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("theme-window", studio => Show(studio, Offer)),
        new("theme-controls", studio => Show(studio, Controls)),
        new("theme-overlay", studio => Show(studio, Celebration)),
    ];

    /// <summary>
    /// The layout comes as a function, not as a finished node, so that it is built only after the
    /// game has started.
    /// </summary>
    private static void Show(Studio studio, Func<Node> layout)
    {
        studio.Start();
        // The highest possible order keeps this canvas above what the started game draws itself.
        // The splash comes first in the list, and the layout is drawn over it.
        new Node("Theme", new ScreenCanvas(int.MaxValue))
            .Containing(Theme.Picture("LoadingScene/splash").Stretched(), layout())
            .SetParent(null);
        studio.Host.Run(seconds: 0.5f);
        // The opening is given half a second before the event sets off the buttons' scaling.
        // Running for just scaleTime1 then makes the picture fall at the end of that first
        // stretch, so a change to the animation's time moves the shot with it.
        GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale);
        studio.Host.Run(ButtonAnimation.scaleTime1);
    }

    private static Node Offer()
    {
        var layout = Theme.Window(new Sample(), 620, 960,
            Theme.Ribbon("第 128 关"),
            Theme.CloseButton(Nothing),
            Theme.Star(120, out _).At(-130, 315).Turned(12),
            Theme.Star(150, out _).At(0, 330),
            Theme.Star(120, out Node thirdStar).At(130, 315).Turned(-12),
            Theme.Well(510, 170).At(0, 160).Containing(
                Theme.Reward(8, "+1500").At(-160, 14),
                Theme.Reward(0, "30分钟").At(0, 14),
                Theme.Reward(4, "+3").At(160, 14)),
            Theme.Body("选好道具再出发，<color=#E8367A>连胜</color>还能得到更多奖励！", 480, 90).At(0, 15),
            Theme.Card(140, 140).At(-165, -120).Containing(Theme.Icon(Icons.Reward(1), 104).At(0, 6), Theme.Badge("3")),
            Theme.Card(140, 140, golden: true).At(0, -120).Containing(Theme.Icon(Icons.Reward(2), 104).At(0, 6), Theme.Badge("128", 72)),
            Theme.Card(140, 140).At(165, -120).Containing(Theme.Icon(Icons.Lock, 84).At(0, 6)),
            Theme.ProgressBar(480, out Image fill).At(0, -240).Containing(Theme.Number("13/20", 28)),
            Theme.Button("开始", Nothing).Breathing().At(0, -350));
        // Switching off the node that the third star hands out shows two stars won beside one that
        // is not.
        thirdStar.Active = false;
        // The same share as the bar's label: 13 / 20 = 0.65.
        fill.FillAmount = 0.65f;
        return layout;
    }

    /// <summary>
    /// Long texts, such as the ribbon's title and the label of the narrow button, show how the
    /// parts cope with little room. The second price button has no caption, only its price.
    /// </summary>
    private static Node Controls()
    {
        var layout = Theme.Window(new Sample(), 660, 1080,
            Theme.Ribbon("一个很长很长很长的标题"),
            Theme.CloseButton(Nothing),
            Theme.RoundSwitch(Icons.Music, Nothing, out Node musicOff).At(-220, 390),
            Theme.RoundSwitch(Icons.Sound, Nothing, out _).At(-110, 390),
            Theme.RoundButton(Icons.Gear, Nothing).At(0, 390),
            Theme.RoundButton(Icons.Mail, Nothing).At(110, 390),
            Theme.RoundButton(Icons.Exit, Nothing, Hue.Berry).At(220, 390),
            Theme.Caption("音乐").At(-220, 310),
            Theme.Caption("音效").At(-110, 310),
            Theme.InputBox(260, out TextField field).At(-130, 185),
            Theme.Link("《隐私政策》", Nothing).At(150, 185),
            Theme.PriceButton("继续", out Text price, Nothing).At(0, 70),
            Theme.VideoButton("免费领取", Nothing).At(0, -50),
            Theme.Button("放弃", Nothing, Hue.Berry, 240, 90).At(-135, -165),
            Theme.Button("明天再来领取吧", Nothing, width: 240, height: 90).At(135, -165),
            Theme.PriceButton("", out Text smallPrice, Nothing, Hue.Green, 190, 76).At(-160, -265),
            Theme.ProgressBar(280, out Image fill, 32, Hue.Gold).At(115, -262),
            Theme.Well(550, 130).At(0, -395).Containing(Theme.Row(510, Theme.Icon(Icons.Clock, 60), Theme.Caption("下一点体力 12:34"))));
        // Only the music switch gets its off mark, so the picture holds both states side by side.
        musicOff.Active = true;
        (field.Value, price.Value, smallPrice.Value, fill.FillAmount) = ("1500", "900", "60", 1);
        return layout;
    }

    /// <summary>
    /// The counters hand out their texts while the tree is being built, so their values can be set
    /// only after Theme.Overlay has returned.
    /// </summary>
    private static Node Celebration()
    {
        var layout = Theme.Overlay(new Sample(),
            Theme.Counter(Icons.Heart, out Text lives).Anchored(Anchor.TopLeft).At(150, -60),
            Theme.CoinCounter(out Text coins, Nothing).Anchored(Anchor.TopRight).At(-140, -60),
            Theme.Showcase(620, Theme.Icon(Icons.LargeBooster(3), 240)).At(0, 120),
            Theme.Title("获得新道具", 72).At(0, 420),
            Theme.Bubble(380, 120, tailX: -90).At(-140, -200).Containing(Theme.Body("点一下就能用啦！", 330, 80).At(0, 4)),
            Theme.Bubble(220, 100, pointsUp: true).At(210, -200).Containing(Theme.Caption("在这里").At(0, 4)),
            Theme.Plate(420, 70).At(0, -350).Containing(Theme.Label("点击屏幕继续")),
            Theme.Button("领取", Nothing).Anchored(Anchor.Bottom).At(0, 140),
            Theme.Effect(Theme.ConfettiBurst),
            Theme.Effect(Theme.ConfettiRain).Anchored(Anchor.Top));
        (lives.Value, coins.Value) = ("5", "12850");
        return layout;
    }

    /// <summary>
    /// The parts ask for an action, but nothing is pressed in these pictures.
    /// </summary>
    private static void Nothing() { }

    /// <summary>
    /// An empty window class, there because Theme.Window and Theme.Overlay each take a window to
    /// build on.
    /// </summary>
    private sealed class Sample : UIWindowBase;
}
