namespace Sugarsail.Engine;

/// <summary>A long list that keeps only the items in view, and reuses them as it scrolls. It runs from the top or the left.</summary>
public class RecyclingList(Template itemTemplate, float itemLength) : ScrollView
{
    private readonly List<Node> items = [];
    private readonly List<int> shownIndices = [];

    /// <summary>An item is to show the entry with this index.</summary>
    public event Action<Node, int>? Bound;

    public int Count { get; private set; }

    public IEnumerable<(Node Item, int Index)> VisibleItems => items.Zip(shownIndices).Where(pair => pair.First.Active);

    /// <summary>How far the list is scrolled from its first entry.</summary>
    public float Offset
    {
        get => Vertical ? Content.Y : -Content.X;
        set => Content.Position = -Along(value);
    }

    private Vector2 Head => Vertical ? Anchor.Top : Anchor.Left;

    public void SetCount(int count)
    {
        Count = count;
        Content.Anchored(Head).Pivoted(Head).Size = Vertical ? new(Node.Rect.Width, count * itemLength) : new(count * itemLength, Node.Rect.Height);
        for (int slot = 0; slot < shownIndices.Count; slot++)
            shownIndices[slot] = -1;
        Refresh();
    }

    /// <summary>Gives every entry in view an item.</summary>
    public void Refresh()
    {
        int slots = Math.Min(Count, (int)MathF.Ceiling((Vertical ? Node.Rect.Height : Node.Rect.Width) / itemLength) + 1);
        while (items.Count < slots)
        {
            items.Add(itemTemplate.Instantiate(Content).Anchored(Head));
            shownIndices.Add(-1);
        }
        for (int slot = 0; slot < items.Count; slot++)
            items[slot].Active = slot < slots;

        int first = Math.Clamp((int)(Offset / itemLength), 0, Count - slots);
        for (int index = first; index < first + slots; index++)
        {
            int slot = index % slots;
            if (shownIndices[slot] == index)
                continue;

            shownIndices[slot] = index;
            items[slot].Position = Along((index + 0.5f) * itemLength);
            Bound?.Invoke(items[slot], index);
        }
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Refresh();
    }

    private Vector2 Along(float distance) => Vertical ? new(0, -distance) : new(distance, 0);
}
