using Gorun.EngineSide.Tests.Support;
using Gorun.Native;
using Platform.Core.Settings;

namespace Gorun.EngineSide.Tests.MainScene;

/// <summary>
/// "GorunMain" started directly, as the app starts it with --scene GorunMain, on the run's own backend store.
/// Unless <paramref name="withOpening"/> keeps a new player's opening episode, the record has seen it, so the HUD
/// is free from the first frame (the components start on the next frame and find it seen).
/// </summary>
internal sealed class MainSceneRun : GameSceneRun
{
    public MainSceneRun(MemorySettingsStore? settings = null, Action<GameSceneRun>? beforeStart = null, bool isEditor = false, bool withOpening = false)
        : base(GRMainGameSceneInstaller.SceneName, settings, isEditor, beforeStart: beforeStart)
    {
        if (!withOpening)
        {
            Resolve<PlayerData>().GetPlayerDataDto().SeenScenario.Add(1);
        }
    }
}
