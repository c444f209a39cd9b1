/*
 * Plans a single job for all text sources outside the font folder, so a change to one of them
 * packs them all again. The texts lie end to end in one file, and each index entry gives the
 * offset and length of its own.
 */
using System.Text;

namespace Sugarsail.Baker;

/// <summary>Packs the thousands of tables, levels and guides into one file.</summary>
internal static class TextJobs
{
    public static IEnumerable<BakeJob> Plan(ContentFolder content)
    {
        string[] files =
        [
            .. content.Sources(".csv", ".tsv", ".txt", ".json").Where(file => !FontJobs.IsFontFile(content, file)),
        ];
        yield return new BakeJob(files, output =>
        {
            using FileStream pack = output.CreateFile("texts", out string name);
            var paths = new HashSet<string>();
            foreach (string file in files)
            {
                string path = content.ResourcePath(file);
                if (!paths.Add(path))
                    throw new ContentException(file, $"Another text has the resource path {path}.");

                // Reading as text and encoding again drops a byte order mark and turns UTF-16 into
                // UTF-8; the length counts these new bytes, not those on disk.
                byte[] bytes = Encoding.UTF8.GetBytes(File.ReadAllText(file));
                output.Index.Texts.Add(new TextEntry(path, name, (int)pack.Position, bytes.Length));
                pack.Write(bytes);
            }
        });
    }
}
