namespace Sugarsail.Game;

/// <summary>An under-candy tile as its table row describes it.</summary>
public sealed class DownObj : Down
{
    private const string PictureFolder = "GameScene/GameObj/Element/Down/";
    private const int ThickestIce = 4;

    private Stats stats = null!;

    public GameDownKey downKey => stats.Key;

    public override void InitRes()
    {
        stats = ParsedRows.Get(key, Stats.Parse);
        sprite.Enabled = stats.Animation == "";
        if (sprite.Enabled)
            sprite.Sprite = Resources.Sprite(stats.Picture);
        else
            GameObjectManager.CreateGameObject(stats.Animation, Node).Position = Vector2.Zero;
    }

    public override void Remove()
    {
        if (!isRemoveByObj())
            return;

        EffectManage.Instance.PlayDownRemove(row, col, stats.Id);
        if (stats.Id <= ThickestIce)
            AudioPlayManager.PlaySFX2D(AudioKey.ice_1);

        if (NextLevel())
        {
            key = stats.NextKey;
            InitRes();
        }
        else
        {
            RemoveEnd();
        }
    }

    public override bool isRemoveByObj() => stats.Breaks;

    public override bool isAffectByObj() => stats.Spreads;

    public override bool NextLevel() => stats.NextKey != "";

    private sealed record Stats(GameDownKey Key, int Id, string Picture, string Animation, string NextKey, bool Breaks, bool Spreads)
    {
        public static Stats Parse(string key)
        {
            var cells = DataGameDown.Instance.GetContentByKey(key);
            return new Stats(
                Enum.Parse<GameDownKey>(key),
                Invariant.ParseInt(cells[GameDownType.id]),
                PictureFolder + cells[GameDownType.s_ResName],
                cells[GameDownType.s_Anim],
                cells[GameDownType.s_NextLevelKey],
                Breaks: cells[GameDownType.b_RemoveByObj] == "1",
                Spreads: cells[GameDownType.b_AffectByObj] == "1");
        }
    }
}
