namespace Sugarsail.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }
    internal Routine? Other { get; private init; }

    public static Wait NextFrame => default;

    /// <summary>The end of this frame, or of the next for a routine that is already there.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait For(Routine routine) => new() { Other = routine };
}
