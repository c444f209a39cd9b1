/*
 * Finds the root by climbing from the program's own folder, not the current directory, to the
 * nearest one holding the solution file.
 */
namespace Sugarsail.Workshop;

/// <summary>The working copy that this tool was built in.</summary>
public static class Checkout
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relative) => Path.GetFullPath(relative, Root);

    private static string FindRoot()
    {
        // GetDirectoryName gives null above the drive's root, which ends the climb.
        for (string? folder = AppContext.BaseDirectory; folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "Sugarsail.slnx")))
                return folder;
        }

        throw new DirectoryNotFoundException("The workshop runs only inside a checkout.");
    }
}
