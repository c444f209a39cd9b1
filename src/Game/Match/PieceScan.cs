using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sugarsail.Game;

/// <summary>The pieces of a grid in board order, for a foreach. Each cell is read when its turn comes; nothing is allocated.</summary>
public ref struct PieceScan(Candy?[,] grid)
{
    private readonly ReadOnlySpan<Candy?> cells =
        grid.Length == 0 ? [] : MemoryMarshal.CreateReadOnlySpan(ref grid[0, 0], grid.Length);
    private int next;

    public Candy Current { get; private set; } = null!;

    public readonly PieceScan GetEnumerator() => this;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        while (next < cells.Length)
        {
            if (cells[next++] is { } piece)
            {
                Current = piece;
                return true;
            }
        }
        return false;
    }
}
