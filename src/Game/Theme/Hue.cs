namespace Sugarsail.Game;

/// <summary>The colours that buttons come in, each with its meaning.</summary>
public enum Hue
{
    /// <summary>Go on, agree, collect.</summary>
    Green,

    /// <summary>Spend coins.</summary>
    Gold,

    /// <summary>Give up, refuse, leave.</summary>
    Berry,

    /// <summary>Watch a video, or any side action.</summary>
    Blue,

    /// <summary>Not available now. Only for text: there is no grey button.</summary>
    Grey,
}
