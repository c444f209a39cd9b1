namespace Sugarsail.Game;

/// <summary>Keeps the player's presses from the map while something plays on it.</summary>
internal static class InputMask
{
    public static void Raise() => UIManager.OpenUIWindow<UIMaskWindow>();

    /// <summary>Also from under another window: a mask left there would lock the map once that window had closed.</summary>
    public static void Lower()
    {
        if (UIManager.GetUI<UIMaskWindow>() is { } mask)
            UIManager.CloseUIWindow(mask);
    }
}
