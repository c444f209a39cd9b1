namespace Sugarsail.Game;

/// <summary>A component that is made on first use and outlives every scene. A second one destroys its own node.</summary>
public abstract class LastingComponent<T> : Component where T : LastingComponent<T>, new()
{
    public static T Instance => Slot<T>.Value ?? new Node(typeof(T).Name).MakePersistent().Add(new T());

    protected override void OnCreated()
    {
        if (Slot<T>.Value is not null)
        {
            Node.Destroy();
            return;
        }

        Slot<T>.Value = (T)this;
        Node.MakePersistent();
    }
}
