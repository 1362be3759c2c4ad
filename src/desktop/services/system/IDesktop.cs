namespace Quorvantelis.Desktop;

/// <summary>The user's desktop, as far as the services reach into it.</summary>
public interface IDesktop
{
    string UserName { get; }

    /// <summary>Whether timers can be handed to a systemd user manager.</summary>
    bool HasUserScheduler { get; }

    /// <summary>Runs a program to its end, with no shell in between. It blocks, so keep it off the frame's thread.</summary>
    bool Run(string program, IReadOnlyList<string> arguments);

    /// <summary>Shows a web address or a folder in whatever the user has for it.</summary>
    bool Open(string target);

    bool CopyText(string text);

    bool CopyPicture(byte[] png);
}
