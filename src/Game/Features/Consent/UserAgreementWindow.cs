/*
 * Supplies the title and the four clauses of the user agreement to Lay, which builds the whole
 * page from them.
 */
namespace Sugarsail.Game;

public sealed class UserAgreementWindow : AgreementWindow
{
    internal static Node Build() => new UserAgreementWindow().Lay("用户协议",
        new(Icons.Gift, "免费游玩", "《糖帆》是一款免费的单机游戏，不会向你收取任何费用。"),
        new(Icons.Coin, "金币与道具", "金币、体力和道具只能在游戏里使用，不能转让，也不能兑换现金。"),
        new(Icons.Key, "保管好存档", "进度没有云端备份，删除后无法找回。换电脑时记得带上数据文件夹。"),
        new(Icons.Clock, "适度游戏", "玩一会儿就让眼睛休息一下吧。未成年的小水手，请在家长同意后再登船。"));
}
