namespace Sugarsail.Baker;

/// <summary>A unit of baking. It runs again only when one of its inputs, or the baker itself, has changed.</summary>
/// <param name="Inputs">Every file that the job reads.</param>
/// <param name="Run">Writes the baked files and lists them; throws <see cref="ContentException"/> for a bad source.</param>
internal sealed record BakeJob(IReadOnlyList<string> Inputs, Action<BakeOutput> Run);

/// <summary>Where one job leaves its files and its rows of the index.</summary>
internal sealed class BakeOutput(string folder, string key)
{
    public ContentIndex Index { get; } = new();

    /// <summary>Creates a baked file, and gives the name by which the index refers to it.</summary>
    /// <param name="suffix">Tells the job's files apart, as "0.page" or "wav" do.</param>
    public FileStream CreateFile(string suffix, out string name)
    {
        name = $"{key}.{suffix}";
        return File.Create(Path.Combine(folder, name));
    }
}
