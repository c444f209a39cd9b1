namespace Sugarsail.Game;

/// <summary>The privacy policy. It describes the desktop build: a build that reports to anybody must say so here.</summary>
public sealed class PrivacyAgreementWindow : AgreementWindow
{
    internal static Node Build() => new PrivacyAgreementWindow().Lay("隐私政策",
        new(Icons.Lock, "进度留在本机", "关卡、金币、道具和设置只保存在这台电脑的数据文件夹里。删除它，就能清除全部记录。"),
        new(Icons.Tick, "不联网，不上传", "游戏不连接网络，也不需要账号。道具和金币的使用统计只写在本机的日志里，不会发给任何人。"),
        new(Icons.Video, "没有真正的广告", "奖励视频只是一张停留两秒的卡片，不含广告，也不会跟踪你。"),
        new(Icons.Heart, "写不写信由你定", "“联系我们”会在你的邮件程序里起草一封信，附上游戏版本和设备型号。是否发送由你决定。"));
}
