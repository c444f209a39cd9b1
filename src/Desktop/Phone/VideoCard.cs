using Sugarsail.Game;

namespace Sugarsail.Desktop;

/// <summary>Takes the place of a rewarded video: a short wait, which pays nothing if it is closed early.</summary>
internal sealed class VideoCard(Action<bool> ended) : PhoneCard(ended)
{
    private const float Seconds = 2;

    private Image progress = null!;

    /// <param name="ended">Told whether the card was watched to its end.</param>
    public static void Show(Action<bool> ended)
    {
        var card = new VideoCard(ended);
        card.Present(Theme.Panel(600, 660).Containing(
            Theme.Ribbon("奖励视频", 440),
            Theme.CloseButton(card.OnBack),
            Theme.Showcase(340, Theme.Icon(Icons.Video, 150)).At(0, 110),
            Theme.Body("这里不播放广告\n稍等片刻就能领到奖励！", 480, 100, 34).At(0, -70),
            Theme.ProgressBar(460, out card.progress).At(0, -170),
            Theme.Caption("提前关闭就没有奖励哦", 26).Tinted(Palette.Caramel).At(0, -232)));
        card.progress.FillAmount = 0;
    }

    protected override void OnUpdate()
    {
        progress.FillAmount += Time.RealDelta / Seconds;
        if (progress.FillAmount >= 1)
            Answer(true);
    }
}
