using Platform.Core.Settings;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

[Collection(ProcessStateCollection.Name)]
public sealed class WebAddressTests : IDisposable
{
    private readonly ISettingsStore _savedSettings = StoredSettings.Current;
    private readonly Action<string> _savedLauncher = WebAddress.Launcher;
    private readonly List<string> _launched = [];

    public WebAddressTests()
    {
        StoredSettings.Current = new MemorySettingsStore();
        WebAddress.Launcher = _launched.Add;
    }

    public void Dispose()
    {
        StoredSettings.Current = _savedSettings;
        WebAddress.Launcher = _savedLauncher;
    }

    [Fact]
    public void Open_ByDefault_OnlyLogs()
    {
        Assert.False(WebAddress.Open("https://studio.example/notice"));
        Assert.Empty(_launched);
    }

    [Fact]
    public void Open_WhenAllowed_LaunchesTheAddress()
    {
        StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);

        Assert.True(WebAddress.Open("https://studio.example/notice"));
        Assert.Equal(["https://studio.example/notice"], _launched);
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
        StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);

        Assert.False(WebAddress.Open(address));
        Assert.Empty(_launched);
    }

    [Fact]
    public void Open_ALauncherThatFails_IsReportedNotThrown()
    {
        StoredSettings.Current.SetInt(WebAddress.AllowOpenKey, 1);
        WebAddress.Launcher = _ => throw new InvalidOperationException("no browser");

        Assert.False(WebAddress.Open("https://studio.example/"));
    }

    [Fact]
    public void StorePage_AppendsTheEscapedProductId_ToTheStoredAddress()
    {
        StoredSettings.Current.SetString(WebAddress.StorePageKey, "https://store.example/app/");

        Assert.Equal("https://store.example/app/com.studio.game%20x", WebAddress.StorePage("com.studio.game x"));
    }
}
