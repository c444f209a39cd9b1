namespace Sugarsail.Engine;

/// <summary>A component that takes the messages which the phone's activity addresses to its node.</summary>
public interface IMessageReceiver
{
    /// <summary>The method that takes the text of a message, or null if there is none of that name.</summary>
    Action<string>? HandlerOf(string message);
}
