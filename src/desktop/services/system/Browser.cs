namespace Quorvantelis.Desktop;

/// <summary>Opens links in the user's browser, and nothing but links.</summary>
public static class Browser
{
    public static void Open(string url) => Open(url, new SystemDesktop());

    public static void Open(string url, IDesktop desktop)
    {
        if (WebAddress(url) is not { } address)
        {
            Log.Warning($"'{url}' is not opened: it is not an http or https address.");
        }
        else if (!desktop.Open(address))
        {
            Log.Warning($"No browser was found to open {address}.");
        }
    }

    /// <summary>The escaped form of an http or https address; null for anything else.</summary>
    public static string? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
}
