namespace Sugarsail.Game.Tests;

// The specials go off in a field of wafers, which neither fall nor feel a blast beside them: the gaps show what was hit.
public sealed class SpecialTests : SketchedBoard
{
    [Theory]
    [InlineData("hv", "zzz.zzz zzz.zzz zzz.zzz ....... zzz.zzz zzz.zzz zzz.zzz")]
    [InlineData("hh", "zzz.zzz zzz.zzz zzz.zzz ....... zzz.zzz zzz.zzz zzz.zzz")]
    [InlineData("vt", "zz...zz zz...zz ....... ....... ....... zz...zz zz...zz")]
    [InlineData("hf", "zzzzzzz zzzzzzz ....... ....... ....... zzzzzzz zzzzzzz")]
    [InlineData("fv", "zz...zz zz...zz zz...zz zz...zz zz...zz zz...zz zz...zz")]
    [InlineData("ff", "zzzzzzz z.....z z.....z z.....z z.....z z.....z zzzzzzz")]
    [InlineData("GG", "....... ....... ....... ....... ....... ....... .......")]
    // These two blast, fall into the gap, and blast again from there.
    [InlineData("tf", "zzzzzzz zzzzzzz z.....z z.....z z.....z z.....z z.....z")]
    [InlineData("tt", "zzzzzzz z.....z z.....z z.....z z.....z z.....z z.....z")]
    public void APairGoesOffWhereTheDraggedPieceLands(string pair, string expected)
    {
        Play($"zzzzzzz zzzzzzz zzzzzzz zz{pair}zzz zzzzzzz zzzzzzz zzzzzzz");
        Swap(3, 2, 0, 1);
        Assert.Equal(expected, Pieces);
    }

    [Theory]
    [InlineData("zz#### zzhABA zz####", "zz.... ...... zz....")]
    [InlineData("zyzhABA", "z......")]
    [InlineData("z### z### vABA", ".... .... ...B")]
    public void ALineSpecialSweepsUntilACookieStopsIt(string sketch, string expected)
    {
        Play(sketch);
        int row = Array.FindIndex([.. sketch.Split(' ').Reverse()], line => line.EndsWith('A'));
        Swap(row, Board.Cols - 1, 0, -1);
        Assert.Equal(expected, Pieces);
    }

    [Theory]
    [InlineData('t', 2)]
    [InlineData('f', 1)]
    public void ABombBlastsTwiceAndASquareOnlyOnceTheBoardHasSettled(char special, int blasts)
    {
        Play($"z#### #{special}ABA");
        var (piece, wafer) = (Board.GetCandy(0, 1)!, Board.GetCandy(1, 0)!);
        Drag(0, 4, 0, -1);
        Host.RunUntil(() => piece.state == CandyState.ShakeRemove);
        Assert.Equal(blasts == 1, wafer.GetIsNone());

        Settle();
        Assert.Equal("..... ....B", Pieces);
    }

    [Theory]
    [InlineData("GB#B#C#B#z", ".....C...z")]
    [InlineData("z###### #A#Gt#C", "....... ......C")]
    public void AColourBallTakesItsPartnersColourAndHandsOnItsSpecial(string sketch, string expected)
    {
        Play(sketch);
        Swap(0, sketch.Split(' ')[^1].IndexOf('G'), 0, 1);
        Assert.Equal(expected, Pieces);
    }
}
