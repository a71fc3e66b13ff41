/*
 * Keeps one gauge on screen for each open special-move chance. The hub's added and removed events
 * drive it: one spawns a gauge under Layout, the other destroys the gauge bound to that chance.
 * The strip hides when the hero stops.
 */
using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Kiroha.EngineSide;

/// <summary>The strip of special-move gauges: one per open chance, in order of opening.</summary>
public sealed class UI_SPGaugeManager : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    private readonly List<UI_SPGauge> _gauges = [];

    public string SPGaugePrf { get; set; } = KirohaTemplates.SPGauge;

    public SceneObject Layout { get; set; } = null!;

    public KirohaIcons Icons { get; set; } = null!;

    public IReadOnlyList<UI_SPGauge> Gauges => _gauges;

    protected override void OnCreated()
    {
        _KHEventManager.SPRemainAdded += OnSPRemainAdded;
        _KHEventManager.SPRemainRemoved += OnSPRemainRemoved;
        _KHEventManager.HeroStopped += () => Owner.SetActive(false);
    }

    protected override void OnStarted() => TDebug.AssertNotNull(Scene!.FindComponent<Ball>(), "_heroRef", nameof(OnStarted));

    private void OnSPRemainAdded(SpRemainSec chance)
    {
        var gauge = _spawner.Instantiate<UI_SPGauge>(SPGaugePrf, Layout);
        // Set before Init, which picks the sprite from Icons.
        gauge.Icons = Icons;
        gauge.Init(chance);
        _gauges.Add(gauge);
    }

    private void OnSPRemainRemoved(SpRemainSec chance)
    {
        // First throws when no gauge holds the chance, so each removal must follow its own
        // addition.
        var gauge = _gauges.First(g => g.SPRemainSecRef == chance);
        gauge.Owner.Destroy();
        _gauges.Remove(gauge);
    }
}
