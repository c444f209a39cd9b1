namespace Sugarsail.Engine;

/// <summary>Cuts its subtree off at the node's rectangle, for drawing and for the pointer.</summary>
public sealed class RectClip : Component;
