namespace Sugarsail.Game;

/// <summary>What the item template of a <see cref="DynamicScrollView"/> holds.</summary>
public interface IDynamicScrollViewItem
{
    /// <param name="isInitScrollView">The list has jumped here: the item should be complete at once.</param>
    void onUpdateItem(int index, bool isInitScrollView);

    /// <summary>Tells the item the index of the list's last entry.</summary>
    void SetMaxNum(int num);
}

/// <summary>A long list whose items fill themselves in, and which can jump to the entry that the map has chosen.</summary>
public sealed class DynamicScrollView : RecyclingList
{
    private readonly float itemLength;
    private bool isJumping;

    public DynamicScrollView(Template itemTemplate, float itemLength) : base(itemTemplate, itemLength)
    {
        this.itemLength = itemLength;
        Bound += ShowEntry;
    }

    /// <summary>Brings entry <see cref="ApplicationManager.iNowMapID"/> to the start of the view, and redraws every item.</summary>
    public void InitMap()
    {
        float view = Vertical ? Node.Rect.Height : Node.Rect.Width;
        StopMovement();
        Offset = Math.Clamp(itemLength * ApplicationManager.iNowMapID, 0, Math.Max(0, itemLength * Count - view));
        isJumping = true;
        SetCount(Count);
        isJumping = false;
    }

    private void ShowEntry(Node node, int index)
    {
        var item = node.Get<IDynamicScrollViewItem>();
        item.SetMaxNum(Count - 1);
        item.onUpdateItem(index, isJumping);
    }
}
