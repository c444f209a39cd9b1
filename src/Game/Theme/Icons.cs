namespace Sugarsail.Game;

/// <summary>The resource paths of the theme's icons.</summary>
public static class Icons
{
    public const string Coin = Prefix + "coin";
    public const string Heart = Prefix + "heart";
    public const string InfiniteHeart = Prefix + "heart_infinite";
    public const string BrokenHeart = Prefix + "heart_broken";
    public const string Star = Prefix + "star";
    public const string UnlitStar = Prefix + "star_unlit";
    public const string Key = Prefix + "key";
    public const string Lock = Prefix + "lock";
    public const string Video = Prefix + "video";
    public const string Tick = Prefix + "tick";
    public const string Clock = Prefix + "clock";
    public const string Crown = Prefix + "crown";
    public const string Gift = Prefix + "gift";

    /// <summary>Points right.</summary>
    public const string Arrow = Prefix + "arrow";

    // White signs, for round buttons.
    public const string Plus = Prefix + "plus";
    public const string Gear = Prefix + "gear";
    public const string Music = Prefix + "music";
    public const string Sound = Prefix + "sound";
    public const string Exit = Prefix + "exit";
    public const string Mail = Prefix + "mail";

    /// <summary>A red stroke, to lie over a sign that is switched off.</summary>
    public const string Off = Prefix + "off";

    private const string Prefix = Theme.Folder + "icon_";

    /// <summary>A reward's icon, 100 px across: 0 infinite lives, 1 to 6 the boosters, 7 lives, 8 coins.</summary>
    public static string Reward(int id) => $"Prop/target_icon_{Invariant.Text(id)}a";

    /// <summary>The icon of booster 1 to 6, 240 px across.</summary>
    public static string LargeBooster(int id) => $"Prop/target_icon_{Invariant.Text(id)}c";
}
