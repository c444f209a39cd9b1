namespace Sugarsail.Game.Tests;

public sealed class EffectTests : BoardTest
{
    private const string Field = """
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . G B . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        """;

    private const string EveryElement = """
        .    ^B5  ^B1   ^A2   ^B  J+^A1 . .    .
        S1   Z4   Z1    Y2    Y1  YU3   . CM#1 CM#2
        .    .    A~h   B~t   .   YU2   . CM#3 CM#4
        SJ5  SJ4  .     G     G   YU5   . .    .
        SJ10 MFG1 .     MB    MQ  YU1   . C~f  .
        _D   MFG2 _ICE4 _ICE1 .   .     . .    G
        """;

    [Fact]
    public void DrawingTheEffectsChangesNeitherTheGameNorItsSounds()
    {
        var (unseen, drawn) = (Outcome(isDrawn: false), Outcome(isDrawn: true));
        Assert.Equal(unseen, drawn);

        List<string> Outcome(bool isDrawn)
        {
            Assert.Empty(Host.Faults);
            Host.Dispose();
            Host = new HeadlessHost(SugarsailGame.Definition) { IsDrawn = isDrawn };
            Play(new(EveryElement));
            Swap((2, 3), (2, 4));
            return [$"frame {Time.Frame}", .. Board.CandyObjArray.OfType<Candy>().Select(piece => piece.key), .. Host.Services.Sounds];
        }
    }

    [Fact]
    public void TheShockwavePushesItsRingsOutwardsAndHoldsTheBoardUntilTheyAreBack()
    {
        Play(new(Field));
        EffectManage.Instance.PlayBoomAnim2(Board.GetCandy(4, 4)!, 0);
        Assert.Equal(0.61, Board.delayTime - Time.Now, precision: 3);

        Host.Run(0.3f);
        Assert.Equal(
            [new(-0.4f, 0.4f), new(0.4f, 0), new(0, -0.3f), Vector2.Zero],
            new Vector2[] { ShiftAt(7, 1), ShiftAt(4, 7), ShiftAt(0, 5), ShiftAt(6, 6) });

        Host.RunUntil(() => !Board.IsBusy);
        Assert.All(Board.CandyObjArray.OfType<Candy>(), piece => Assert.Equal(Vector2.Zero, ShiftAt(piece.row, piece.col)));

        static Vector2 ShiftAt(int row, int col) => Vector2.Round(Board.GetCandy(row, col)!.candySprite.Node.Position * 100) / 100;
    }

    [Fact]
    public void ABeamSetsItsTargetTremblingOnArrivalAndThenThinsAway()
    {
        Play(new(Field));
        var target = Board.GetCandy(8, 8)!;
        target.SetState(CandyState.Remove, false);
        EffectManage.Instance.PlaySkillCEff(Board.GetCandy(4, 3)!, target, delayTime: 0.2f, time: 0.3f);

        Host.Run(0.4f);
        var beam = Scenes.Find<LineAnim>()!;
        Assert.False(target.onShaking);

        Host.Run(0.2f);
        Assert.True(target.onShaking);
        Assert.Equal(target.Node.WorldPosition, beam.Node.Get<LineRenderer>().To);

        Host.Run(0.5f);
        Assert.True(beam.IsDestroyed);
    }

    [Fact]
    public void BeamsStillWaitingWhenTheLevelIsLeftAreNeverSent()
    {
        Play(new(Field));
        EffectManage.Instance.PlaySkillCEff(Board.GetCandy(4, 3)!, Board.GetCandy(0, 0)!, delayTime: 1, time: 0.3f);
        LoadScene("LoadingScene");
        Host.Run(1.1f);
        Assert.Null(Scenes.Find<LineAnim>());
    }
}
