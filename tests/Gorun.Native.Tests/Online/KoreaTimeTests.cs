/*
 * Checks that server times become Korean wall clock, nine hours ahead of UTC, and can be turned
 * back, without depending on the zone of the machine.
 */
namespace Gorun.Native.Tests.Online;

public class KoreaTimeTests
{
    /// <summary>
    /// 14:59:59.999Z is the last moment of the Korean day, and 15:00Z on 31 December is already the
    /// new year. A text without a zone is taken as UTC.
    /// </summary>
    [Theory]
    [InlineData("2024-03-04T15:30:00Z", "20240305003000")]
    [InlineData("2024-03-04T14:59:59.9990000Z", "20240304235959")]
    [InlineData("2024-12-31T15:00:00.0000000Z", "20250101000000")]
    [InlineData("2024-03-05T00:30:00+09:00", "20240305003000")]
    [InlineData("2024-03-04T15:30:00", "20240305003000")]
    public void ServerTime_IsReadAsKoreanWallClock_WhateverTheMachineZone(string utcText, string korean)
    {
        var time = KoreaTime.ParseServerTime(utcText);

        Assert.Equal(korean, time.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture));
        // Unspecified kind keeps .NET from treating the value as UTC or machine-local time.
        Assert.Equal(DateTimeKind.Unspecified, time.Kind);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    public void ServerTime_ThatIsNoTime_IsRefused(string? text)
    {
        Assert.False(KoreaTime.TryParseServerTime(text, out _));
        Assert.Throws<FormatException>(() => KoreaTime.ParseServerTime(text));
    }

    [Fact]
    public void KoreanTime_GoesBackToTheSameUtcMoment()
    {
        var utc = new DateTime(2024, 3, 4, 15, 30, 0, DateTimeKind.Utc);

        Assert.Equal(utc, KoreaTime.ToUtc(KoreaTime.FromUtc(utc)));
    }
}
