namespace Sugarsail.Game;

/// <summary>The launch scene, and the windows that ask for consent there.</summary>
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
