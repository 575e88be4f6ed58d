/*
 * Brings recipes up to date, several at a time. A recipe's stamp holds its fingerprint on the
 * first line and the files it wrote on the rest; it is skipped while the fingerprint matches and
 * those files all exist. Otherwise the old files are deleted, the recipe runs and a new stamp is
 * written.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Jigsaw.Assets;

/// <summary>Runs the stale recipes side by side and stamps each with a hash of its sources.</summary>
internal sealed class Workshop(string repository, string output)
{
    public string Repository => repository;
    public string Output => output;

    /// <summary>
    /// Without buffering, a thread takes one recipe at a time, so a slow recipe does not hold back
    /// others queued behind it in a chunk.
    /// </summary>
    public void Run(IEnumerable<Recipe> recipes) =>
        Parallel.ForEach(
            Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            RunIfStale
        );

    /// <summary>A file that changes whenever a recipe's result does, and so can stand for it as another's source.</summary>
    public string StampOf(string recipeName) => Path.GetFullPath(Path.Combine(output, "stamps", recipeName + ".txt"));

    private void RunIfStale(Recipe recipe)
    {
        string stamp = StampOf(recipe.Name);
        string fingerprint = Fingerprint(recipe);
        string[] last = File.Exists(stamp) ? File.ReadAllLines(stamp) : [];
        string[] lastFiles = [.. last.Skip(1).Select(file => Path.Combine(output, file))];
        if (last.FirstOrDefault() == fingerprint && lastFiles.All(File.Exists))
            return;

        // Clears what the last run left, so that a file the recipe no longer writes does not
        // linger.
        foreach (string file in lastFiles.Where(File.Exists))
            File.Delete(file);

        var watch = Stopwatch.StartNew();
        var files = new RecipeOutput(output);
        recipe.Make(files);
        Directory.CreateDirectory(Path.GetDirectoryName(stamp)!);
        // The stamp comes last: if Make throws, no stamp claims the new fingerprint, and the
        // recipe stays stale.
        File.WriteAllLines(stamp, [fingerprint, .. files.Written]);
        Console.WriteLine($"made {recipe.Name} in {watch.Elapsed.TotalSeconds:F1} s");
    }

    private string Fingerprint(Recipe recipe)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(recipe.Settings));
        foreach (string source in recipe.Sources)
        {
            string path = Path.Combine(repository, source);
            string[] files = Directory.Exists(path)
                ? Directory.GetFiles(path, "*", SearchOption.AllDirectories)
                : [path];
            // Directory listings come in no guaranteed order, and the hash depends on order, so
            // the files are sorted.
            foreach (string file in files.Order(StringComparer.Ordinal))
                hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
