namespace Sugarsail.Engine;

public sealed partial class Stage
{
    private static int stateTypeCount;

    private object?[] states = new object?[128];

    /// <summary>The current game's one instance of a class, made on first use. This is where class-wide state lives.</summary>
    public static T State<T>() where T : class, new()
    {
        var stage = Current;
        int index = StateIndex<T>.Value;
        if (index < stage.states.Length && stage.states[index] is { } state)
            return (T)state;

        var made = new T();
        if (index >= stage.states.Length)
            Array.Resize(ref stage.states, index * 2);
        stage.states[index] = made;
        return made;
    }

    private static class StateIndex<T>
    {
        public static readonly int Value = System.Threading.Interlocked.Increment(ref stateTypeCount);
    }
}
