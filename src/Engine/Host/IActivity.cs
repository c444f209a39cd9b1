namespace Sugarsail.Engine;

/// <summary>The phone's activity. It is called by method name, and answers through <see cref="Stage.PostMessage"/>.</summary>
public interface IActivity
{
    /// <summary>Calls a method with at most one text. The result is false for a method that returns nothing.</summary>
    bool Call(string method, string? argument = null);
}
