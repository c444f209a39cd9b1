/*
 * Plays the breaking of the piggy bank and then pays out its savings. OnOpen creates a pig and
 * starts its Break clip, whose boom event spawns a second burst and whose completion runs PayOut.
 * PayOut credits the coins and closes the window, which destroys the pig.
 */
namespace Sugarsail.Game;

/// <summary>Breaks the piggy bank ("jinzhu"), pays its coins out and closes itself. Nothing opens it at present.</summary>
public sealed class JinzhuEndWindow : UIWindowBase
{
    private const float BurstSeconds = 1.2f;

    public Template jinzhuObj = PiggyRig.Pig, jinzhuBoom = PiggyRig.Burst;
    public Rig jinzhuAnimation = null!;

    private Node pigPlace = null!;

    protected override WindowAnims Anims => WindowAnims.None;

    public override void OnOpen()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.ui_buypig);
        UserData.Instance.SetJinzhuLock();

        jinzhuAnimation = jinzhuObj.Instantiate(pigPlace).Get<Rig>();
        Burst();
        // Subscribed before Play, so that the boom event cannot be raised without a listener.
        jinzhuAnimation.EventRaised += name =>
        {
            if (name == PiggyRig.BoomEvent)
                Burst();
        };
        jinzhuAnimation.Play(PiggyRig.Break, completed: PayOut);
    }

    public override void OnClose() => jinzhuAnimation.Node.Destroy();

    internal static Node Build()
    {
        var window = new JinzhuEndWindow();
        return Theme.Overlay(window, Theme.Showcase(720, new Node("place").Keep(out window.pigPlace)));
    }

    /// <summary>
    /// The burst outlives the coins in it, which last 1.15 seconds at most.
    /// </summary>
    private void Burst() => jinzhuBoom.Instantiate(pigPlace).Destroy(BurstSeconds);

    private void PayOut()
    {
        // The savings have to be read before DelJinzhuGold is called on them.
        RewardManager.FlyCoins(UserData.Instance.GetJinzhuGold());
        UserData.Instance.DelJinzhuGold();
        OnClickClose();
    }
}
