using System.Globalization;

namespace Kiroha.Native;

/// <summary>
/// The angle and power gauge: a saw-tooth angle of 0..90 degrees until the press, a saw-tooth power fraction of
/// 0..1 until the release, and the launch trigger on every release.
/// </summary>
public sealed class LaunchGauge
{
    private readonly KHEventManager _hub;
    private readonly GameSetting _gameSetting;

    public LaunchGauge(KHEventManager hub, GameSetting gameSetting)
    {
        _hub = hub;
        _gameSetting = gameSetting;
        hub.MainControlButtonDown += OnButtonDown;
        hub.MainControlButtonUp += OnButtonUp;
    }

    public float AngleSpeedPerSec { get; set; } = 120f;

    public float PowerIncresePercentPerSec { get; set; } = 1.2f;

    public GaugeMode Mode { get; private set; }

    /// <summary>Degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>0..1.</summary>
    public float PowerGaugePercent { get; private set; }

    public void Start() => Mode = GaugeMode.Angling;

    /// <summary>One frame; a value leaving its range starts again from 0 (the overshoot is dropped).</summary>
    public void Update(float deltaSeconds)
    {
        switch (Mode)
        {
            case GaugeMode.Angling:
                Angle += deltaSeconds * AngleSpeedPerSec;
                if (Angle < 0f || Angle > 90f)
                {
                    Angle = 0f;
                }

                break;
            case GaugeMode.Powering:
                PowerGaugePercent += deltaSeconds * PowerIncresePercentPerSec;
                if (PowerGaugePercent < 0f || PowerGaugePercent > 1f)
                {
                    PowerGaugePercent = 0f;
                }

                break;
        }
    }

    /// <summary>The launch speed of the current fraction, within the game's power range.</summary>
    public float Power => Math.Clamp(PowerGaugePercent * _gameSetting.LaunchMaxPower, _gameSetting.LaunchMinPower, _gameSetting.LaunchMaxPower);

    /// <summary>"{0:###}°": an angle of 0 shows no digits.</summary>
    public string AngleText => string.Format(CultureInfo.InvariantCulture, "{0:###}°", Angle);

    /// <summary>"{0:###}%" of the fraction in percent.</summary>
    public string PowerText => string.Format(CultureInfo.InvariantCulture, "{0:###}%", PowerGaugePercent * 100f);

    /// <summary>Raised after a release has sent the trigger, for the labels.</summary>
    public event Action? Released;

    private void OnButtonDown()
    {
        if (Mode == GaugeMode.Angling)
        {
            Mode = GaugeMode.Powering;
        }
    }

    private void OnButtonUp()
    {
        if (Mode == GaugeMode.Powering)
        {
            Mode = GaugeMode.Stop;
        }

        // Later releases during the flight send the same values again; only the first starts the launch.
        _hub.Notify_LaunchTrigger(Power, Angle);
        Released?.Invoke();
    }
}
