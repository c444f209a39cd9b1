using Sugarsail.Workshop;

/// <summary>
/// The runtime calls this before the Main of a program that has the workshop in DOTNET_STARTUP_HOOKS, and insists on the name
/// and on no namespace. So the game is measured just as it ships, and carries no code for that.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => SugarsailGame.Definition.AddStartUpHook(() =>
    {
        // The program also warms up in games that nobody sees.
        if (Stage.Current.Host is not HeadlessHost)
            new Node(nameof(Tourist)).MakePersistent().Add(new Tourist());
    });
}
