/*
 * Covers when WebAddress.Open hands an address to the browser and how a store page address is put
 * together. The permission comes from a stored setting, with the static OpensByDefault as the
 * fallback when the setting is absent. Each test gets a fresh in-memory settings store and a fake
 * opener, and Dispose restores the static state afterwards.
 */
using Platform.Core.Settings;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

[Collection(ProcessStateCollection.Name)]
public sealed class WebAddressTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the earlier store and not
    /// the in-memory one assigned there.
    /// </summary>
    private readonly ISettingsStore _savedSettings = StoredSettings.Current;
    private readonly FakeUrlOpener _browser = new();

    public WebAddressTests() => StoredSettings.Current = new MemorySettingsStore();

    public void Dispose()
    {
        StoredSettings.Current = _savedSettings;
        WebAddress.OpensByDefault = false;
    }

    [Fact]
    public void Open_ByDefault_OnlyLogs()
    {
        Assert.False(WebAddress.Open("https://studio.example/notice", _browser));
        Assert.Empty(_browser.Opened);
    }

    /// <summary>
    /// A stored value beats the default in both directions: 0 blocks although the default is true,
    /// and 1 opens although it is false. Null leaves the key unset, so the default decides.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, true)]
    public void Open_TheStoredSettingWins_AndAnUnsetOneFollowsTheStart(bool opensByDefault, int? stored, bool opened)
    {
        WebAddress.OpensByDefault = opensByDefault;
        if (stored is { } value)
        {
            StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, value);
        }

        Assert.Equal(opened, WebAddress.Open("https://studio.example/notice", _browser));
        Assert.Equal(opened ? 1 : 0, _browser.Opened.Count);
    }

    [Fact]
    public void Open_WhenAllowed_HandsTheAddressToTheBrowser()
    {
        StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);

        Assert.True(WebAddress.Open("https://studio.example/notice", _browser));
        Assert.Equal(["https://studio.example/notice"], _browser.Opened);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("notice")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    public void Open_RefusesWhatIsNotAWebAddress_EvenWhenAllowed(string? address)
    {
        // Permission is granted first, so a refusal can only be due to the address itself.
        StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);

        Assert.False(WebAddress.Open(address, _browser));
        Assert.Empty(_browser.Opened);
    }

    [Fact]
    public void Open_ABrowserThatFails_IsReportedNotThrown()
    {
        StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);
        _browser.Answer = _ => throw new InvalidOperationException("no browser");

        Assert.False(WebAddress.Open("https://studio.example/", _browser));
    }

    [Fact]
    public void StorePage_AppendsTheEscapedProductId_ToTheStoredAddress()
    {
        StoredSettings.Current.SetString(WebAddress.StorePageKey, "https://store.example/app/");

        // The blank becomes %20 while the dots stay, and the slash between the parts comes from
        // the stored address.
        Assert.Equal("https://store.example/app/com.studio.game%20x", WebAddress.StorePage("com.studio.game x"));
    }
}
