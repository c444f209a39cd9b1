namespace Sugarsail.Game;

/// <summary>The layers of windows, from the back to the front. All but <see cref="GameUI"/> are stacks.</summary>
public enum UIType
{
    GameUI,
    Fixed,
    Normal,
    TopBar,
    PopUp,
}
