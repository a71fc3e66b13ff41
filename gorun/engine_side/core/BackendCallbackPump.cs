using Gorun.Native;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// Delivers the backend replies that complete later (game-log writes, the post list) on the main thread,
/// once a frame after the frame's own work.
/// </summary>
public sealed class BackendCallbackPump : Component
{
    protected override void OnLateUpdate(float deltaSeconds) => BackendHelper.Service?.DrainCallbacks();
}
