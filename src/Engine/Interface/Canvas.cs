namespace Sugarsail.Engine;

/// <summary>Gives its subtree a sorting order, for drawing and for the pointer. Sprites and canvases share one scale.</summary>
public class Canvas(int order) : Component
{
    public int Order { get; set; } = order;
}
