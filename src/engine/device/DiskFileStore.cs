/*
 * Maps plain names to files in one folder; PathOf rejects others with an IOException, which
 * Files.IsFailure accepts.
 */
namespace Quorvantelis.Engine;

/// <summary>A real folder, which is created on the first write.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string Folder => folder;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        // Files.Replace renames the file next, so its bytes must reach the disk first.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        // File.Delete throws if the folder itself is missing, as before the first write.
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>
    /// "a/b" differs from its file name "b"; ".." equals its own, so it is excluded explicitly.
    /// </summary>
    private string PathOf(string name) => name == Path.GetFileName(name) && name is not ("" or "." or "..")
        ? Path.Combine(folder, name)
        : throw new IOException($"'{name}' is not a plain file name.");
}
