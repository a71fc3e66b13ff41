/*
 * Checks how PlayTimeCounter keeps the game count and total play time in a settings store. Each
 * test hands the counter an in-memory store, drives it with scene starts or frame times, and reads
 * the totals back by their PlayerSettingString keys. CountingStore wraps the same in-memory store
 * to show how often a float is written.
 */
using Platform.Core.Settings;

namespace Bazaroo.Native.Tests;

public sealed class PlayTimeCounterTests
{
    [Fact]
    public void EachSceneStart_CountsOneGame()
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(PlayerSettingString.TotalPlayGameCount, 4);

        // A new counter for each start shares nothing but the store, so the count has to be read
        // back from there: 4, then 5, then 6.
        new PlayTimeCounter(settings).CountGameStart();
        new PlayTimeCounter(settings).CountGameStart();

        Assert.Equal(6, settings.GetInt(PlayerSettingString.TotalPlayGameCount));
    }

    [Fact]
    public void PlayTime_IsWrittenAtMostOnceASecond_WithoutLosingFractions()
    {
        var settings = new CountingStore();
        var counter = new PlayTimeCounter(settings);

        for (var i = 0; i < 600; i++)
        {
            counter.AddPlayTime(1f / 60f);
        }

        // 600 frames of 1/60 s make 10 s. Rounding in the summed floats can leave the last second
        // just short, so 9 writes are accepted too, and Write() then stores the remainder.
        Assert.InRange(settings.FloatWrites, 9, 10);
        counter.Write();
        Assert.Equal(10f, settings.GetFloat(PlayerSettingString.TotalPlayTimeSec), 3);
    }

    [Fact]
    public void AValueSetMeanwhile_IsKept_AndThePlayAddsToIt()
    {
        var settings = new MemorySettingsStore();
        var counter = new PlayTimeCounter(settings);
        counter.AddPlayTime(0.5f);

        // The pending 0.5 s is not stored yet when the total becomes 100. Adding 0.75 s makes 1.25
        // s pending, which passes one second and is added to the stored value, giving 101.25.
        settings.SetFloat(PlayerSettingString.TotalPlayTimeSec, 100f);
        counter.AddPlayTime(0.75f);

        Assert.Equal(101.25f, settings.GetFloat(PlayerSettingString.TotalPlayTimeSec), 3);
    }

    private sealed class CountingStore : ISettingsStore
    {
        private readonly MemorySettingsStore _inner = new();

        public int FloatWrites { get; private set; }

        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);

        public void SetInt(string key, int value) => _inner.SetInt(key, value);

        public void SetFloat(string key, float value)
        {
            FloatWrites++;
            _inner.SetFloat(key, value);
        }

        public void SetString(string key, string value) => _inner.SetString(key, value);

        public bool HasKey(string key) => _inner.HasKey(key);

        public void DeleteKey(string key) => _inner.DeleteKey(key);

        public void DeleteAll() => _inner.DeleteAll();

        public void Flush() => _inner.Flush();
    }
}
