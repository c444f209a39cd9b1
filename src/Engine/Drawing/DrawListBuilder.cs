/*
 * Makes a frame's draw list in two passes. Collect goes down both trees, handing each child a copy
 * of its parent's context, and notes the visible graphics with one sort key each. Build then sorts
 * the keys and lets each graphic add its items through the shared painter. The list is reused, so
 * a result holds only until the next Build.
 */
using System.Runtime.InteropServices;

namespace Sugarsail.Engine;

/// <summary>Walks the tree, sorts its graphics and has them draw. It allocates nothing once its lists have grown.</summary>
internal sealed class DrawListBuilder
{
    private readonly List<(Graphic Graphic, Context Context)> graphics = [];

    /// <summary>The sorting order in the upper half, and the index into <see cref="graphics"/> in the lower.</summary>
    private readonly List<long> sortKeys = [];

    private readonly Painter painter;
    private Matrix3x2 steadyView;

    public DrawListBuilder() => painter = new Painter(List);

    public DrawList List { get; } = new();

    public DrawList Build(SceneTree tree)
    {
        var camera = Camera.Main;
        steadyView = camera.WorldToScreenMatrix;
        // The shift is applied before the view, so it counts in world units.
        var shakenView = Matrix3x2.CreateTranslation(-camera.ShakeOffset) * steadyView;
        var top = new Context { Matrix = Matrix3x2.Identity, Opacity = 1, Clip = new Rect(Vector2.Zero, Screen.Size) };
        Collect(tree.Root, top);
        Collect(tree.PersistentRoot, top);

        List.Buffer.Clear();
        CollectionsMarshal.AsSpan(sortKeys).Sort();
        foreach (long key in sortKeys)
        {
            var (graphic, context) = graphics[(int)key];
            painter.Begin(graphic, context.Matrix, context.InCanvas ? steadyView : shakenView, context.Opacity, context.Clip);
            Stage.Guard((graphic, painter), static pair => pair.graphic.Draw(pair.painter));
        }

        graphics.Clear();
        sortKeys.Clear();
        return List;
    }

    private void Collect(Node node, Context context)
    {
        if (!node.IsActiveInScene || node.Opacity <= 0)
            return;

        // This needs the parent's rectangle, so it must come before the next line replaces it.
        context.Matrix = node.MatrixIn(context.Rect) * context.Matrix;
        context.Rect = node.RectIn(context.Rect);
        context.Opacity *= node.Opacity;

        var components = node.Components;
        // Canvases and clips are settled in a pass of their own, so they hold for the node's
        // graphics wherever they stand among its components.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { Enabled: true } canvas)
                (context.Order, context.InCanvas) = (canvas.Order, context.InCanvas || canvas is ScreenCanvas);
            else if (components[i] is RectClip { Enabled: true })
                context.Clip = context.Clip.Intersect(context.Rect.Transformed(context.Matrix * steadyView));
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                // Order 2 at index 5 gives 2 * 2^32 + 5. Negative orders sort first, and equal
                // orders fall back to the index, which keeps tree order; casting the key to int
                // gives the index back.
                sortKeys.Add((long)(graphic.Order ?? context.Order) << 32 | (uint)graphics.Count);
                graphics.Add((graphic, context));
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], context);
    }

    /// <summary>What a node inherits from its ancestors.</summary>
    private record struct Context(Matrix3x2 Matrix, Rect Rect, Rect Clip, float Opacity, int Order, bool InCanvas);
}
