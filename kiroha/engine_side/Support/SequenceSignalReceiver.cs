/*
 * Connects sequence players to the event hub: Bind registers the handlers on a player, and a
 * signal passed during playback calls the method of that name, which notifies the hub. Timelines
 * name their signals with nameof on these methods, so both sides change together on a rename.
 */
using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide;

/// <summary>Turns the signals of the scene's sequences into hub events of the same names.</summary>
public sealed class SequenceSignalReceiver : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    public void Launch() => _KHEventManager.Notify_Launch();

    public void HittedByCar() => _KHEventManager.Notify_HittedByCar();

    public void PauseBall() => _KHEventManager.Notify_PauseBall();

    public void BoosterUpHitted() => _KHEventManager.Notify_BoosterUpHitted();

    public void BoosterDownHitted() => _KHEventManager.Notify_BoosterDownHitted();

    public void QTETimelineEnded() => _KHEventManager.Notify_QTETimelineEnded();

    public void StartFlyBySPBoost() => _KHEventManager.Notify_StartFlyBySPBoost();

    /// <summary>Binds every signal of this receiver's names that <paramref name="player"/> may pass.</summary>
    public void Bind(SequencePlayer player)
    {
        // Every name is bound on every player, though a timeline raises only its own: the launch
        // passes HittedByCar at 0.8 s and Launch at 1.0 s. A new signal needs a line here as well
        // as a method.
        player.OnSignal(nameof(Launch), Launch);
        player.OnSignal(nameof(HittedByCar), HittedByCar);
        player.OnSignal(nameof(PauseBall), PauseBall);
        player.OnSignal(nameof(BoosterUpHitted), BoosterUpHitted);
        player.OnSignal(nameof(BoosterDownHitted), BoosterDownHitted);
        player.OnSignal(nameof(QTETimelineEnded), QTETimelineEnded);
        player.OnSignal(nameof(StartFlyBySPBoost), StartFlyBySPBoost);
    }
}
