/*
 * Kills a real child process in the middle of its saves and checks that the database still holds
 * one whole record. The test hands its files to the child, lets RunAndKill start, follow and kill
 * it, then reopens the files and compares the stored gems with the last number the child printed.
 * Only one process uses the files at a time, so the service is closed before each run and
 * restarted after it.
 */
using System.Diagnostics;
using Gorun.Native.Tests.SaveRoad.Support;
using Newtonsoft.Json.Linq;

namespace Gorun.Native.Tests.SaveRoad;

/// <summary>A process killed at any moment of its saves leaves the last save or the one it was writing, never a damaged one.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class SaveCrashTests : IDisposable
{
    private readonly BackendSandbox _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task ProcessKilledWhileSaving_LeavesAWholeRecord_FromTheLastSaveOrTheOneInFlight()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
        var folder = Path.GetDirectoryName(_backend.DatabasePath)!;
        // The fixed seed repeats the same series of delays, from 5 to 119 ms, in each test run.
        var random = new System.Random(20240305);

        for (var run = 0; run < 4; run++)
        {
            // The child plays on the same files; this process lets go of them meanwhile.
            BackendHelper.UseService(null);
            _backend.Service.Dispose();
            var lastPrinted = await RunAndKill(folder, TimeSpan.FromMilliseconds(random.Next(5, 120)));
            _backend.Restart();
            _backend.StartFromTitle();

            var stored = (string)((JObject)_backend.ReadMine("PlayerSaveData")[0])["PlayerDataJson"]!["S"]!;
            var record = PlayerDataDTO.FromJson(BackendHelper.ParseJsonStringFromServer(stored));
            // The child prints a number after its save, so a kill between the two leaves a record
            // one ahead of the last line. A smaller number would mean a lost save.
            Assert.InRange(record.Gem, lastPrinted, lastPrinted + 1);
            Assert.Single(_backend.ReadMine("PlayerSaveData"));
        }
    }

    private static async Task<int> RunAndKill(string folder, TimeSpan afterSaving)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        // This test assembly is itself the program to run; the save-loop argument selects the
        // loop.
        start.ArgumentList.Add(typeof(SaveLoopProgram).Assembly.Location);
        start.ArgumentList.Add("save-loop");
        start.ArgumentList.Add(folder);
        using var child = Process.Start(start)!;
        var lastPrinted = 0;
        var saves = 0;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        // Waiting for 20 printed saves makes sure the child is well into its loop before the delay
        // starts. Lines that are not numbers are skipped.
        while (saves < 20)
        {
            var line = await child.StandardOutput.ReadLineAsync(timeout.Token);
            // A null line means the output was closed, so the child ended by itself and its error
            // text explains the failure.
            if (line is null)
            {
                Assert.Fail("the save loop ended early: " + await child.StandardError.ReadToEndAsync(timeout.Token));
            }

            if (int.TryParse(line, out var gem))
            {
                lastPrinted = gem;
                saves++;
            }
        }

        await Task.Delay(afterSaving, timeout.Token);
        child.Kill(entireProcessTree: true);
        // The child must be gone before the caller reopens the database files.
        await child.WaitForExitAsync(timeout.Token);

        // Whatever it printed before the kill was saved; read the rest of what it managed to say.
        var rest = await child.StandardOutput.ReadToEndAsync(timeout.Token);
        foreach (var line in rest.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(line, out var gem))
            {
                lastPrinted = gem;
            }
        }

        return lastPrinted;
    }
}
