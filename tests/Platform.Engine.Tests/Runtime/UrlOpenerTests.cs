/*
 * Checks that SystemUrlOpener.Open answers false for other schemes, for text that is no address
 * and for empty text.
 */
using Platform.Engine.Hosting;

namespace Platform.Engine.Tests.Runtime;

public class UrlOpenerTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not a url")]
    [InlineData("; rm -rf /")]
    [InlineData("")]
    public void OnlyWebAddresses_AreOpened(string url) => Assert.False(new SystemUrlOpener().Open(url));
}
