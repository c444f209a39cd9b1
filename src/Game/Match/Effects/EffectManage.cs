namespace Sugarsail.Game;

/// <summary>
/// Plays the board's effects, each fire and forget. Only the beams and the shockwave touch the rules; the rest is decoration,
/// and is skipped where nothing is drawn.
/// </summary>
public sealed partial class EffectManage : LastingComponent<EffectManage>
{
    /// <summary>The node of the play scene that holds the effects placed at cells; it lies in the board's space.</summary>
    public const string ParticleParentName = "-FXobJ";

    private const float Brief = 1;
    private const float Usual = 2;

    /// <summary>The lifetime of an effect that goes only with the piece it hangs on.</summary>
    private const float Lasting = float.PositiveInfinity;

    /// <summary>That of the current scene; without one, effects go to the top of the scene.</summary>
    public Node? ParticleParent => field is { IsDestroyed: false } ? field : field = Scenes.Find(ParticleParentName);

    private static bool IsDrawn => Stage.Current.IsDrawn;

    /// <summary>The pop of the target's icon and count.</summary>
    public void PlayScale(Node transform) =>
        transform.ScaleThrough((1.1f, 0.2f), (0.8f, 0.1f), (1.04f, 0.1f), (0.92f, 0.1f), (1, 0.05f));

    public void PlayUICollect(string name) =>
        Inside(EffectPaths.CollectFolder + name, GameScene.Instance.TargetMoveParent, Usual);

    public void PlayJamLianyi(int row, int col) => AtCell(EffectPaths.JamRipple, row, col);

    public void PlayJamBaodian(int row, int col) => AtCell(EffectPaths.JamBurst, row, col);

    public void PlayNewPropEff(Candy candy) => AtPoint(EffectPaths.NewProp, candy.Node.LocalPosition, Usual);

    /// <summary>The floor has no light of its own.</summary>
    public void PlayFloorLight(Candy candy) { }

    private static Node? Create(string path, Node? parent, Vector2 position, float seconds)
    {
        if (!IsDrawn)
            return null;

        var effect = Place(GameObjectManager.CreateGameObject(path, parent), position);
        if (seconds != Lasting)
            effect.Destroy(seconds);
        return effect;
    }

    private static Node? Fetch(string path, Node? parent, Vector2 position, float seconds)
    {
        if (!IsDrawn)
            return null;

        var effect = GameObjectManager.GetPoolObject(path, parent);
        GameObjectManager.DestroyPoolObject(effect, seconds);
        return Place(effect.Node, position);
    }

    private static Node Place(Node effect, Vector2 position) => effect.At(position.X, position.Y).Scaled(1).Turned(0);

    private static Node? Inside(string path, Node parent, float seconds) => Create(path, parent, Vector2.Zero, seconds);

    private Node? AtPoint(string path, Vector2 point, float seconds) =>
        IsDrawn ? Create(path, ParticleParent, point, seconds) : null;

    private Node? AtCell(string path, int row, int col, float seconds = Usual) =>
        AtPoint(path, GameManage.GetPositionByRowCol(row, col), seconds);

    private Node? PooledAtCell(string path, int row, int col, float seconds = Brief) =>
        IsDrawn ? Fetch(path, ParticleParent, GameManage.GetPositionByRowCol(row, col), seconds) : null;
}
