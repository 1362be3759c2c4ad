namespace Quorvantelis.Engine;

/// <summary>The persistent-data folder.</summary>
public static class Files
{
    public static IFileStore Data => Runtime.Current.Host.Files;

    /// <summary>Whether an exception is the disk's doing and not the program's.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that, whenever this is cut short, it holds either all its old or all its new bytes.</summary>
    public static void Replace(this IFileStore store, string name, ReadOnlySpan<byte> bytes)
    {
        string temporary = name + ".tmp";
        store.Write(temporary, bytes);
        store.Move(temporary, name);
    }

    /// <summary>Copies a file that is about to be replaced unread, and gives the copy's name. No other copy is ever overwritten.</summary>
    public static string KeepCopy(this IFileStore store, string name)
    {
        byte[] bytes = store.Read(name);
        for (int number = 1; ; number++)
        {
            string copy = $"{name}.kept-{number}";
            if (!store.Exists(copy))
                store.Replace(copy, bytes);
            if (store.Read(copy).AsSpan().SequenceEqual(bytes))
                return copy;
        }
    }
}
