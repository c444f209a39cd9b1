namespace Sugarsail.Game;

/// <summary>Where a piece's partner lies, as swap effects and the rings of a colour-ball pair are told it.</summary>
public static class SideCode
{
    public const int Left = 1;
    public const int Right = 2;
    public const int Below = 3;
    public const int Above = 4;

    public static int Of(Candy partner, Candy from) =>
        partner.row == from.row ? (partner.col < from.col ? Left : Right) : (partner.row < from.row ? Below : Above);

    /// <summary>The degrees to turn a picture that points right, so that it points to a side.</summary>
    public static float DegreesOf(int side) => side switch { Left => 180, Below => 270, Above => 90, _ => 0 };
}
