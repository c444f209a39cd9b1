using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Sugarsail.Game;

/// <summary>Base of a plain object that a game makes on first use and keeps until it ends.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    protected Singleton()
    {
        if (Slot<T>.Value is not null)
            throw new SingletonException($"This {typeof(T).Name} Singleton Instance is not null !!!");
        Init();
    }

    /// <summary>The current game's instance. When <see cref="Init"/> throws, none is kept and the next read tries again.</summary>
    public static T Instance => Slot<T>.Value ??= Create();

    /// <summary>Runs before the instance is stored: it must not read its own <see cref="Instance"/>.</summary>
    public virtual void Init()
    {
    }

    private static T Create()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }
}

/// <summary>A second object of a singleton type was constructed.</summary>
public sealed class SingletonException(string message) : Exception(message);
