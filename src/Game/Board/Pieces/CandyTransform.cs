/*
 * Builds the node tree of a piece and keeps references to the parts that its code needs. CandyObj
 * sits on the same root node and copies these references when it is created.
 */
namespace Sugarsail.Game;

/// <summary>Holds the parts of the piece template.</summary>
public sealed class CandyTransform : Component
{
    public Node fxParent = null!;
    public SpriteRenderer candySprite = null!;
    public SpriteRenderer candySkillSprite = null!;
    public SpriteRenderer candyShadowSprite = null!;
    public Node tipFX = null!;

    public static Node Build()
    {
        // Made before the tree, because the expressions below fill its fields while they build the
        // children. The special and the shadow hang under "Render" and so follow its bounces;
        // "Tip" and "FX" are its siblings and do not.
        var parts = new CandyTransform();
        var glow = new SpriteRenderer(PieceRow.PictureFolder + "hint_glow") { Order = BoardOrder.PieceShadow };
        return new Node("CandyObj", parts, new CandyObj(), new CandyPool())
        {
            Children =
            [
                new Node("Tip", glow).Hidden().Keep(out parts.tipFX),
                new Node("Render", parts.candySprite = new SpriteRenderer())
                {
                    Children =
                    [
                        new Node("SkillRender", parts.candySkillSprite = new SpriteRenderer()),
                        new Node("Shadow", parts.candyShadowSprite = new SpriteRenderer { Order = BoardOrder.PieceShadow }),
                    ],
                },
                new Node("FX").Keep(out parts.fxParent),
            ],
        };
    }
}
