namespace Quorvantelis.Desktop.Tests;

/// <summary>A temporary stand-in for the user's application data, which outlasts the launches that use it.</summary>
internal sealed class DataHome : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("quorvantelis-").FullName;

    /// <summary>The game's own folder in it.</summary>
    public string Folder => Path.Combine(Root, GameWindow.Title);

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>The analytics events of one name, from all launches so far.</summary>
    public List<AnalyticsRecord> Sent(string name) => AnalyticsRecord.ReadAll(new DiskFileStore(Folder)).FindAll(sent => sent.Name == name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
