/*
 * Asks the player whether to leave the game. Both buttons end in PhoneCard.Answer, which takes the
 * card down before it calls back.
 */
using Sugarsail.Game;

namespace Sugarsail.Desktop;

/// <summary>Takes the place of the store channel's exit dialog.</summary>
internal sealed class ExitCard(Action<bool> answered) : PhoneCard(answered)
{
    public static void Show(Action confirmed)
    {
        var card = new ExitCard(yes =>
        {
            // A refusal, whether by button, by back key or by another card taking over, ends here
            // without a word to the caller.
            if (yes)
                confirmed();
        });
        card.Present(Theme.Panel(600, 660).Containing(
            Theme.Ribbon("退出游戏", 440),
            Theme.Portrait("dog_sad", 490, 240).At(0, 110),
            Theme.Body("要靠岸休息了吗？\n进度已经保存好啦。", 480, 100, 34).At(0, -75),
            Theme.Button("退出", () => card.Answer(true), Hue.Berry, 230).Named("yes").At(-126, -205),
            Theme.Button("再玩会儿", card.OnBack, Hue.Green, 230).Named("no").At(126, -205)));
    }
}
