using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib;

namespace Gorun.EngineSide;

/// <summary>
/// One rising damage number on the HUD: it follows a world point that climbs at its own speed, mapped through
/// the field camera, and leaves after its lifetime. Numbers are pooled by their manager.
/// </summary>
public sealed class DamageFloatingTextGo : Component
{
    private Vector2 _worldPosition;
    private float _yMovingSpeedPerSec = 10f;
    private float _remainLifeTimeSec;
    private Camera2D? _camera;
    private RectLayout _rectTransform = null!;

    public Label Label { get; set; } = null!;

    public Vector2 WorldPosition => _worldPosition;

    public float RemainLifeTimeSec => _remainLifeTimeSec;

    /// <summary>Called when the number's life is over; the manager takes it back.</summary>
    public Action<DamageFloatingTextGo>? Finished { get; set; }

    public void Init(string glyphText, Vector2 worldPosition, EDamageColor damageColor, Camera2D? camera, float ySpeed, float lifeTimeSec)
    {
        _camera = camera;
        _remainLifeTimeSec = lifeTimeSec;
        _worldPosition = worldPosition;
        _yMovingSpeedPerSec = ySpeed;
        if (!Place())
        {
            return;
        }

        var (sheet, size) = EDamageColorLook.Of(damageColor);
        Label.GlyphSheet = sheet;
        Label.FontSize = size;
        Label.Text = glyphText;
    }

    protected override void OnCreated()
    {
        _rectTransform = GetComponent<RectLayout>()!;
        IDebug.AssertNotNull(_rectTransform, nameof(_rectTransform), nameof(OnCreated));
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_remainLifeTimeSec <= 0f)
        {
            Finish();
            return;
        }

        _remainLifeTimeSec -= deltaSeconds;
        _worldPosition.Y += _yMovingSpeedPerSec * deltaSeconds;
    }

    protected override void OnLateUpdate(float deltaSeconds) => Place();

    private bool Place()
    {
        if (_camera is null)
        {
            Finish();
            return false;
        }

        _rectTransform.AnchorAtWorld(_worldPosition, _camera);
        return true;
    }

    private void Finish()
    {
        _remainLifeTimeSec = 0f;
        if (Finished is { } finished)
        {
            finished(this);
        }
        else
        {
            Owner.Destroy();
        }
    }

    /// <summary>Makes damage numbers from the scene's template.</summary>
    public sealed class Factory : GoFactory<DamageFloatingTextGo>
    {
    }
}
