namespace Sugarsail.Game;

// What a level tells the analytics log.
public sealed partial class GameScene
{
    /// <summary>The boosters used in this level.</summary>
    public readonly Dictionary<EMProps, int> dicUsePropCount = [];

    /// <summary>When the level started, in Unix seconds.</summary>
    public int startTime;

    /// <summary>The level's moves at its start, and the moves used.</summary>
    public int iAliyunMoveNum, iAliyunUseMoveNum;

    private static int UnixNow => int.CreateSaturating(Invariant.ParseLong(AliyunLog.GetNowTime()));

    /// <summary>Reports how the level ended or what came of its loss, after how long, and with which boosters.</summary>
    public void ReportEnd(EMLevelState state) => AliyunLog.Instance.LevelLog(state, UnixNow - startTime, dicUsePropCount);

    /// <summary>Reports one use of booster 1 to 6, and adds it to the level's tally.</summary>
    public void ReportBooster(int id)
    {
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.leveconsume, id, 1, isAdd: false);
        var booster = EMProps.prop1 + (id - 1);
        dicUsePropCount[booster] = dicUsePropCount.GetValueOrDefault(booster) + 1;
    }
}
