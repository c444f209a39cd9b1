namespace Sugarsail.Game;

public static class LaunchContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.MainScene, MainScene.Build);
        game.AddWindow<PrivacyPolicyWindow>(PrivacyPolicyWindow.Build);
        game.AddWindow<PrivacyAgreementWindow>(PrivacyAgreementWindow.Build);
        game.AddWindow<UserAgreementWindow>(UserAgreementWindow.Build);
    }
}
