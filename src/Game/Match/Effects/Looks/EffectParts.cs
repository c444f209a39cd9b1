/*
 * Names the pictures for particle recipes, as constants joined from one folder and a file name.
 * EffectLayers and the element templates hand them to the recipes as plain strings, so a key and
 * the name its picture is registered under must change together.
 */
namespace Sugarsail.Game;

/// <summary>The pictures that effects are made of. All but the last six are white or grey, and take any colour.</summary>
public static class EffectParts
{
    public const string Glow = Folder + "glow";
    public const string Ring = Folder + "ring";
    public const string Rays = Folder + "rays";
    public const string Spark = Folder + "spark";
    public const string Flash = Folder + "flash";
    public const string Streak = Folder + "streak";
    public const string Arrow = Folder + "arrow";
    public const string Shard = Folder + "shard";
    public const string Crumb = Folder + "crumb";
    public const string Drop = Folder + "drop";
    public const string Star = Folder + "star";
    public const string Petal = Folder + "petal";
    public const string Puff = Folder + "puff";

    /// <summary>
    /// From here on the pictures bring their own colours, so the element templates leave layers of
    /// splinters, chips, ropes and wafers uncoloured.
    /// </summary>
    public const string Splinter = Folder + "splinter";
    public const string Chip = Folder + "chip";
    public const string Rope = Folder + "rope";
    public const string Wafer = Folder + "wafer";
    public const string RainbowBeam = Folder + "beam_rainbow";
    public const string MagicBeam = Folder + "beam_magic";

    private const string Folder = "FXPre/Parts/";
}
