using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The pearl counter on the top bar: the whole pearls held, "12펄"; flying pearls aim at its icon.</summary>
public sealed class PearlView : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    public int actualPearl { get; private set; }

    public Image? pearlImage { get; set; }

    public Label? t_pearl { get; set; }

    /// <summary>The count as shown: a single-precision number of at most 7 significant digits, then "펄".</summary>
    public static string TextOf(int pearls) => ((float)pearls).ToString("G7", CultureInfo.InvariantCulture) + "펄";

    public void OnPearlChanged(double pearl) => RefreshUI(pearl);

    public void RefreshUI(double pearl)
    {
        var whole = (int)Math.Clamp(Math.Floor(pearl), int.MinValue, int.MaxValue);
        if (whole == actualPearl && t_pearl is not null && t_pearl.Text.Length > 0)
        {
            return;
        }

        actualPearl = whole;
        if (t_pearl is not null)
        {
            t_pearl.Text = TextOf(whole);
        }
    }

    public void RefreshUIFirstTime()
    {
        var record = Owner.Scene?.FindComponent<RFPlayerDataHost>()?.PlayerData;
        RefreshUI(record?.Pearl ?? 0d);
    }

    /// <summary>The icon's world point, a little in front of the stage.</summary>
    public Vector3 GetPearlCollectLocation()
    {
        var camera = Owner.Scene?.MainCamera;
        var rect = (pearlImage?.Owner ?? Owner).GetComponent<RectLayout>();
        if (camera is null || rect is null)
        {
            return Vector3.Zero;
        }

        var world = camera.CanvasToWorld(rect.CanvasBounds().Center);
        return new Vector3(world.X, world.Y, -5f);
    }

    protected override void OnCreated() => _rfEventManager.Event_PearlChanged += OnPearlChanged;

    protected override void OnStarted() => RefreshUIFirstTime();

    protected override void OnDestroyed() => _rfEventManager.Event_PearlChanged -= OnPearlChanged;
}
