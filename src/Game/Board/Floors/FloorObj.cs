namespace Sugarsail.Game;

/// <summary>A square of the checkerboard, with the mark of its portal.</summary>
public sealed class FloorObj : Floor
{
    private const string PortalTemplates = "FXPre/Chuansongmen/fx_chuansongmen_";
    private const float PortalLightSeconds = 0.8f;

    /// <summary>The portal mark.</summary>
    public Node? chuansongmen;

    private FloorRow kind;

    public override void InitFloorObj()
    {
        kind = FloorRow.Of(key);
        var picture = Node.Get<SpriteRenderer>();
        (picture.Sprite, picture.Enabled) = (ResManage.Instance.FloorSprite[(row + col) % 2], !kind.IsHole);
        chuansongmen = CreatePortalLook("");
    }

    public override void ShowChuanSongMen() => CreatePortalLook("_light")?.Destroy(PortalLightSeconds);

    public override bool IsNull() => kind.IsHole;

    public override bool isCanBeFall() => kind.TakesFalls;

    private Node? CreatePortalLook(string suffix)
    {
        var side = GameManage.Instance.GetPortal(row, col).Side;
        if (side == PortalSide.None)
            return null;

        // Pieces come "in" to the board at an exit, and go "out" at an entrance.
        return GameObjectManager.CreateGameObject(PortalTemplates + (side == PortalSide.Exit ? "in" : "out") + suffix, Node).At(0, 0);
    }
}
