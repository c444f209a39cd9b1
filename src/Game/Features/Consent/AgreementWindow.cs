/*
 * Gives the agreement pages one shared layout. A subclass passes its title and clauses to Lay,
 * which makes a row of each clause and wires both the close button and the button below to
 * OnClickClose.
 */
namespace Sugarsail.Game;

/// <summary>A page of terms to read, one illustrated clause to a row.</summary>
public abstract class AgreementWindow : UIWindowBase
{
    private const float RowHeight = 196;

    protected Node Lay(string title, params Clause[] clauses)
    {
        // Grows with the clauses: four give 4 * 196 + 280 = 1064. The 280 covers the space above
        // and below the rows.
        float height = clauses.Length * RowHeight + 280;
        return Theme.Window(this, 660, height,
        [
            Theme.Ribbon(title),
            Theme.CloseButton(OnClickClose),
            .. clauses.Select((clause, row) => Row(clause).Anchored(Anchor.Top).At(0, -96 - (row + 0.5f) * RowHeight)),
            Theme.Button("知道了", OnClickClose, height: 100).Named("done").Anchored(Anchor.Bottom).At(0, 118),
        ]);
    }

    /// <summary>
    /// The well is 12 lower than its row, which keeps a gap between clauses.
    /// </summary>
    private static Node Row(Clause clause) => Theme.Well(564, RowHeight - 12).Containing(
        Theme.Icon(clause.Icon, 88).At(-216, 0),
        Theme.Caption(clause.Heading, 32, 410).Tinted(Palette.Berry).Aligned(Anchor.Left).At(52, 56),
        Theme.Body(clause.Text, 410, 108, 26).Aligned(Anchor.TopLeft).At(52, -24));

    protected sealed record Clause(string Icon, string Heading, string Text);
}
