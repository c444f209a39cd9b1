using System.Reflection;

namespace Sugarsail.Game;

/// <summary>What a publisher sets when building, as in <c>dotnet build -p:SupportAddress=...</c>. See Game.csproj.</summary>
public static class BuildSettings
{
    public static string AndroidAnalyticsKey => Read(nameof(AndroidAnalyticsKey));

    public static string IosAnalyticsKey => Read(nameof(IosAnalyticsKey));

    public static string SupportAddress => Read(nameof(SupportAddress));

    /// <summary>The game's store page; empty while it has none.</summary>
    public static string RatingAddress => Read(nameof(RatingAddress));

    private static string Read(string name) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == name).Value ?? "";
}
