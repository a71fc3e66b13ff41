using Gorun.EngineSide.Tests.Support;
using Platform.Core.Settings;

namespace Gorun.EngineSide.Tests.MainScene;

/// <summary>"GorunMain" started directly, as the app starts it with --scene GorunMain, on the run's own backend store.</summary>
internal sealed class MainSceneRun(MemorySettingsStore? settings = null, Action<GameSceneRun>? beforeStart = null, bool isEditor = false)
    : GameSceneRun(GRMainGameSceneInstaller.SceneName, settings, isEditor, beforeStart: beforeStart)
{
}
