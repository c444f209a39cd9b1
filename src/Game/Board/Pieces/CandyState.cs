namespace Sugarsail.Game;

/// <summary>How far a piece's removal has come. The order matters: see <see cref="Candy.SetState"/>.</summary>
public enum CandyState
{
    None,

    /// <summary>Marked by a match or a blast; <see cref="Candy.WaitRemove"/> starts the removal.</summary>
    WaitRemove,

    /// <summary>The removal runs, or waits for its delay or for the piece to stop moving.</summary>
    Remove,

    /// <summary>A special that has fired once and trembles until its second blast.</summary>
    ShakeRemove,

    /// <summary>A special that has fired, and will go without firing again.</summary>
    SkilRemove,

    /// <summary>Gone for good.</summary>
    RemoveEnd,
}

public enum CandyMoveState
{
    None,

    /// <summary>A swap, a bounce or a fall is moving the piece.</summary>
    Move,
}
