namespace Sugarsail.Game;

/// <summary>Which of the standard animations a window plays. One that it leaves out is over at once, with no movement.</summary>
[Flags]
public enum WindowAnims
{
    None = 0,

    /// <summary>It bounces in, and hears <see cref="UIWindowBase.OnShow"/>.</summary>
    Enter = 1,

    /// <summary>It hides while another window of its layer is open above it.</summary>
    Pause = 2,

    Standard = Enter | Pause,
}
