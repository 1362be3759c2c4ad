namespace Quorvantelis.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class DataFolderLock(FileStream? file) : IDisposable
{
    public const string Refusal = "another copy is already running on this data folder, and the two would overwrite each other's progress";

    /// <summary>Null when another copy holds the folder.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // In a folder that cannot be written there is nothing to protect, and the game can still be played.
            return exception.HResult == SharingViolation ? null : new DataFolderLock(null);
        }
    }

    private static int SharingViolation => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => file?.Dispose();
}
