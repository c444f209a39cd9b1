namespace Sugarsail.Game;

/// <summary>The player comes or goes.</summary>
public enum EMLoginState
{
    leavegame, entergame, opengame, startgame, exitgame,
}

/// <summary>What happened to an advertisement.</summary>
public enum EMADState
{
    adsloading, loadfail, show, over, reward, close, click, exposure,
}

/// <summary>A side feature; <c>xianshi</c> is the limited-time chest.</summary>
public enum EMEventType
{
    piggbank, sign, freereward, challenge, limitedoffer, facebook, specialoffer, rateus, levelchest, starschest, xianshi,
    october1, october2, october3, october4, october5, october6,
}

/// <summary>What happened to a side feature's window.</summary>
public enum EMEventState
{
    popup, clickicon, receive, close,
}

/// <summary>How a level began or ended.</summary>
public enum EMLevelState
{
    enter, pause_quit_quit, win, fail, retry, retryad,
}

/// <summary>What was done on the team page.</summary>
public enum EMTeamType
{
    chick, search, edit, join, create, leave, kick, chat, report, asklife, help,
}

/// <summary>What was opened on the leaderboard page.</summary>
public enum EMTeamRankType
{
    Click, Playersworld, PlayersLocal, Teams,
}

/// <summary>The location where a booster or coins were gained.</summary>
public enum EMPropsGetLocaltion
{
    winfreeads, dailyrewards, levelchest, starschest, xianshi, coinsbuy, shopbuy, levegain, piggybank, freerewards,
    difficultypack, facebook, christmas, none,
}

/// <summary>The location where a booster or coins were spent.</summary>
public enum EMUsePropLocaltion
{
    prop1, prop2, prop3, prop4, prop5, prop6, buylife, buymove, leveconsume, none,
}

/// <summary>How far a payment got.</summary>
public enum EMPurchaseState
{
    launchpayment, closepayment, paymentsuccessful, paymentfailure,
}

/// <summary>What was done in the Christmas event.</summary>
public enum EMChristmasType
{
    Click, Select, Complete, Share, Gift,
}

/// <summary>How far a side game got.</summary>
public enum EMSystemState
{
    start, reward, none,
}
