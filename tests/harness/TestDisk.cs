namespace Quorvantelis.Harness;

/// <summary>A real folder whose changes a test can make fail.</summary>
public sealed class TestDisk(string folder) : IFileStore
{
    private readonly DiskFileStore _disk = new(folder);

    public string Folder => folder;

    /// <summary>How many more writes, moves and deletions succeed; null for all. A failing write leaves half its bytes behind.</summary>
    public int? ChangesLeft { get; set; }

    public bool Exists(string name) => _disk.Exists(name);

    public byte[] Read(string name) => _disk.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        _disk.Write(name, ChangesLeft <= 0 ? bytes[..(bytes.Length / 2)] : bytes);
        Spend();
    }

    public void Move(string from, string to)
    {
        Spend();
        _disk.Move(from, to);
    }

    public void Delete(string name)
    {
        Spend();
        _disk.Delete(name);
    }

    private void Spend()
    {
        if (ChangesLeft <= 0)
            throw new IOException("No space left on device.");
        ChangesLeft--;
    }
}
