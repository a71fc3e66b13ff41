using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Platform.Engine.Rendering;

namespace Gorun.EngineSide.Tests.Battle.Dungeon;

/// <summary>The main scene with a number of challenge tickets, and the steps of a run as a player takes them.</summary>
internal static class DungeonScene
{
    public static MainSceneRun WithTickets(int tickets)
    {
        // Logged in, so the save a run starts with is written rather than refused with the connection message.
        var run = new MainSceneRun(beforeStart: LoggedInBackend.SignUp);
        run.Resolve<PlayerData>().GetPlayerDataDto().ChallangeTicket = tickets;
        run.GrHub.Notify_PlayerStatChanged();
        run.Until("a monster stands", () => run.Resolve<MonsterManager>().CurrentMonsterRef is not null, 240);
        run.Frames(200);
        return run;
    }

    public static int Tickets(this MainSceneRun run) => run.Resolve<PlayerData>().GetPlayerDataDto().ChallangeTicket;

    public static DungeonManager Dungeon(this MainSceneRun run) => run.Find<DungeonManager>();

    public static HeroRunner Runner(this MainSceneRun run) => run.Find<HeroRunner>();

    public static UI_DungeonManager DungeonHud(this MainSceneRun run) => run.Find<UI_DungeonManager>();

    public static Camera2D DungeonCamera(this MainSceneRun run) => run.Find<GRCamerasManager>().DungeonCamera;

    public static Camera2D MainCamera(this MainSceneRun run) => run.Find<GRCamerasManager>().MainCamera;

    /// <summary>Taps the HUD's dungeon button and waits out the ready-go, until the track moves.</summary>
    public static void EnterAndGo(this MainSceneRun run)
    {
        run.Tap("Button_GoToDungeon");
        run.Until("the track moves", () => run.Dungeon().Run.Distance > 0f, 150);
    }

    /// <summary>
    /// Holds the run button, runs until the runner's track x reaches <paramref name="x"/> and lifts the finger:
    /// the press is judged within two frames' run past <paramref name="x"/>.
    /// </summary>
    public static void ReleaseAt(this MainSceneRun run, float x)
    {
        var button = run.ObjectNamed("Button_DGMainControll");
        run.PointerDown(button);
        run.RunTo(x);
        run.PointerUp(button);
    }

    public static void RunTo(this MainSceneRun run, float x) =>
        run.Until("the runner reaches " + x, () => run.Dungeon().Run.RunnerX >= x, 1200);
}
