/*
 * Turns each Event_IncresePearl into a burst of flying icons: the gain is capped, the target is
 * asked of the PearlView, and each icon is taken from the pool or spawned, then restarted. An icon
 * hands itself back through PoolEffect when its flight ends, so the pool holds only resting icons.
 * The subscription runs from start to destruction, when the pooled icons are destroyed too.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// Flies one pearl icon per gained pearl from where it was gained to the pearl counter, at most
/// <see cref="MaxIconsPerGain"/> for one gain (the whole amount is still credited). Icons rest on a stack and are
/// reused before new ones are made.
/// </summary>
public sealed class CollectingEffectManager : Component
{
    public const int MaxIconsPerGain = 30;

    private readonly List<CollectingEffect> _all = [];

    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    public string CollectinEffectPrf { get; set; } = RFPrfNames.CollectingEffectPrf;

    public Stack<CollectingEffect> CollectingEffectPool { get; } = new();

    public PearlView? pearlViewRef { get; set; }

    /// <summary>
    /// Counts the icons ever spawned here, not those alive: reuse leaves it unchanged, and so does
    /// DeleteAllPooledEffect.
    /// </summary>
    public int MadeCount => _all.Count;

    public void OnIncresePearl(int amount, TVector3 point)
    {
        pearlViewRef ??= Owner.Scene?.FindComponent<PearlView>();
        var target = pearlViewRef?.GetPearlCollectLocation() ?? Vector3.Zero;
        SpawnCollectingObjects(Math.Min(amount, MaxIconsPerGain), new Vector3(point.X, point.Y, point.Z), target);
    }

    public void SpawnCollectingObjects(int amount, Vector3 spawnPoint, Vector3 targetPoint)
    {
        // A zero or negative amount runs no pass; a gain of 45 arrives here as 30.
        for (var i = 1; i <= amount; i++)
        {
            var icon = TakeFromPoolOrSpawnNewEffect();
            // Set before the flight starts, because the icon returns itself through this reference
            // and without it would never reach the pool.
            icon.collectingEffectManagerRef = this;
            icon.Restart(spawnPoint, targetPoint);
        }
    }

    public CollectingEffect TakeFromPoolOrSpawnNewEffect()
    {
        if (CollectingEffectPool.Count > 0)
        {
            return CollectingEffectPool.Pop();
        }

        var icon = _spawner.Instantiate<CollectingEffect>(CollectinEffectPrf, Owner);
        _all.Add(icon);
        return icon;
    }

    public void PoolEffect(CollectingEffect icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        CollectingEffectPool.Push(icon);
        icon.Owner.SetActive(false);
    }

    public void DeleteAllPooledEffect()
    {
        while (CollectingEffectPool.Count > 0)
        {
            CollectingEffectPool.Pop().Owner.Destroy();
        }
    }

    protected override void OnStarted() => _rfEventManager.Event_IncresePearl += OnIncresePearl;

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_IncresePearl -= OnIncresePearl;
        DeleteAllPooledEffect();
    }
}
