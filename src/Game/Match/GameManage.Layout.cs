namespace Sugarsail.Game;

public partial class GameManage
{
    private const float WorkingDropSpeed = 0.2f;

    /// <summary>In world units: more than any screen shows.</summary>
    private const float GuideDimSize = 60;

    public Node MaskObjParent = null!;
    public Node CornerObjParent = null!;
    public Node FloorObjParent = null!;
    public Node TopObjParent = null!;
    public Node DownObjParent = null!;
    public Node CollectObjParent = null!;
    public Node CandyObjParent = null!;
    public Node FXObjParent = null!;

    /// <summary>Parent of the board's effects that play over the interface.</summary>
    public Node UIFXObjParent = null!;

    /// <summary>Parent of the tutorial's cell marks and fingers.</summary>
    public Node GuideObjParent = null!;

    /// <summary>Dims the screen during a tutorial step, except for the marked cells.</summary>
    public Node GuideMask = null!;

    /// <summary>The board's tree, for the play scene to include at its top.</summary>
    public static Node Build<TOwner>() where TOwner : GameManage, new()
    {
        var board = new TOwner { DropSpeed = WorkingDropSpeed };
        var dim = Image.Solid(Color.Hex(0x1a0a24, 0.7f));
        (dim.Order, dim.Mask) = (BoardOrder.GuideDim, MaskRule.Outside(BoardMask.GuideHoles));
        return new Node("Board", board)
        {
            Children =
            [
                new Node("Masks").Keep(out board.MaskObjParent),
                new Node("Floors").Keep(out board.FloorObjParent),
                new Node("Frame").Keep(out board.CornerObjParent),
                new Node("Collectables").Keep(out board.CollectObjParent),
                new Node("UnderTiles").Keep(out board.DownObjParent),
                new Node("Pieces").Keep(out board.CandyObjParent),
                new Node("OverTiles").Keep(out board.TopObjParent),
                new Node(EffectManage.ParticleParentName).Keep(out board.FXObjParent),
                new Node("InterfaceEffects").Keep(out board.UIFXObjParent),
                new Node("GuideMask", dim, new BackdropFade(dim)).Sized(GuideDimSize, GuideDimSize).Hidden().Keep(out board.GuideMask),
                new Node("GuideMarks").Keep(out board.GuideObjParent),
            ],
        };
    }
}
