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
    [InlineData(SkillType.SkillH, SkillType.None, 0)]
    [InlineData(SkillType.SkillV, SkillType.None, 0.6)]
    [InlineData(SkillType.SkillV, SkillType.SkillH, 0)]
    [InlineData(SkillType.SkillT, SkillType.None, 0.2)]
    [InlineData(SkillType.SkillF, SkillType.None, 0)]
    [InlineData(SkillType.Skill_HV, SkillType.None, 0.6)]
    [InlineData(SkillType.Skill_3_HV, SkillType.None, 0.45)]
    [InlineData(SkillType.Skill_3_H, SkillType.None, 0.25)]
    [InlineData(SkillType.Skill_T_T, SkillType.None, 0.81)]
    public void AFiringSpecialHoldsTheBoardForItsOwnTime(SkillType special, SkillType hitBy, double seconds)
    {
        Play("zz zz zz zz Az");
        var piece = Board.GetCandy(0, 0)!;
        (piece.nowSkillType, piece.removeBySkil) = (special, hitBy);
        piece.HitAtOnce();
        Assert.Equal(seconds, Math.Max(Board.delayTime - Time.Now, 0), precision: 3);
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
