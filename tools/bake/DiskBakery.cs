/*
 * Collects outputs first and writes them afterwards. Bake lets each topic register its outputs
 * through Add and Cached, which only store functions by resource name, and then adds the data
 * files built from the lists in the base class. After that it deletes leftover files and runs the
 * stored functions side by side, so a maker given to Cached must not depend on another having run.
 * Fingerprints lie beside the output folder, out of reach of the clean-up.
 */
using System.Security.Cryptography;
using System.Text;
using Quorvantelis.Content;

namespace Quorvantelis.Bake;

/// <summary>Bakes from the content folder into the bake folder's "output", touching only the files that come out differently.</summary>
public sealed class DiskBakery(string contentFolder, string bakeFolder) : Bakery
{
    private readonly string _outputFolder = Path.Combine(bakeFolder, "output");
    private readonly Dictionary<string, Func<byte[]>> _outputs = new(StringComparer.OrdinalIgnoreCase);

    public void Bake(IEnumerable<ContentTopic> topics)
    {
        foreach (var topic in topics)
        {
            topic.Bake(this);
        }

        AddDataFiles();
        Directory.CreateDirectory(_outputFolder);
        var stale = FilesBelow(_outputFolder, "*").Except(_outputs.Keys.Select(OutputFile)).ToList();
        stale.ForEach(File.Delete);
        // GetResult rethrows the first failure itself rather than an AggregateException, so a
        // BadContentException from a maker still reaches the caller as one.
        Task.WhenAll(_outputs.Select(output => Task.Run(() => WriteIfChanged(OutputFile(output.Key), output.Value())))).GetAwaiter().GetResult();
    }

    public override IReadOnlyList<SourceLine> Source(string path)
    {
        var file = SourcePath(path);
        return [.. File.ReadLines(file).Select((text, index) => new SourceLine(file, index + 1, text))];
    }

    /// <summary>
    /// Paths come back relative to the content folder and with forward slashes, so they can be
    /// passed to Source and look the same on each platform.
    /// </summary>
    public override IReadOnlyList<string> SourceFiles(string folder, string pattern) =>
        [.. FilesBelow(SourcePath(folder), pattern).Select(file => Path.GetRelativePath(contentFolder, file).Replace('\\', '/'))];

    public override void Add(string resource, byte[] bytes) => Add(resource, () => bytes);

    public override void Cached(string resource, Func<byte[]> make, params string[] sources) => Add(resource, () =>
    {
        // The fingerprint is written last, so an output whose making was cut short is made again.
        var (output, note) = (OutputFile(resource), Path.Combine(bakeFolder, "fingerprints", resource));
        // Only a change in the listed sources alters the fingerprint, so they must name all the
        // content that make reads.
        var fingerprint = Fingerprint(sources);
        if (!File.Exists(output) || !Holds(note, fingerprint))
        {
            // An empty note never equals a 32-byte SHA-256 hash, so from here until the last write
            // the output counts as unfinished.
            WriteIfChanged(note, []);
            WriteIfChanged(output, make());
            WriteIfChanged(note, fingerprint);
        }
        return File.ReadAllBytes(output);
    });

    private void Add(string resource, Func<byte[]> bytes)
    {
        // Names that differ only in case also clash, since they would be one file on some disks.
        if (!_outputs.TryAdd(resource, bytes))
        {
            throw new InvalidOperationException($"'{resource}' is baked twice.");
        }
    }

    private void AddDataFiles()
    {
        foreach (var list in new[] { Preload, Ingame })
        {
            Add(x2bObjectPool.Folder + list.Name, DataWriter.Write(list.Pool));
            Add(x2bBgScroll.Folder + list.Name, DataWriter.Write(list.Background));
            Add(x2bPlayground.Folder + list.Name, DataWriter.Write(list.Playground));
        }

        foreach (var actor in AllActors)
        {
            Add(x2bBehaviour.Folder + actor, DataWriter.Write(Behaviours(actor)));
            Add(x2bCustomize.Folder + actor, DataWriter.Write(Parts(actor)));
        }

        Add(x2bL10N.Path, DataWriter.Write(Texts));
    }

    /// <summary>
    /// Hashes each file's name and content in a fixed order, so a rename counts as a change. A
    /// folder stands for all the files below it.
    /// </summary>
    private byte[] Fingerprint(string[] sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in sources.Select(SourcePath).SelectMany(path => File.Exists(path) ? [path] : FilesBelow(path, "*")))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return hash.GetHashAndReset();
    }

    private string SourcePath(string path)
    {
        var full = Path.GetFullPath(Path.Combine(contentFolder, path));
        return Path.Exists(full) ? full : throw new BadContentException(full, 1, "There is no such source.");
    }

    private string OutputFile(string resource) => Path.GetFullPath(Path.Combine(_outputFolder, resource + ".bytes"));

    /// <summary>
    /// The system promises no order, so sorting keeps fingerprints and listings the same from run
    /// to run.
    /// </summary>
    private static IEnumerable<string> FilesBelow(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.GetFullPath(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private static bool Holds(string file, byte[] bytes) => File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);

    private static void WriteIfChanged(string file, byte[] bytes)
    {
        if (!Holds(file, bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }
}
