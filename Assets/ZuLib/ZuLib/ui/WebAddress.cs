using Platform.Core.Settings;
using Platform.Engine.Hosting;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>
/// Opens web addresses for the link buttons and the rating popup. Every request is logged; the browser opens
/// only for http and https addresses and only when the stored setting <see cref="AllowOpenKey"/> is 1, or is
/// unset and <see cref="OpensByDefault"/> holds (the process set-up sets it for a normal start, so tests and automated
/// runs never start a browser).
/// </summary>
public static class WebAddress
{
    /// <summary>Stored setting (int): 1 lets requests open the browser.</summary>
    public const string AllowOpenKey = "AllowOpenWebAddress";

    /// <summary>Stored setting (text): the store page address a product id is appended to.</summary>
    public const string StorePageKey = "StorePageAddress";

    /// <summary>Whether an unset <see cref="AllowOpenKey"/> counts as on; false unless the launcher says otherwise.</summary>
    public static bool OpensByDefault { get; set; }

    public const string DefaultStorePage = "https://play.google.com/store/apps/details?id=";

    /// <summary>The store page of a product id, from <see cref="StorePageKey"/>.</summary>
    public static string StorePage(string productId) =>
        StoredSettings.Current.GetString(StorePageKey, DefaultStorePage) + Uri.EscapeDataString(productId ?? string.Empty);

    /// <summary>Logs the request and hands it to <paramref name="opener"/> when allowed. True when it was opened.</summary>
    public static bool Open(string? address, IUrlOpener opener)
    {
        ArgumentNullException.ThrowIfNull(opener);
        var text = address ?? string.Empty;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            TDebug.LogWarning("Not a web address, not opened: " + text);
            return false;
        }

        if (StoredSettings.Current.GetInt(AllowOpenKey, OpensByDefault ? 1 : 0) != 1)
        {
            TDebug.Log("Open web address (not opened, " + AllowOpenKey + " is off): " + uri.AbsoluteUri);
            return false;
        }

        TDebug.Log("Open web address: " + uri.AbsoluteUri);
        try
        {
            return opener.Open(uri.AbsoluteUri);
        }
        catch (Exception e)
        {
            TDebug.LogWarning("Could not open the web address " + uri.AbsoluteUri + ": " + e.Message);
            return false;
        }
    }
}
