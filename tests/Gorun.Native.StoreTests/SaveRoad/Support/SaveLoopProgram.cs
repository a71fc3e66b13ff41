using Platform.Backend.Embedded;
using Platform.Core.Paths;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>
/// The test assembly's entry point. "save-loop FOLDER" plays a game on the embedded store in FOLDER that saves
/// as fast as it can, a new gem balance each time, and prints each balance once its save has returned, until
/// the crash test kills it. Anything else does nothing: the test runner never calls it.
/// </summary>
public static class SaveLoopProgram
{
    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != "save-loop")
        {
            return 0;
        }

        var folder = args[1];
        DataPaths.Override(folder);
        BackendHelper.ApplicationVersion = BackendSandbox.AppVersion;
        // The child keeps the test's clock: saves never depend on the hour the test runs at.
        var service = TestBackend.Create(BackendSandbox.AppVersion, Path.Combine(folder, "backend.db"));
        if (!service.Initialize().IsSuccess)
        {
            return 2;
        }

        BackendHelper.UseService(service);
        if (!BackendHelper.TryTokenLogin() || !BackendHelper.LoadPlayerDataFromServer())
        {
            return 3;
        }

        var hub = new EventManager();
        var player = PlayerData.WithGrowth(hub, new GameSetting(), new GrEventManager(), new FakeInventory(), new FakeStudy());
        player.Initialize();
        Console.WriteLine("ready");
        for (var gem = 1; ; gem++)
        {
            player.Gem = gem;
            if (!hub.Notify_SaveGame())
            {
                return 4;
            }

            Console.WriteLine(gem);
        }
    }
}
