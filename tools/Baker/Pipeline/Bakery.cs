/*
 * Runs an incremental build in which two checks save work. A stamp over the names, sizes and times
 * of the source files lets an unchanged folder return at once; otherwise each job's key is hashed
 * from its inputs, and jobs run in parallel only where the cache holds no rows under that key. The
 * cached rows of all jobs are then merged into one index, stale files are deleted, and the stamp
 * is written. A lock file held for the whole build keeps two builds out of the same folder.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Sugarsail.Baker;

/// <summary>
/// The incremental build. A job's files are named after a hash of its inputs, so a job is done when files of that name exist,
/// and a file whose name no job claims is stale.
/// </summary>
public static class Bakery
{
    /// <summary>
    /// Eight bytes give keys of sixteen hex digits, the length by which DeleteStale tells baked
    /// files from others.
    /// </summary>
    private const int KeyBytes = 8;
    /// <summary>
    /// Goes into every hash, so a baker with a new module id matches no old stamp or key and bakes
    /// everything again.
    /// </summary>
    private static readonly string BakerVersion = typeof(Bakery).Module.ModuleVersionId.ToString();

    private static BakeJob[] Plan(ContentFolder content) =>
    [
        .. PictureJobs.Plan(content),
        .. TextJobs.Plan(content),
        .. FontJobs.Plan(content),
        .. SoundJobs.Plan(content),
    ];

    /// <returns>The faults found. The index is replaced only when there are none.</returns>
    public static IReadOnlyCollection<ContentException> Bake(string contentFolder, string output)
    {
        string cache = Directory.CreateDirectory(Path.Combine(output, "cache")).FullName;
        string indexFile = Path.Combine(output, ContentIndex.FileName);
        string stampFile = Path.Combine(cache, "stamp");
        using FileStream turn = WaitForTurn(Path.Combine(cache, "lock"));

        var content = new ContentFolder(contentFolder);
        string stamp = Hash(content.Files.Select(file => Utf8($"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")));
        if (File.Exists(indexFile) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return [];

        var faults = new ConcurrentQueue<ContentException>();
        BakeJob[] jobs = Plan(content);
        var keys = new string[jobs.Length];
        Parallel.For(0, jobs.Length, i =>
        {
            // The path counts as well as the bytes, since resource paths derive from it: a renamed
            // file must be baked again. Being relative, it gives the same key wherever the
            // checkout lies.
            keys[i] = Hash(jobs[i].Inputs.SelectMany(file =>
                new[] { Utf8(Path.GetRelativePath(content.Root, file)), File.ReadAllBytes(file) }));
            // Run saves this file only after the job has succeeded, so a job that failed has none
            // and is tried again by the next build.
            string rows = Path.Combine(cache, keys[i]);
            if (!File.Exists(rows))
                Run(jobs[i], new BakeOutput(output, keys[i]), rows, faults);
        });
        // Leaving here keeps the old index along with the files it refers to, and writes no stamp.
        // Jobs that succeeded keep their rows, so the next build skips them.
        if (!faults.IsEmpty)
            return faults;

        var index = new ContentIndex();
        foreach (string key in keys)
            index.Add(ContentIndex.Load(Path.Combine(cache, key)));
        index.Save(indexFile);
        DeleteStale(cache, keys);
        DeleteStale(output, keys);
        // Comes last, because a matching stamp makes later builds skip everything above.
        File.WriteAllText(stampFile, stamp);
        return [];
    }

    private static void Run(BakeJob job, BakeOutput output, string rowsFile, ConcurrentQueue<ContentException> faults)
    {
        try
        {
            job.Run(output);
            output.Index.Save(rowsFile);
        }
        catch (ContentException fault)
        {
            faults.Enqueue(fault);
        }
        catch (AggregateException several) when (several.InnerExceptions.All(inner => inner is ContentException))
        {
            foreach (ContentException fault in several.InnerExceptions.Cast<ContentException>())
                faults.Enqueue(fault);
        }
    }

    private static void DeleteStale(string folder, string[] keys)
    {
        foreach (string file in Directory.GetFiles(folder))
        {
            // "0123456789abcdef.0.page" yields its first sixteen characters, while "lock" and
            // "stamp" fail the length test and stay.
            string key = Path.GetFileName(file).Split('.')[0];
            if (key.Length == KeyBytes * 2 && key.All(char.IsAsciiHexDigitLower) && !keys.Contains(key))
                File.Delete(file);
        }
    }

    /// <summary>Two builds of one checkout may run at once; the second waits, then finds nothing to do.</summary>
    private static FileStream WaitForTurn(string lockFile)
    {
        for (long giveUp = Environment.TickCount64 + (long)TimeSpan.FromMinutes(10).TotalMilliseconds; ; Thread.Sleep(100))
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (Environment.TickCount64 < giveUp)
            {
            }
        }
    }

    private static string Hash(IEnumerable<byte[]> pieces)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (byte[] piece in pieces.Prepend(Utf8(BakerVersion)))
        {
            // The length keeps the borders between pieces in the hash: "ab", "c" and "a", "bc"
            // would otherwise give the same key.
            hash.AppendData(BitConverter.GetBytes(piece.Length));
            hash.AppendData(piece);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, KeyBytes);
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
