namespace Sugarsail.Game;

/// <summary>A word of praise for a cascade.</summary>
/// <param name="Name">Of its node and of its clip.</param>
/// <param name="Combo">The shortest cascade that earns it.</param>
/// <param name="Seconds">How long it stays before it leaves.</param>
public sealed record Praise(string Name, int Combo, float Seconds, string Words, Color Fill, Color Outline, AudioKey Sound)
{
    /// <summary>From the least to the highest.</summary>
    public static readonly Praise[] All =
    [
        new("good", 4, 1.6f, "不错哦", Color.Hex(0x8BE63F), Palette.Outline(Hue.Green), AudioKey.good),
        new("great", 6, 1.6f, "太棒啦", Color.Hex(0x5CCBFF), Palette.Outline(Hue.Blue), AudioKey.great),
        new("perfect", 8, 1.6f, "完美连击", Color.Hex(0xFF77AC), Palette.Outline(Hue.Berry), AudioKey.perfect),
        new("unbelievable", 10, 1.8f, "不可思议", Palette.Gold, Palette.Outline(Hue.Gold), AudioKey.unbelievable),
    ];

    public static Praise? For(int combo) => All.LastOrDefault(praise => combo >= praise.Combo);
}
