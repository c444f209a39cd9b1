/*
 * Shows an under-tile and takes it through its stages. Init calls InitRes to load the row for the
 * current key; each hit that Remove accepts then either moves to the row's next key and reloads,
 * or ends the tile.
 */
namespace Sugarsail.Game;

/// <summary>An under-candy tile as its table row describes it.</summary>
public sealed class DownObj : Down
{
    private const int ThickestIce = 4;

    private DownRow kind = null!;

    public GameDownKey downKey => kind.Key;

    public override void InitRes()
    {
        kind = DownRow.Of(key);
        sprite.Enabled = kind.Animation == "";
        if (sprite.Enabled)
            sprite.Sprite = Resources.Sprite(kind.Picture);
        else
            GameObjectManager.CreateGameObject(kind.Animation, Node).Position = Vector2.Zero;
    }

    public override void Remove()
    {
        if (!isRemoveByObj())
            return;

        // Effect and sound come first, while kind still describes the stage that was hit; InitRes
        // replaces it below.
        EffectManage.Instance.PlayDownRemove(row, col, kind.Id);
        if (kind.Id <= ThickestIce)
            AudioPlayManager.PlaySFX2D(AudioKey.ice_1);

        if (NextLevel())
        {
            // InitRes looks the row up by key, so key must change first.
            key = kind.NextKey;
            InitRes();
        }
        else
        {
            RemoveEnd();
        }
    }

    public override bool isRemoveByObj() => kind.Breaks;

    public override bool isAffectByObj() => kind.Spreads;

    public override bool NextLevel() => kind.NextKey != "";
}
