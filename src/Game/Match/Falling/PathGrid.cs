namespace Sugarsail.Game;

/// <summary>A node of the upward search for a piece that could reach a gap: a cell, and the ways on from it.</summary>
/// <param name="findEnd">The cell has such a piece, or is open to the top.</param>
internal readonly record struct PathGrid(
    int row, int col, bool up = false, bool leftup = false, bool rightup = false, bool findEnd = false);
