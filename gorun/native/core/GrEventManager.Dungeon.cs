using ZuLib.Native;

namespace Gorun.Native;

// Runner dungeon.
public sealed partial class GrEventManager
{
    /// <summary>The runner dungeon starts.</summary>
    public event Action? StartDungeon;

    public void Notify_StartDungeon() => StartDungeon?.Invoke();

    /// <summary>The runner dungeon ends.</summary>
    public event Action? EndDungeon;

    public void Notify_EndDungeon() => EndDungeon?.Invoke();

    /// <summary>The dungeon's ready countdown finished.</summary>
    public event Action? DGReadyFinsished;

    public void Notify_DGReadySignalFinsished() => DGReadyFinsished?.Invoke();

    /// <summary>The runner reached the goal.</summary>
    public event Action? DGHeroGoalin;

    public void Notify_DGHeroGoalin() => DGHeroGoalin?.Invoke();

    /// <summary>A loot box at a position in the dungeon.</summary>
    public event Action<TVector3>? RequestDGRootBox;

    public void Notify_RequestDGRootBox(TVector3 spawnPos) => RequestDGRootBox?.Invoke(spawnPos);

    /// <summary>The runner button was pressed.</summary>
    public event Action? DGMainControlButtonDown;

    public void Notity_DGMainControlButtonDown() => DGMainControlButtonDown?.Invoke();

    /// <summary>The runner button was released.</summary>
    public event Action? DGMainControlButtonUp;

    public void Notity_DGMainControlButtonUp() => DGMainControlButtonUp?.Invoke();

    /// <summary>The result of one runner step.</summary>
    public event Action<EStepResult>? RunnerStateChanged;

    public void Notify_RunnerStateChanged(EStepResult res) => RunnerStateChanged?.Invoke(res);
}
