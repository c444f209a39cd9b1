namespace Sugarsail.Game;

/// <summary>An over-candy tile as its table row describes it.</summary>
public sealed class TopObj : Top
{
    private const string PictureFolder = "GameScene/GameObj/Element/Top/";

    private Stats stats = null!;

    public GameTopKey topKey => stats.Key;

    public override void InitRes()
    {
        isLock = false;
        stats = ParsedRows.Get(key, static key => new Stats(key));
        sprite.Sprite = Resources.Sprite(stats.Picture);
    }

    public override void Remove() => Remove2();

    public override void RemoveByGround(bool removeBySkill)
    {
        if ((removeBySkill && !RemoveByGroundSkill()) || isLock || !isRemoveByGround())
            return;

        isLock = true;
        Remove2();
    }

    /// <summary>Loses one stage.</summary>
    public void Remove2()
    {
        EffectManage.Instance.PlayTopRemove(this);
        AudioPlayManager.PlaySFX2D(GetTopType() switch
        {
            <= 4 => AudioKey.obj_jelly,
            <= 7 => AudioKey.obstacle_woodbox,
            <= 9 => AudioKey.obstacle_woodbox_top,
            _ => AudioKey.Cobwe_eliminateb,
        });

        if (NextLevel())
        {
            key = stats.NextKey;
            InitRes();
        }
        else
        {
            RemoveEnd();
            ReleaseBoundPiece();
        }
        GameManage.Instance.GetCandy(row, col)?.RefreshAnim();
    }

    public override bool RemoveByGroundSkill() => stats.HitByBlastBeside;

    public override bool isDownMatch() => stats.LetsPieceMatch;

    public override bool SelectByC() => stats.LetsBeamThrough;

    public override bool isRemoveByGround() => stats.HitByMatchBeside;

    public override bool NextLevel() => stats.NextKey != "";

    public override int GetTopType() => stats.Type;

    private void ReleaseBoundPiece()
    {
        if (GameManage.Instance.GetCandy(row, col) is not CandyObj { iFuction: PieceFunction.TileBound } piece)
            return;

        piece.isLock = false;
        piece.HitAtOnce();
        GameScene.Instance.RemoveTarget3(row, col, piece);
    }

    private sealed class Stats
    {
        public Stats(string key)
        {
            var cells = DataGameTop.Instance.GetContentByKey(key);
            Key = Enum.Parse<GameTopKey>(key);
            Type = Invariant.ParseInt(cells[GameTopType.type]);
            Picture = PictureFolder + cells[GameTopType.s_ResName];
            NextKey = cells[GameTopType.s_NextLevel];
            HitByMatchBeside = cells[GameTopType.b_Ground] == "1";
            HitByBlastBeside = cells[GameTopType.b_RemoveByGroundSkill] == "1";
            LetsPieceMatch = cells[GameTopType.b_DownMatch] == "1";
            LetsBeamThrough = cells[GameTopType.b_SelectByC] == "1";
        }

        public GameTopKey Key { get; }
        public int Type { get; }
        public string Picture { get; }
        public string NextKey { get; }
        public bool HitByMatchBeside { get; }
        public bool HitByBlastBeside { get; }
        public bool LetsPieceMatch { get; }
        public bool LetsBeamThrough { get; }
    }
}
