using System.Diagnostics;
using Platform.Core.Logging;
using Platform.Core.Settings;

namespace ZuLib.UI;

/// <summary>
/// Opens web addresses for the link buttons and the rating popup. Every request is logged; the browser opens
/// only when the stored setting <see cref="AllowOpenKey"/> is 1 (off by default, so tests and automated runs
/// never start one), and only for http and https addresses.
/// </summary>
public static class WebAddress
{
    /// <summary>Stored setting (int): 1 lets requests open the browser.</summary>
    public const string AllowOpenKey = "AllowOpenWebAddress";

    /// <summary>Stored setting (text): the store page address a product id is appended to.</summary>
    public const string StorePageKey = "StorePageAddress";

    public const string DefaultStorePage = "https://play.google.com/store/apps/details?id=";

    /// <summary>Starts the system's browser on an address that passed the checks; replaced by tests.</summary>
    public static Action<string> Launcher { get; set; } = LaunchBrowser;

    /// <summary>The store page of a product id, from <see cref="StorePageKey"/>.</summary>
    public static string StorePage(string productId) =>
        StoredSettings.Current.GetString(StorePageKey, DefaultStorePage) + Uri.EscapeDataString(productId ?? string.Empty);

    /// <summary>Logs the request and opens it when allowed. Returns true when the browser was asked to open it.</summary>
    public static bool Open(string? address)
    {
        var text = address ?? string.Empty;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            EngineLog.Warning("Not a web address, not opened: " + text);
            return false;
        }

        if (StoredSettings.Current.GetInt(AllowOpenKey) != 1)
        {
            EngineLog.Info("Open web address (not opened: " + AllowOpenKey + " is off): " + uri.AbsoluteUri);
            return false;
        }

        EngineLog.Info("Open web address: " + uri.AbsoluteUri);
        try
        {
            Launcher(uri.AbsoluteUri);
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Error("Could not open the web address " + uri.AbsoluteUri + ": " + e.Message);
            return false;
        }
    }

    private static void LaunchBrowser(string address)
    {
        // The address goes to the shell's URL handler as one argument, never through a command line.
        using var process = Process.Start(new ProcessStartInfo(address) { UseShellExecute = true });
    }
}
