/*
 * Sends the player to the rating address or just closes, logging either choice; rating closes
 * through OnClickClose too, so it logs a receive event and then a close event.
 */
namespace Sugarsail.Game;

/// <summary>Asks the player to rate the game.</summary>
public sealed partial class RateUsWindow : UIWindowBase
{
    public void OnClickRateUs()
    {
        AliyunLog.Instance.EventLog(EMEventType.rateus, EMEventState.receive);
        UserData.Instance.SetRateUs();
        App.OpenUrl(BuildSettings.RatingAddress);
        OnClickClose();
    }

    public override void OnClickClose()
    {
        AliyunLog.Instance.EventLog(EMEventType.rateus, EMEventState.close);
        base.OnClickClose();
    }
}
