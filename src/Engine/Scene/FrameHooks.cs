namespace Sugarsail.Engine;

/// <summary>The per-frame hooks of a component.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Update = 1,
    Animate = 2,
    LateUpdate = 4,
}
