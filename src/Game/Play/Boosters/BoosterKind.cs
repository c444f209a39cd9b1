namespace Sugarsail.Game;

/// <summary>One of the boosters that are used during a level.</summary>
/// <param name="UnlockLevel">The levels to be done before it can be used.</param>
public sealed record BoosterKind(int Id, int UnlockLevel, LanguageENKey Title, LanguageENKey Description, AudioKey Sound)
{
    /// <summary>Smashes one piece.</summary>
    public static readonly BoosterKind Hammer =
        new(4, 7, LanguageENKey.PropUnlock_info_name_text_4, LanguageENKey.PropUnlock_info_text_4, AudioKey.prop_hammer);

    /// <summary>Sweeps down a column.</summary>
    public static readonly BoosterKind Brush =
        new(5, 12, LanguageENKey.PropUnlock_info_name_text_5, LanguageENKey.PropUnlock_info_text_5, AudioKey.prop_brush);

    /// <summary>Pushes along a row.</summary>
    public static readonly BoosterKind Mitt =
        new(6, 17, LanguageENKey.PropUnlock_info_name_text_6, LanguageENKey.PropUnlock_info_text_6, AudioKey.prop_glove);

    private static readonly BoosterKind[] All = [Hammer, Brush, Mitt];

    /// <summary>The first level that has it, and teaches it. There it costs nothing.</summary>
    public int FreeLevel => UnlockLevel + 1;

    public bool IsUnlocked => UserData.Instance.GetUserLevel() >= UnlockLevel;

    public bool IsFree => UserData.Instance.GetUserSelectLevel() == FreeLevel;

    public int Stock => UserData.Instance.GetUserPropByID(Id);

    /// <summary>The booster that is new to a player who has done just so many levels.</summary>
    public static BoosterKind? UnlockedAt(int levelsDone) => Array.Find(All, kind => kind.UnlockLevel == levelsDone);
}
