namespace Sugarsail.Engine;

/// <summary>While it is enabled, nothing below its node takes the pointer; the node's own rectangle swallows it instead.</summary>
public sealed class PointerShield : Component;
