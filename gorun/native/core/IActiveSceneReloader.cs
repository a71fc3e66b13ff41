namespace Gorun.Native;

/// <summary>Loads the scene that is active now again, by its name; the engine side serves it.</summary>
public interface IActiveSceneReloader
{
    void ReloadActiveScene();
}
