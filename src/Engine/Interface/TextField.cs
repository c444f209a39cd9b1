namespace Sugarsail.Engine;

/// <summary>A line that takes typing from a click on it until a press elsewhere, and shows it in a <see cref="Text"/>.</summary>
public sealed class TextField(Text display, int maxLength = 12) : Component, IPressHandler
{
    private bool isFocused;

    public string Value { get; set; } = "";

    public void OnPointerClick(PointerEvent pointer) => isFocused = true;

    protected override void OnDisabled() => isFocused = false;

    protected internal override void OnUpdate()
    {
        isFocused &= !Input.PointerPressed;
        foreach (char typed in isFocused ? Input.Typed : "")
        {
            if (typed == '\b' && Value.Length > 0)
                Value = Value[..^1];
            else if (!char.IsControl(typed) && Value.Length < maxLength)
                Value += typed;
        }
        display.Value = isFocused ? Value + "_" : Value;
    }
}
