namespace Sugarsail.Game;

/// <summary>The kind of a swap.</summary>
public enum ExchangeType
{
    /// <summary>A swap that makes a line or a square.</summary>
    None,

    /// <summary>A colour ball with any other candy.</summary>
    EX_C,

    /// <summary>Two colour balls.</summary>
    EX_C_C,

    /// <summary>Two line specials.</summary>
    EX_H_V,

    /// <summary>A line special with a bomb.</summary>
    EX_3_HV,

    /// <summary>A horizontal line special with a square special.</summary>
    EX_3_H,

    /// <summary>A vertical line special with a square special.</summary>
    EX_3_V,

    /// <summary>A square special with a bomb.</summary>
    EX_F_T,

    /// <summary>Two square specials.</summary>
    EX_F_F,

    /// <summary>Two bombs.</summary>
    EX_T_T,
}
