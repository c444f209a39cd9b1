namespace Sugarsail.Engine;

// What the host tells the game.
public sealed partial class Stage
{
    private readonly Queue<Action> messages = [];

    /// <summary>Queues pointer and key input. Every press and every release gets a frame of its own.</summary>
    public void Post(InputEvent input) => Input.Enqueue(input);

    /// <summary>Queues a message from the phone's activity for the <see cref="IMessageReceiver"/>s of a named node.</summary>
    public void PostMessage(string nodeName, string message, string text) => messages.Enqueue(() =>
    {
        var receivers = Engine.Scenes.Find(nodeName)?.Components.OfType<IMessageReceiver>() ?? [];
        if (receivers.Select(receiver => receiver.HandlerOf(message)).FirstOrDefault(found => found is not null) is { } handler)
            handler(text);
        else
            Logger.Error($"Nobody on '{nodeName}' receives the message '{message}'.");
    });

    /// <summary>The application goes to the background, or comes back. Call it between frames.</summary>
    public void SetPaused(bool paused) => Broadcast(component => component.OnPause(paused));

    public void SetFocused(bool focused) => Broadcast(component => component.OnFocus(focused));

    private void DeliverMessages()
    {
        for (int count = messages.Count; count > 0; count--)
            Guard(messages.Dequeue());
    }

    private void Broadcast(Action<Component> hook)
    {
        MakeCurrent();
        foreach (var component in Engine.Scenes.FindAll<Component>().Where(component => component.IsRunning).ToArray())
            Guard(component, hook);
    }
}
