namespace Sugarsail.Game;

/// <summary>A swap that would do something: <paramref name="Mover"/> goes to the cell of <paramref name="Displaced"/>.</summary>
/// <param name="Anchor">With the partners, the pieces that the mover joins. Null when the swap fires specials.</param>
/// <param name="Corner">The second partner, when the swap makes a square.</param>
public readonly record struct Hint(Candy Displaced, Candy Mover, Candy? Anchor = null, Candy? Partner = null, Candy? Corner = null)
{
    private const int MatchOrder = 10;
    private const int SpecialsOrder = 15;

    public void Show()
    {
        bool firesSpecials = Anchor is null;
        if (firesSpecials)
            Displaced.ShowTip();
        Mover.ShowTip();
        Anchor?.ShowTip();
        Partner?.ShowTip();
        Corner?.ShowTip();
        Mover.ShowTipMove(Displaced, firesSpecials ? SpecialsOrder : MatchOrder);
    }
}
