namespace Sugarsail.Game;

/// <summary>Lets a portal (chuan song men) template blink a light of its own.</summary>
public sealed class ChuanSongMen(Node light) : Component
{
    private const float BlinkSeconds = 0.1f;

    public void Show()
    {
        light.Active = true;
        Timer.DelayCallBack(BlinkSeconds, () => light.Active = false);
    }
}
