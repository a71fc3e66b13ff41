/*
 * Connects the launch game's classes without their knowing one another: one subscribes to an
 * event, another calls the matching public raiser. The raisers are needed because C# lets only the
 * declaring class invoke an event. Arguments pass through unchecked and unchanged, and the only
 * state is the subscriber lists, so a handler added late misses every earlier signal.
 */
using Kiroha.EngineSide;
using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>
/// The launch game's hub, one per scene. A raiser calls the handlers in subscription order and does nothing
/// without one; a handler that throws stops the rest. Handlers stay for the scene's life.
/// </summary>
public class KHEventManager
{
    public event Action? MainControlButtonDown;

    public event Action? MainControlButtonUp;

    /// <summary>
    /// The delegate type names neither number: the raiser passes power first, then the angle in
    /// degrees. Handlers with the two swapped would still compile.
    /// </summary>
    public event Action<float, float>? LaunchTrigger;

    public event Action? Launch;

    public event Action? HittedByCar;

    public event Action? PauseBall;

    public event Action? BoosterUpHitted;

    public event Action? BoosterDownHitted;

    public event Action? QTETimelineEnded;

    public event Action? StartFlyBySPBoost;

    public event Action? HeroStopped;

    /// <summary>
    /// Carries only a place and a kind, whereas the Go variant below carries a LandObject record.
    /// </summary>
    public event Action<TVector3, LandObjectType>? SpawnLandObject;

    public event Action<LandObject>? SpawnLandObjectGo;

    public event Action<LandObject>? DeSpawnLandObject;

    public event Action<LandObject>? DeSpawnLandObjectGo;

    /// <summary>
    /// The pattern travels as typed, with no check here. An exception from a handler goes back
    /// through the raiser to the console command, which shows its message as the reply.
    /// </summary>
    public event Action<string>? Set_LandObjectPattern;

    /// <summary>
    /// The handler gets the object itself, not a snapshot, so one that keeps it sees RemainSec fall
    /// as DecreaseSec is called.
    /// </summary>
    public event Action<SpRemainSec>? SPRemainAdded;

    public event Action<SpRemainSec>? SPRemainRemoved;

    public event Action<LandObjectType>? SPCharacterChanged;

    public event Action<GirlVoices>? VoicePlay;

    /// <summary>
    /// KHSavedData subscribes in its Initialize and answers by deleting the record distance and the
    /// stored pattern.
    /// </summary>
    public event Action? ClearSavedData;

    /// <summary>
    /// The delegate is read once per raise, so a handler added or removed while the signal is
    /// running counts only from the next raise. The same holds for the other raisers.
    /// </summary>
    public void Notity_MainControlButtonDown() => MainControlButtonDown?.Invoke();

    public void Notity_MainControlButtonUp() => MainControlButtonUp?.Invoke();

    /// <param name="angle">Degrees above the horizontal.</param>
    public void Notify_LaunchTrigger(float power, float angle) => LaunchTrigger?.Invoke(power, angle);

    public void Notify_Launch() => Launch?.Invoke();

    public void Notify_HittedByCar() => HittedByCar?.Invoke();

    public void Notify_PauseBall() => PauseBall?.Invoke();

    public void Notify_BoosterUpHitted() => BoosterUpHitted?.Invoke();

    public void Notify_BoosterDownHitted() => BoosterDownHitted?.Invoke();

    public void Notify_QTETimelineEnded() => QTETimelineEnded?.Invoke();

    public void Notify_StartFlyBySPBoost() => StartFlyBySPBoost?.Invoke();

    public void Notify_HeroStopped() => HeroStopped?.Invoke();

    public void Order_SpawnLandObject(TVector3 pos, LandObjectType type) => SpawnLandObject?.Invoke(pos, type);

    public void Order_SpawnLandObjectGo(LandObject landObject) => SpawnLandObjectGo?.Invoke(landObject);

    public void Order_DeSpawnLandObject(LandObject landObject) => DeSpawnLandObject?.Invoke(landObject);

    public void Order_DeSpawnLandObjectGo(LandObject landObject) => DeSpawnLandObjectGo?.Invoke(landObject);

    public void Order_Set_LandObjectPattern(string pattern) => Set_LandObjectPattern?.Invoke(pattern);

    public void Notify_SPRemainAdded(SpRemainSec expiredSPRemain) => SPRemainAdded?.Invoke(expiredSPRemain);

    public void Notify_SPRemainRemoved(SpRemainSec expiredSPRemain) => SPRemainRemoved?.Invoke(expiredSPRemain);

    public void Notify_SPCharacterChanged(LandObjectType type) => SPCharacterChanged?.Invoke(type);

    public void Order_VoicePlay(GirlVoices voices) => VoicePlay?.Invoke(voices);

    public void Order_ClearSavedData() => ClearSavedData?.Invoke();
}
