using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib.EngineSide;

/// <summary>Loads the active scene again by its name, through the engine's scene manager.</summary>
public sealed class EngineSceneReloader : ISceneReloader
{
    private readonly SceneManager _scenes;

    public EngineSceneReloader(SceneManager scenes) => _scenes = scenes;

    public void ReloadActiveScene()
    {
        var name = _scenes.Active?.Name;
        if (string.IsNullOrEmpty(name))
        {
            TDebug.LogWarning("ReloadScene: no scene is active, nothing to reload.");
            return;
        }

        TDebug.Log("ReloadScene : " + name);
        _scenes.LoadAsync(name);
    }
}
