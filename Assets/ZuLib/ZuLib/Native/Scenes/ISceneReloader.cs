namespace ZuLib.Native;

/// <summary>Loads the active scene again by its name; served by the engine side's scene host.</summary>
public interface ISceneReloader
{
    void ReloadActiveScene();
}
