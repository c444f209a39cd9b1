namespace Sugarsail.Game.Tests;

public sealed class NotificationTests : LaunchOnlyGame
{
    private List<Notification> Pending => Host.Services.PendingNotifications;

    [Fact]
    public void InvitationsCountFromTheStartOfTheVisitAndAreWithdrawnOnReturn()
    {
        Start();
        Host.LeaveFor(TimeSpan.FromHours(1));
        Assert.Empty(Pending);

        Host.UtcNow += TimeSpan.FromSeconds(10);
        Host.Stage.SetPaused(true);
        Host.Dispose();
        Assert.Equal([172790, 345590, 604790, 1209590], Pending.Select(invitation => invitation.Delay.TotalSeconds));
        Assert.StartsWith("🌟", Pending[2].Text, StringComparison.Ordinal);

        Start();
        Assert.Empty(Pending);
    }
}
