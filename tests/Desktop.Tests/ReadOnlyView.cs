namespace Sugarsail.Desktop.Tests;

/// <summary>A folder made read-only in place by mounting it over itself, as only root may. Its files stay as they were.</summary>
internal sealed class ReadOnlyView : IDisposable
{
    private readonly string folder;

    private ReadOnlyView(string folder) => this.folder = folder;

    /// <returns>Null where this process may not mount.</returns>
    public static ReadOnlyView? TryMake(string folder)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !RunningGame.IsInstalled("mount", "--version"))
            return null;
        if (RunningGame.Run(null, "mount", "--bind", folder, folder).ExitCode != 0)
            return null;

        var view = new ReadOnlyView(folder);
        if (RunningGame.Run(null, "mount", "-o", "remount,bind,ro", folder).ExitCode == 0)
            return view;
        view.Dispose();
        return null;
    }

    public void Dispose() => RunningGame.Run(null, "umount", folder);
}
