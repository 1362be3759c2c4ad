namespace Quorvantelis.Engine;

/// <summary>What the machine tells about itself, and the little it can be asked to do.</summary>
public interface IDevice
{
    /// <summary>The operating system's name.</summary>
    string Platform { get; }

    string Model { get; }

    SystemLanguage Language { get; }

    int ShaderLevel { get; }

    /// <summary>-1 when unknown.</summary>
    int ApiLevel { get; }

    bool CanVibrate { get; }

    void Vibrate(int milliseconds);

    void OpenUrl(string url);
}

/// <summary>The device on which the engine runs.</summary>
public static class Device
{
    public static IDevice Current => Runtime.Current.Host.Device;
}
