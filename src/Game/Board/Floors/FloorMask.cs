namespace Sugarsail.Game;

/// <summary>A cell's share of the mask inside which pieces show. That of a hole is switched off.</summary>
public abstract class FloorMask : Component
{
    public string key = "";

    public virtual void Init(string key, int row, int col)
    {
        this.key = key;
        GameManage.Instance.SetMask(row, col, Node.Get<PoolObject>());
        Node.Active = !IsNull();
    }

    public abstract bool IsNull();
}

public sealed class FloorMaskObj : FloorMask
{
    public override bool IsNull() => FloorRow.Of(key).IsHole;
}
