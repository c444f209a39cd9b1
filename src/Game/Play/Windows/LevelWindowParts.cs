namespace Sugarsail.Game;

/// <summary>The pieces that several of a level's windows are laid out with.</summary>
internal static class LevelWindowParts
{
    private static readonly Color HardOutline = Color.Hex(0x460B78);

    /// <summary>One of the crew from the waist up, standing on the node's position and breathing.</summary>
    /// <param name="portrait">Name and mood, as in "cook_happy".</param>
    public static Node Crew(string portrait, float scale) =>
        new Node(portrait).Scaled(scale).Containing(Theme.Picture("UI/Plot/" + portrait).Pivoted(Anchor.Bottom).With(new Breather()));

    public static Node HardRibbon() => Ribbon("ribbon_purple", HardOutline);

    public static Node ChampionRibbon() => Ribbon("ribbon_gold", Palette.Outline(Hue.Gold));

    /// <summary>The player's coins, for a window that asks for some.</summary>
    public static Node Purse() =>
        Theme.CoinCounter(out Text coins).With(new CoinDisplay(coins)).With(new FadeIn()).Anchored(Anchor.TopRight).At(-130, -60);

    /// <summary>The captain, sad about the crown and the specials that a loss would cost.</summary>
    public static Node StreakAtStake(Sprite? stake, out Image picture) => Theme.Well(520, 310).Containing(
        Crew("captain_sad", 0.62f).At(-150, -150),
        Theme.Glow(330).At(105, 0),
        new Node("stake", picture = new Image(stake)).At(105, 0));

    private static Node Ribbon(string picture, Color outline)
    {
        var ribbon = Theme.Ribbon().Named(picture).Keep(out Image image).Keep(out Text text);
        image.Sprite = Resources.Sprite(Theme.Folder + picture);
        text.OutlineColor = text.ShadowColor = outline;
        return ribbon;
    }

    private sealed class Breather : Component
    {
        private const float Depth = 0.018f;
        private const float RadiansPerSecond = 2.6f;

        private float phase = Rng.Decor.Range(0, MathF.Tau);

        protected override void OnAnimate()
        {
            phase = (phase + RadiansPerSecond * Time.Delta) % MathF.Tau;
            Node.Scale = new(1, 1 + Depth * MathF.Sin(phase));
        }
    }

    private sealed class CoinDisplay(Text coins) : Component
    {
        protected override void OnEnabled()
        {
            GlobalEvent.AddEvent(GameEventEnum.GoldChange, Show, false);
            Show([]);
        }

        protected override void OnDisabled() => GlobalEvent.RemoveEvent(GameEventEnum.GoldChange, Show);

        private void Show(object[] args) => coins.Value = Invariant.Text(UserData.Instance.GetUserGold());
    }
}
