/*
 * Walks the active nodes depth first, the scene root before the persistent one, handing each
 * parent's rectangle, matrix and sorting order down. A hit replaces the best so far if its order
 * is at least as high. On equal orders the later visit therefore wins: a child over its parent, a
 * later sibling over an earlier one.
 */
namespace Sugarsail.Engine;

/// <summary>Finds the front-most node of the interface that takes the pointer at a point.</summary>
public struct HitTest
{
    private Vector2 worldPoint;
    private Node? best;
    private int bestOrder;

    public static Node? At(Vector2 screenPoint)
    {
        var test = new HitTest { worldPoint = Camera.Main.ScreenToWorld(screenPoint), bestOrder = int.MinValue };
        test.Visit(Stage.Current.Scenes.Root, default, Matrix3x2.Identity, 0);
        test.Visit(Stage.Current.Scenes.PersistentRoot, default, Matrix3x2.Identity, 0);
        return test.best;
    }

    private void Visit(Node node, Rect parentRect, Matrix3x2 parentMatrix, int order)
    {
        if (!node.IsActiveInScene)
            return;

        var rect = node.RectIn(parentRect);
        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        // A matrix with no inverse, as from a zero scale, can't map the point back, so the whole
        // branch is skipped.
        if (!Matrix3x2.Invert(matrix, out var inverse))
            return;

        var point = Vector2.Transform(worldPoint, inverse);
        bool inside = rect.Width > 0 && rect.Contains(point);
        bool hit = false;
        bool shielded = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Canvas canvas:
                    // Holds for this node and its descendants; siblings keep the inherited order,
                    // since it is passed by value.
                    order = canvas.Order;
                    break;
                case RectClip when !inside:
                    // Outside the clip, the node and its whole subtree are out of reach.
                    return;
                case Graphic graphic:
                    hit |= inside && graphic.BlocksPointerAt(point);
                    break;
                case PointerShield:
                    hit |= inside;
                    shielded = true;
                    break;
                case IPressHandler or IDragHandler or PointerBlocker:
                    hit |= inside;
                    break;
            }
        }

        if (hit && order >= bestOrder)
            (best, bestOrder) = (node, order);
        for (int i = 0; !shielded && i < node.Children.Count; i++)
            Visit(node.Children[i], rect, matrix, order);
    }
}
