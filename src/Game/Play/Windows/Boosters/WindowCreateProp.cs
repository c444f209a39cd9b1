namespace Sugarsail.Game;

/// <summary>Fills its node with a toggle for each pre-level booster.</summary>
public sealed class WindowCreateProp : Component
{
    public const int Count = 3;

    private const float Spacing = 164;

    public readonly Template selectProp = new(nameof(SelectProp), SelectProp.Build);

    /// <summary>The toggles, in the order of their boosters.</summary>
    public readonly List<SelectProp> props = [];

    /// <summary>Makes the toggles the first time, and binds them to boosters 1 to 3.</summary>
    public void InitProp1_3()
    {
        for (int id = 1; id <= Count; id++)
        {
            if (props.Count < id)
                props.Add(selectProp.Instantiate(Node).At((id - (Count + 1) / 2f) * Spacing, -4).Get<SelectProp>());
            props[id - 1].InitPropByID(id);
        }
    }

    public void UpProp() => props.ForEach(prop => prop.Refresh());
}
