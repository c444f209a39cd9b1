namespace Sugarsail.Engine;

/// <summary>Keeps the pointer from reaching whatever lies behind its node's rectangle.</summary>
public sealed class PointerBlocker : Component;
