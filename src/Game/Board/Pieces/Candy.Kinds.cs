namespace Sugarsail.Game;

public abstract partial class Candy
{
    public bool IsSpecial => nowSkillType != SkillType.None;

    public bool IsColourBall => candyType == ColourBall;

    /// <summary>Neither a candy nor the colour ball.</summary>
    public bool IsBoardObject => candyType > ColourBall;

    /// <summary>Where a neighbour lies: 1 left, 2 right, 3 below, 4 above.</summary>
    public int SideOf(Candy neighbour) => neighbour.row == row ? (neighbour.col < col ? 1 : 2) : (neighbour.row < row ? 3 : 4);
}
