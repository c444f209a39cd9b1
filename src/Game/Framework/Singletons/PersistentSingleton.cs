namespace Sugarsail.Game;

/// <summary>A component that is made on first use, on a persistent node that all of its kind share.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private const string NodeName = "[Singletons]";

    public static T Instance => Slot<T>.Value ??= (Scenes.Find(NodeName) ?? new Node(NodeName).MakePersistent()).Add(new T());

    protected override void OnQuit() => Slot<T>.Value = null;
}
