/*
 * Starts the complete sandbox and runs it for two seconds, to catch failures in start-up or frame
 * updates apart from any single widget.
 */
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class SandboxSmokeTests
{
    [Fact]
    public void Sandbox_Starts_AndRunsTwoSeconds()
    {
        using var sandbox = new SandboxHarness();

        sandbox.Seconds(2f);

        Assert.Equal("ZuLibSandbox", sandbox.Scene.Name);
        Assert.NotNull(sandbox.Find<SceneLoader>());
    }
}
