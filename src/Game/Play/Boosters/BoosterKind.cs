namespace Sugarsail.Game;

/// <summary>One of the boosters that are used during a level.</summary>
/// <param name="UnlockedAfter">It is locked until more levels than this are done.</param>
/// <param name="FreeLevel">The level that teaches it, where it costs nothing.</param>
public sealed record BoosterKind(
    int Id, int UnlockedAfter, int FreeLevel, LanguageENKey Title, LanguageENKey Description, AudioKey Sound, EMProps Tally)
{
    /// <summary>Smashes one piece.</summary>
    public static readonly BoosterKind Hammer = new(4, 6, 8,
        LanguageENKey.PropUnlock_info_name_text_4, LanguageENKey.PropUnlock_info_text_4, AudioKey.prop_hammer, EMProps.prop4);

    /// <summary>Sweeps down a column.</summary>
    public static readonly BoosterKind Brush = new(5, 11, 13,
        LanguageENKey.PropUnlock_info_name_text_5, LanguageENKey.PropUnlock_info_text_5, AudioKey.prop_brush, EMProps.prop5);

    /// <summary>Pushes along a row.</summary>
    public static readonly BoosterKind Mitt = new(6, 16, 18,
        LanguageENKey.PropUnlock_info_name_text_6, LanguageENKey.PropUnlock_info_text_6, AudioKey.prop_glove, EMProps.prop6);

    public bool IsUnlocked => UserData.Instance.GetUserLevel() > UnlockedAfter;

    public bool IsFree => UserData.Instance.GetUserSelectLevel() == FreeLevel;

    public int Stock => UserData.Instance.GetUserPropByID(Id);
}
