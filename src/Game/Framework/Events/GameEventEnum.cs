namespace Sugarsail.Game;

/// <summary>The game-wide events, sent through <see cref="GlobalEvent"/>.</summary>
public enum GameEventEnum
{
    LanguageChange,
    GoldChange,
    LifeChange,

    /// <summary>Idle buttons should pulse; the argument is the button group, 1 to 3.</summary>
    ButtonScale,

    /// <summary>A booster was bought.</summary>
    RefreshProp,
}
