namespace Sarvo.Engine;

/// <summary>
/// Opens a web page in the user's browser. Only absolute http and https addresses are accepted; anything else is
/// refused with a warning. The opening itself is a hook the desktop installs; without one the address is only logged.
/// </summary>
public static partial class WebPage
{
    static WebPage() => Statics.Resetting += () => Opener = null;

    /// <summary>Opens an accepted address; returns false when it could not. Null: log only (headless runs, tests).</summary>
    public static Func<Uri, bool>? Opener { get; set; }

    /// <summary>Opens <paramref name="url"/>; false when it was refused or could not be opened.</summary>
    public static bool Open(string? url)
    {
        if (!TryAccept(url, out var address))
        {
            Log.Warning(
                "Web page refused: only absolute http and https addresses can be opened (\"" + url + "\")"
            );
            return false;
        }
        var opener = Opener;
        if (opener is null)
        {
            Log.Info("Web page: " + address.AbsoluteUri);
            return true;
        }
        try
        {
            return opener(address);
        }
        catch (Exception e)
        {
            Log.Warning("Web page: could not open " + address.AbsoluteUri + ": " + e.Message);
            return false;
        }
    }

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool TryAccept(string? url, out Uri address)
    {
        address = null!;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        if (string.IsNullOrEmpty(parsed.Host))
            return false;
        address = parsed;
        return true;
    }
}
