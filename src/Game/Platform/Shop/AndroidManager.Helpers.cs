/*
 * Links AndroidManager with the phone: calls go out through App.Activity, and messages come back
 * by name through HandlerOf, which picks the method to run. The date helpers count seconds from
 * 1970 on the local clock, not in UTC.
 */
namespace Sugarsail.Game;

// The activity, the calendar, and the hooks and receivers that a store build would fill.
public sealed partial class AndroidManager : IMessageReceiver
{
    private const string DayFormat = "yyyyMMdd";

    public IActivity GetAndroid() => App.Activity;

    public void ShowToast(string str) => GetAndroid().Call(ActivityMethod.ShowToast, str);

    /// <summary>The whole seconds from 1970 to the present local time.</summary>
    public int GetNowTime() => int.CreateSaturating((Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>
    /// Casts to long where GetNowTime saturates, so it still counts on once the seconds pass
    /// int.MaxValue.
    /// </summary>
    public string GetTimeStamp() => Invariant.Text((long)(Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds);

    public string GetNowTime_Day() => Invariant.Text(Clock.LocalNow, DayFormat);

    /// <summary>
    /// Takes seconds counted as GetTimeStamp counts them, so no time zone is applied: 86400 gives
    /// 19700102.
    /// </summary>
    public string GetTimeyyyyMMddBySecond(long s) => Invariant.Text(DateTime.UnixEpoch.AddSeconds(s), DayFormat);

    /// <summary>
    /// Gives null for a name that isn't listed.
    /// </summary>
    public Action<string>? HandlerOf(string message) => message switch
    {
        nameof(onPurchaseSuccess) => onPurchaseSuccess,
        nameof(onPurchaseError) => onPurchaseError,
        nameof(onPurchaseFail) => onPurchaseFail,
        nameof(onSetupFail) => onSetupFail,
        nameof(onSetupSuccess) => onSetupSuccess,
        nameof(UpdataALY) => UpdataALY,
        _ => null,
    };

    public void onPurchaseError(string sku) { }

    public void onPurchaseFail(string sku) { }

    public void onSetupFail(string info) { }

    public void onSetupSuccess(string info) { }

    /// <summary>Update the analytics log.</summary>
    public void UpdataALY(string log) { }

    public void SendFirebaseEventOnce(string e) { }

    public void SendFirebaseEventNormal(string e) { }

    public void InitAliyun() { }
}
