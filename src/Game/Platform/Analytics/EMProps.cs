namespace Sugarsail.Game;

/// <summary>What a player can own: coins, lives and the six boosters.</summary>
public enum EMProps
{
    coins, life, prop1, prop2, prop3, prop4, prop5, prop6, none,
}
