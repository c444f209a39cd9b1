namespace Sugarsail.Game;

/// <summary>Something that the player did, with the key under which listeners wait for it.</summary>
public abstract class IInputEventBase
{
    private string? key;

    /// <summary>The game time at which it was dispatched.</summary>
    public double m_t { get; set; }

    public string m_eventKey => key ??= GetEventKey();

    public void Reset() => (m_t, key) = (0, null);

    protected virtual string GetEventKey() => GetType().Name;
}
