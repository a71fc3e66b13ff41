/*
 * Draws the launch gauge: a needle for the angle, a disc for the power and the texts that tell the
 * player what to do. LaunchGauge holds the state and gets the event hub; this component starts it,
 * updates it each frame and shows its mode. Its Released event replaces the release hint with the
 * final angle and power.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>The angle dial and the power disc of the launch, over <see cref="LaunchGauge"/>.</summary>
public sealed class UI_PowerGauge : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    [Inject]
    private GameSetting _gameSetting = null!;

    public RectLayout AngleBar { get; set; } = null!;

    public RectLayout PowerBar { get; set; } = null!;

    public Label Text_Push { get; set; } = null!;

    public Label Text_Release { get; set; } = null!;

    public Label Text_Angle { get; set; } = null!;

    public Label Text_Power { get; set; } = null!;

    public LaunchGauge Gauge { get; private set; } = null!;

    public GaugeMode Mode => Gauge.Mode;

    protected override void OnCreated()
    {
        Gauge = new LaunchGauge(_KHEventManager, _gameSetting);
        Gauge.Released += OnReleased;
        AngleBar.Owner.LocalRotation = 0f;
        // The disc starts at scale zero, so it can't be seen until the powering mode gives it a
        // size.
        PowerBar.Owner.LocalScale = Vector2.Zero;
        Text_Push.Owner.SetActive(false);
        Text_Release.Owner.SetActive(false);
        Text_Angle.Owner.SetActive(false);
        Text_Power.Owner.SetActive(false);
    }

    protected override void OnStarted() => Gauge.Start();

    protected override void OnUpdate(float deltaSeconds)
    {
        // Updated before the mode is read, so the widgets show this frame's values. In a mode
        // without a case they keep their last state.
        Gauge.Update(deltaSeconds);
        switch (Gauge.Mode)
        {
            case GaugeMode.Angling:
                AngleBar.Owner.LocalRotation = Gauge.Angle;
                Text_Push.Owner.SetActive(true);
                break;
            case GaugeMode.Powering:
                // The value scales both axes: 0.5 draws the disc at half its diameter.
                PowerBar.Owner.LocalScale = new Vector2(Gauge.PowerGaugePercent);
                Text_Push.Owner.SetActive(false);
                Text_Release.Owner.SetActive(true);
                break;
        }
    }

    private void OnReleased()
    {
        Text_Release.Owner.SetActive(false);
        Text_Angle.Owner.SetActive(true);
        Text_Angle.Text = Gauge.AngleText;
        Text_Power.Owner.SetActive(true);
        Text_Power.Text = Gauge.PowerText;
    }
}
