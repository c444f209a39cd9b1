namespace Sugarsail.Game;

public enum AppMode
{
    /// <summary>With the log, the log file and the developer's buttons.</summary>
    Developing,
    Release,
}
