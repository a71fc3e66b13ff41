/*
 * Checks what the container writes to the log: one line per start-up hook, and an error for a
 * disposal that throws. Each test starts its capture before Build, so no message is missed. The
 * class joins a named collection because xunit runs the classes of one collection one after
 * another.
 */
using Platform.Core.Injection;
using Platform.Core.Logging;
using Platform.Core.Tests.Support;

namespace Platform.Core.Tests.Injection;

[Collection(EngineLogCollection.Name)]
public sealed class ContainerLogTests
{
    [Fact]
    public void Build_LogsEachStartUpHook_InTheOrderItRuns()
    {
        using var log = new LogCapture();
        var builder = new ContainerBuilder();
        builder.BindInstance(new Journal());
        builder.Bind<Beta>();
        builder.Bind<Plain>().NonLazy();
        // Bound only by interface, yet the log line is expected to carry the class name, Alpha.
        builder.Bind<Alpha>().As<IFirst>();
        builder.Bind<Gamma>();

        using var container = builder.Build();

        Assert.Equal(
            ["Initialize: Beta", "Initialize: Alpha", "Initialize: Gamma"],
            log.Messages(LogLevel.Info).Where(m => m.StartsWith("Initialize: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Dispose_LogsAFailingDispose_AndDisposesTheRest()
    {
        using var log = new LogCapture();
        var journal = new Journal();
        var builder = new ContainerBuilder();
        builder.BindInstance(journal);
        builder.Bind<Alpha>().NonLazy();
        // Made last and so disposed first. Alpha's entry therefore shows that disposal went on
        // after the exception, which Dispose logs instead of passing on.
        builder.BindFromMethod(_ => new BadDispose()).NonLazy();
        var container = builder.Build();

        container.Dispose();

        Assert.Contains("dispose Alpha", journal.Entries);
        var error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.Contains("BadDispose", error, StringComparison.Ordinal);
    }

    private sealed class BadDispose : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException("broken");
    }
}
