namespace Sugarsail.Game;

/// <summary>An invisible window that takes every press, for the time that rewards are flying.</summary>
public sealed class UIMaskWindow : UIWindowBase
{
    internal static Node Build() => new(nameof(UIMaskWindow), new UIMaskWindow(), new PointerBlocker());
}
