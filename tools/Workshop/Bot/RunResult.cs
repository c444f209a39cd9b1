namespace Sugarsail.Workshop;

public enum RunEnd
{
    Won,
    OutOfMoves,

    /// <summary>The given swaps have all been made.</summary>
    Stopped,

    /// <summary>The board has no move, and no shuffle gave it one.</summary>
    DeadBoard,

    /// <summary>A move, or the win bonus, never came to rest.</summary>
    Endless,

    /// <summary>The game refused the level file.</summary>
    BadLevel,

    /// <summary>A step of the tutorial could not be finished.</summary>
    StuckInGuide,
}

/// <summary>How one run of a level went.</summary>
/// <param name="Swaps">The swaps that cost a move. With the seed, they replay the run.</param>
/// <param name="Score">Including the win bonus.</param>
/// <param name="Progress">The share of the target that was met, from 0 to 1.</param>
/// <param name="Errors">Every exception and error that was logged, and what the run itself found wrong.</param>
/// <param name="Board">The board at the end, as <see cref="LevelSession.ReadBoard"/> gives it.</param>
public sealed record RunResult(
    int Seed,
    RunEnd End,
    IReadOnlyList<Swap> Swaps,
    int Score,
    int Stars,
    float Progress,
    long Frames,
    IReadOnlyList<string> Errors,
    string[][] Board)
{
    public bool Won => End == RunEnd.Won;

    public int MovesUsed => Swaps.Count;

    /// <summary>The move, counted from 1, on which the target was met.</summary>
    public int? TargetMetOnMove => Won ? MovesUsed : null;

    /// <summary>How often the board had no move.</summary>
    public int Shuffles { get; init; }

    /// <summary>The score when each move had ended, before any win bonus.</summary>
    public IReadOnlyList<int> ScoreByMove { get; init; } = [];
}
