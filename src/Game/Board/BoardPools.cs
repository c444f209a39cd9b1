namespace Sugarsail.Game;

/// <summary>The pool hooks of a piece.</summary>
public sealed class CandyPool : PoolObject
{
    public override void OnFetch() => Node.Get<Candy>().Reset();

    public override void OnRecycle()
    {
        var parts = Node.Get<CandyTransform>();
        parts.candySprite.Enabled = parts.candySkillSprite.Enabled = false;
        parts.candySkillSprite.Sprite = null;
        // A portal's copy of a trembling special would tremble on, audibly, in the pool.
        parts.candySprite.Node.KillTweens();
        // A piece that was on its way when the level was left would report its arrival to a scene that has gone.
        Node.KillTweens();
    }

    public override void OnObjectDestroy() => OnRecycle();
}

/// <summary>The pool hooks of a floor tile, which must not bring its portal marks to the next level.</summary>
public sealed class FloorPool : PoolObject
{
    public override void OnRecycle()
    {
        foreach (var mark in Node.Children)
            mark.Destroy();
    }
}

// The other pooled objects of the board are set up in full each time they are placed, and need no hooks.
public sealed class CandyParPool : PoolObject;

public sealed class MaskPool : PoolObject;

public sealed class DownPool : PoolObject;

public sealed class TopPool : PoolObject;

public sealed class CollectPool : PoolObject;

public sealed class CornerPool : PoolObject;

public sealed class GuideMaskPool : PoolObject;
