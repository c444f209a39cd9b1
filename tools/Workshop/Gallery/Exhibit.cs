namespace Sugarsail.Workshop;

/// <summary>Something of the game worth a look. <c>gallery</c> shoots it, and <c>check</c> runs it for faults.</summary>
/// <param name="Name">Also the name of its picture, such as "play-win".</param>
/// <param name="SetUp">Brings a new game to the moment. Unless it takes shots of its own, one is taken when it returns.</param>
internal sealed record Exhibit(string Name, Action<Studio> SetUp)
{
    /// <summary>The exhibits of every <see cref="IExhibits"/> in the workshop.</summary>
    public static IEnumerable<Exhibit> All =>
        typeof(Exhibit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibits)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IExhibits)Activator.CreateInstance(type)!).Exhibits);
}

/// <summary>One feature's exhibits. Implementing this is all that it takes to join the gallery.</summary>
internal interface IExhibits
{
    IEnumerable<Exhibit> Exhibits { get; }
}
