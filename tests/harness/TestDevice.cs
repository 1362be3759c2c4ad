namespace Quorvantelis.Harness;

/// <summary>A device whose facts a test sets, and which records what it is asked to do.</summary>
public sealed class TestDevice : IDevice
{
    public string Platform => "Test";

    public string Model { get; set; } = "Test";

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public int ShaderLevel { get; set; } = 50;

    public int ApiLevel { get; set; } = -1;

    public bool CanVibrate { get; set; } = true;

    /// <summary>The length of each vibration, in milliseconds.</summary>
    public List<int> Vibrations { get; } = new(256);

    public List<string> OpenedUrls { get; } = [];

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
