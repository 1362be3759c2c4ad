namespace Quorvantelis.Engine;

/// <summary>Saves the next drawn frame as a PNG in the data folder. The file appears whole, or not at all.</summary>
public static class ScreenCapture
{
    public static bool IsRequested => Runtime.Service<State>().FileName is not null;

    /// <summary>An earlier capture of that name goes at once, so that nobody who waits for the file takes it for the new one.</summary>
    /// <returns>False, with nothing captured, when the earlier file cannot be removed.</returns>
    public static bool Request(string fileName)
    {
        try
        {
            Files.Data.Delete(fileName);
            Runtime.Service<State>().FileName = fileName;
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The old screenshot {fileName} could not be removed: {exception.Message}");
            return false;
        }
    }

    /// <summary>For the host: hands over the frame that was asked for.</summary>
    public static void Deliver(Texture picture)
    {
        var state = Runtime.Service<State>();
        try
        {
            Files.Data.Replace(state.FileName!, Png.Encode(picture));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The screenshot {state.FileName} could not be saved: {exception.Message}");
        }

        state.FileName = null;
    }

    private sealed class State
    {
        public string? FileName { get; set; }
    }
}
