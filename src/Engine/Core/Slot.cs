namespace Sugarsail.Engine;

/// <summary>
/// The current game's reference to its one <typeparamref name="T"/>, for an <c>Instance</c> accessor.
/// A destroyed node or component reads as null.
/// </summary>
public static class Slot<T> where T : class
{
    public static T? Value
    {
        get => Stage.State<Holder>().Held is { } held and not SceneObject { IsDestroyed: true } ? held : null;
        set => Stage.State<Holder>().Held = value;
    }

    private sealed class Holder
    {
        public T? Held { get; set; }
    }
}
