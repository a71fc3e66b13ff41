using Platform.Backend.Embedded;

namespace TestSupport;

/// <summary>The embedded backend service as tests make it: on a store file they choose and a clock they set.</summary>
public static class TestBackend
{
    /// <summary>Options on <paramref name="clock"/>, or on a clock at Korean noon.</summary>
    public static EmbeddedBackendOptions Options(string appVersion, string databasePath, ManualTimeSource? clock = null) =>
        new(appVersion, databasePath) { TimeSource = clock ?? new ManualTimeSource() };

    public static EmbeddedBackendService Create(string appVersion, string databasePath, ManualTimeSource? clock = null) =>
        new(Options(appVersion, databasePath, clock));
}
