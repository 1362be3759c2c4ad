/*
 * Writes log lines to a file that is emptied at each launch, and carries on without it once
 * opening or writing fails. The constructor and Write both send such failures to GiveUp, which
 * drops the writer.
 */
using System.Globalization;

namespace Quorvantelis.Desktop;

/// <summary>This launch's log.txt in the data folder; warnings and errors also go to standard error.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    private StreamWriter? _file;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // With no buffer here and AutoFlush on the writer, each line reaches the system at
            // once and outlives a crash of the game. The sharing lets others read the log
            // meanwhile.
            var stream = new FileStream(Path.Combine(folder, Name), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            GiveUp(exception);
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(message);
        }

        try
        {
            _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}"));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            GiveUp(exception);
        }
    }

    public void Dispose() => _file?.Dispose();

    private void GiveUp(Exception exception)
    {
        // With the writer gone, later calls skip the file, so this notice is not repeated for each
        // line.
        _file = null;
        Console.Error.WriteLine($"{Name} cannot be written, so the game goes on without it: {exception.Message}");
    }
}
