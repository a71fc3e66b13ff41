/*
 * Wraps a MainSceneRun for the growth tests and gives them short ways to reach the player,
 * inventory, loot and screens. The constructor starts the scene before it attaches the recorders,
 * so Sounds and SaveRequests cover what happens afterwards. The player's funds stay as they were
 * until Rich is called, and disposing this object disposes the scene.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide.Tests.Growth;

/// <summary>The main scene with the growth screens, a rich player and the sounds and saves it asks for, recorded.</summary>
internal sealed class GrowthRun : IDisposable
{
    public GrowthRun()
    {
        Run = new MainSceneRun();
        Run.Frames(2);
        Run.Hub.PlaySoundOneShot += (name, _) => Sounds.Add(name);
        Run.Hub.SaveGame += CountSave;
    }

    public MainSceneRun Run { get; }

    public List<string> Sounds { get; } = [];

    public int SaveRequests { get; private set; }

    public PlayerData Player => Run.Resolve<PlayerData>();

    public InventoryManager Inventory => Run.Resolve<InventoryManager>();

    public RootManager Loot => Run.Resolve<RootManager>();

    public void Rich(double gold = 1e30, int gems = 1_000_000)
    {
        Player.Gold = gold;
        Player.Gem = gems;
    }

    public void Open(ESubMenu menu)
    {
        // Runs frames after the request, so callers can read the opened screen directly.
        Run.GrHub.Notify_OpenSubMenu(menu);
        Run.Frames();
    }

    public void Close()
    {
        Run.Scene.FindComponent<UI_SubMenuChanger>()!.HidePanel();
        Run.Frames();
    }

    /// <summary>
    /// Includes inactive objects, because screens and panels are looked up while still hidden.
    /// </summary>
    public T Find<T>() where T : class => Run.Scene.FindComponent<T>(includeInactive: true)!;

    public SceneObject Object(string path) => Run.Scene.Find(path, includeInactive: true)!;

    public void Dispose() => Run.Dispose();

    private bool CountSave()
    {
        SaveRequests++;
        // Reports the save as successful; a test that needs a failure adds its own handler later.
        return true;
    }
}
