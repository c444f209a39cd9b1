namespace Sugarsail.Game;

// Keep finds a button's ButtonAnimation, and its label's Text. A press resets a button's scale: give it a size instead.
public static partial class Theme
{
    private const float ButtonHeight = 112;

    /// <summary>Makes any node with a size a button that squashes and clicks.</summary>
    public static Node Clickable(this Node node, Action onClick) => node.With(new ButtonAnimation(onClick));

    /// <summary>A wide button with a label.</summary>
    public static Node Button(string label, Action onClick, Hue hue = Hue.Green, float width = 300, float height = ButtonHeight) =>
        WideButton(onClick, hue, width, height, ButtonLabel(label, hue, height));

    /// <summary>A button that costs coins: its label, which may be empty, a coin and the price.</summary>
    public static Node PriceButton(
        string label, out Text price, Action onClick, Hue hue = Hue.Gold, float width = 360, float height = ButtonHeight) =>
        WideButton(onClick, hue, width, height,
            ButtonLabel(label, hue, height),
            Icon(Icons.Coin, height * 0.56f),
            ButtonLabel("", hue, height).Named("price").Keep(out price));

    /// <summary>A button that plays a rewarded video.</summary>
    public static Node VideoButton(string label, Action onClick, Hue hue = Hue.Blue, float width = 360, float height = ButtonHeight) =>
        WideButton(onClick, hue, width, height, Icon(Icons.Video, height * 0.62f), ButtonLabel(label, hue, height));

    /// <summary>A wide button with an icon before its label, which is to be filled in later.</summary>
    public static Node IconButton(string icon, Action onClick, Hue hue = Hue.Green, float width = 360, float height = ButtonHeight) =>
        WideButton(onClick, hue, width, height, Icon(icon, height * 0.56f), ButtonLabel("", hue, height));

    /// <summary>A round button, blue, green or berry, with one of the <see cref="Icons"/>.</summary>
    public static Node RoundButton(string icon, Action onClick, Hue hue = Hue.Blue, float size = 104) =>
        RoundFace(icon, hue, size).Clickable(onClick);

    /// <summary>A round button for something that can be switched off. The action is to show or hide the stroke over it.</summary>
    public static Node RoundSwitch(string icon, Action onClick, out Node offMark, float size = 104) =>
        RoundButton(icon, onClick, Hue.Green, size).Containing(
            Icon(Icons.Off, size * 0.85f).At(0, size * 0.03f).Hidden().Keep(out offMark));

    /// <summary>Blue text that can be clicked.</summary>
    public static Node Link(string text, Action onClick, float width = 220) =>
        Caption(text, 28).Named("link").Tinted(Palette.Blue).Sized(width, 60).Clickable(onClick);

    /// <summary>Has a wide button swell and glow in time with the map's other buttons.</summary>
    public static Node Breathing(this Node button)
    {
        var animation = button.Get<ButtonAnimation>();
        animation.btntype = BtnType.BREATHE;
        var glow = Picture(Folder + "button_glow").Stretched(-28, -28, -28, -22).Keep(out Image image);
        image.Alpha = 0;
        animation.glowImg = image;
        button.Containing(glow);
        glow.SetSiblingIndex(0);
        return button;
    }

    private static Node WideButton(Action onClick, Hue hue, float width, float height, params ReadOnlySpan<Node> items) =>
        new Node("button").Sized(width, height).Clickable(onClick).Containing(
            new Node("face", new Image(InHue("button_", hue))).Stretched(),
            Row(width - height * 0.5f, items).At(0, height * 0.07f));

    private static Node ButtonLabel(string text, Hue hue, float buttonHeight) => Label(text, buttonHeight * 0.41f, hue);

    public static Node RoundFace(string icon, Hue hue, float size) =>
        Picture(InHue("round_", hue)).Sized(size, size).Containing(Icon(icon, size * 0.56f).At(0, size * 0.04f));
}
