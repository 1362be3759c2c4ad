namespace Quorvantelis.Engine;

/// <summary>Files by name in one folder. A failure is an exception for which <see cref="Files.IsFailure"/> holds.</summary>
public interface IFileStore
{
    string Folder { get; }

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);
}
