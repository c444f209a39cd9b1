namespace Sugarsail.Game;

/// <summary>The windows of the sign-in and of the free rewards.</summary>
public static class DailyRewardsContent
{
    public static void Register(GameDefinition game)
    {
        game.AddWindow<SigninWindow>(SigninWindow.Build);
        game.AddWindow<ADSWindow>(ADSWindow.Build);
        game.AddWindow<ADSTipWindow>(ADSTipWindow.Build);
    }
}
