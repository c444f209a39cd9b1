namespace Sugarsail.Game;

/// <summary>The values of the element table's <c>i_Function</c> column: how a piece behaves when it is hit.</summary>
public static class PieceFunction
{
    public const int Plain = 0;

    /// <summary>Stops line blasts.</summary>
    public const int LineAbsorber = 1;

    /// <summary>Goes with the last layer of the tile that covers it.</summary>
    public const int TileBound = 2;

    public const int Cake = 3;
    public const int BoxWithFish = 4;
    public const int BoxWithoutFish = 5;
    public const int HoneyJar = 6;
    public const int Toaster = 7;
    public const int DaisyPot = 8;
    public const int TulipPot = 9;
}
