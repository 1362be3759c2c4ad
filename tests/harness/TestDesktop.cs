using Quorvantelis.Desktop;

namespace Quorvantelis.Harness;

/// <summary>A desktop that records what it is asked to run, open and copy.</summary>
public sealed class TestDesktop(string user = "tester") : IDesktop
{
    public string UserName => user;

    public bool HasUserScheduler { get; set; }

    /// <summary>False makes every request fail, as on a desktop that lacks the programs.</summary>
    public bool Obliges { get; set; } = true;

    /// <summary>Each command as its program followed by its arguments.</summary>
    public List<string[]> Commands { get; } = [];

    public List<string> Opened { get; } = [];

    /// <summary>Texts, and pictures as their bytes.</summary>
    public List<object> Copied { get; } = [];

    public bool Run(string program, IReadOnlyList<string> arguments) => Record(Commands, [program, .. arguments]);

    public bool Open(string target) => Record(Opened, target);

    public bool CopyText(string text) => Record(Copied, text);

    public bool CopyPicture(byte[] png) => Record(Copied, png);

    private bool Record<T>(List<T> requests, T request)
    {
        requests.Add(request);
        return Obliges;
    }
}
