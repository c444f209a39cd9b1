/*
 * Ties the template names of the board's objects to the code that builds them, and sets such
 * objects on cells. Register gives the game a builder for each name. Place fetches by the same
 * name, moves the node to its cell and returns the component that the caller asked for.
 * FloorManage and CollectManage then call Init or InitCorner on it, since a node from the pool can
 * still carry the state of its last use.
 */
namespace Sugarsail.Game;

/// <summary>The templates of the board's pieces and tiles.</summary>
public static class BoardContent
{
    public const string Piece = Folder + "CandyObj";
    public const string Strawberry = Folder + "Strawberry";
    public const string MaskTile = Folder + "MaskObj";
    public const string FloorTile = Folder + "FloorObj";
    public const string FramePiece = Folder + "CornerObj";
    public const string UnderTile = Folder + "DownObj";
    public const string ExitBar = Folder + "DownCollectObj";
    public const string OverTile = Folder + "TopObj";
    public const string Collectable = Folder + "CollectObj";
    public const string GuideMark = Folder + "GuidMaskObj";

    private const string Folder = "GameScene/GameObj/";

    /// <summary>A hair more than a cell, so that rounding leaves no seam between neighbouring masks.</summary>
    private static readonly Vector2 MaskSize = new(GameManage.CellSize + 0.002f);

    public static void Register(GameDefinition game)
    {
        game.AddTemplate(Piece, CandyTransform.Build);
        // FloorMask.Init switches this node off over a hole, so the mask is built alike for every
        // cell.
        game.AddTemplate(MaskTile, () => new Node("", new SpriteMask(BoardMask.Cells, MaskSize), new FloorMaskObj(), new MaskPool()));
        game.AddTemplate(FloorTile, () => Tile(BoardOrder.Floor, new FloorObj(), new FloorPool()));
        game.AddTemplate(FramePiece, () => Tile(BoardOrder.Frame, new CornerObj(), new CornerPool()));
        game.AddTemplate(UnderTile, () => Tile(BoardOrder.UnderTile, new DownObj(), new DownPool()));
        game.AddTemplate(OverTile, () => Tile(BoardOrder.OverTile, new TopObj(), new TopPool()));
        game.AddTemplate(ExitBar, () => new Node("", new DownCollectObj()));
        game.AddTemplate(Collectable, CollectObj.Build);
        game.AddTemplate(GuideMark, () => new Node("", new SpriteMask(BoardMask.GuideHoles, MaskSize), new GuideMaskPool()));
    }

    /// <summary>Takes an object from its pool and puts it on a cell of one of the board's layers.</summary>
    public static T Place<T>(string template, Node layer, int row, int col) where T : Component
    {
        var node = GameObjectManager.GetPoolObject(template, layer).Node;
        // A reused node still stands where it was last put. Collectables and frame pieces replace
        // this with a shifted position in their own set-up.
        node.Position = GameManage.GetPositionByRowCol(row, col);
        // T may be a base class: the floor template holds a FloorObj, and FloorManage asks for a
        // Floor.
        return node.Get<T>();
    }

    /// <summary>
    /// Floor and frame views pick their sprite when placed. A piece, at order 6, lies between under
    /// tiles at 4 and over tiles at 9.
    /// </summary>
    private static Node Tile(int order, Component view, PoolObject pool) => new("", new SpriteRenderer { Order = order }, view, pool);
}
