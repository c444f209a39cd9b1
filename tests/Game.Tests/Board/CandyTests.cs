/*
 * Drives single pieces through their own methods on small sealed boards: state changes, the search
 * for a run, and delayed removal. The first two cases stop after Build, so no intro or move
 * touches the pieces.
 */
using static Sugarsail.Game.CandyState;

namespace Sugarsail.Game.Tests;

public sealed class CandyTests : BoardTest
{
    [Theory]
    [InlineData(Remove, None, None, false)]
    [InlineData(ShakeRemove, WaitRemove, ShakeRemove, false)]
    [InlineData(SkilRemove, ShakeRemove, SkilRemove, true)]
    [InlineData(RemoveEnd, ShakeRemove, RemoveEnd, false)]
    public void ASpecialThatHasFiredNeverGoesBack(CandyState from, CandyState asked, CandyState reached, bool holdsBlasts)
    {
        Build(Sealed("A"));
        var piece = Board.GetCandy(0, 0)!;
        piece.state = from;
        piece.SetState(asked);
        Assert.Equal((reached, holdsBlasts), (piece.state, piece.isLockShake));
    }

    [Fact]
    public void ALineRunsThroughNetsAndStopsAtJelly()
    {
        // Columns 1 to 4 join: the net on column 2 lets the run through, while the jelly on column
        // 0 and the B on column 5 end it.
        Build(Sealed("A+^A1 A A+^B A A B"));
        var piece = Board.GetCandy(0, 3)!;
        Assert.Equal([1, 2, 3, 4], piece.GetRow(piece, true).Select(member => member.col));
        // A run of one is dropped with true and returned with false.
        Assert.Empty(piece.GetCol(piece, true));
        Assert.Equal([piece], piece.GetCol(piece, false));
    }

    [Fact]
    public void PotsThatAreHitTogetherKeepTheirRail()
    {
        Play(Sealed("SJ1 SJ1"));
        foreach (var pot in Board.GetRound(0, 0, 1))
        {
            pot.SetState(WaitRemove);
            pot.WaitRemove(true, 0, 0.05f * pot.col, false);
        }
        Settle();
        Assert.Equal(("SJ2", "01_1"), (KeyAt(0, 0), Board.GetCandy(0, 0)!.Anim2?.Get<Rig>().ClipName));
    }
}
