namespace Sugarsail.Engine;

/// <summary>A component that takes the messages which the phone's activity addresses to its node.</summary>
public interface IMessageReceiver
{
    /// <summary>Handles a message, or returns false if it knows none of that name.</summary>
    bool Receive(string message, string text);
}
