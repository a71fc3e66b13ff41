using System.Globalization;
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The launch mode's rocket-dive gauges: one bar per rocket of gas, refilled and spent through the game hub.</summary>
public sealed class RocketDiveManager : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    private float[] _charges = [];

    public List<UI_RocketGauge> UI_RocketGauges { get; } = [];

    public RocketGas Gas { get; } = new();

    protected override void OnStarted()
    {
        IDebug.AssertNotNull(Owner.Scene?.FindComponent<Hero>(), "_heroRef");
        _charges = new float[Gas.MaxRocket];
        _grEventManager.RocketDiveStarted += OnRocketDiveStarted;
        _grEventManager.GasCharged += OnGasCharged;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        _grEventManager.RocketDiveStarted -= OnRocketDiveStarted;
        _grEventManager.GasCharged -= OnGasCharged;
    }

    private void OnRocketDiveStarted()
    {
        Gas.Dive();
        Refresh();
    }

    private void OnGasCharged(int amount)
    {
        Gas.Charge(amount);
        Refresh();
    }

    private void Refresh()
    {
        Gas.FillGauges(_charges);
        for (var i = 0; i < UI_RocketGauges.Count && i < _charges.Length; i++)
        {
            UI_RocketGauges[i].Refresh(_charges[i]);
        }
    }
}

/// <summary>One rocket's bar: it grows upward with the rocket's share of gas.</summary>
public sealed class UI_RocketGauge : Component
{
    public SceneObject GaugeBar { get; set; } = null!;

    public void Refresh(float charge)
    {
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} , charge {1}", Owner.Name, charge));
        GaugeBar.LocalScale = new Vector2(1f, charge);
    }
}

/// <summary>Passes a sequence's signal on to the game hub.</summary>
public sealed class SequenceSignalReceiver : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public void PauseBall() => _grEventManager.Notify_PauseBall();
}
