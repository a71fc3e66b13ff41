/*
 * Moves a text upwards in world space and pins its layout rectangle to that point on every late
 * update. Init supplies text, colour, speed and lifetime; OnUpdate then advances the point and the
 * timer, and OnLateUpdate places the result. When the time is used up the object destroys itself.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>One rising plain text over a world point, seen through the main camera; it leaves after its lifetime.</summary>
public sealed class FloatingTextGo : Component
{
    private Vector2 _worldPosition;
    private float _yMovingSpeedPerSec = 10f;
    private float _remainLifeTimeSec;
    private RectLayout _rectTransform = null!;
    private Camera2D? _camera;

    public UIText UiText { get; set; } = null!;

    /// <summary>
    /// OnCreated must have run before, because placing the text uses the rectangle fetched there.
    /// </summary>
    public void Init(string text, Vector2 worldPosition, Color color, float ySpeed, float lifeTimeSec)
    {
        _worldPosition = worldPosition;
        _yMovingSpeedPerSec = ySpeed;
        _remainLifeTimeSec = lifeTimeSec;
        UiText.Text = text;
        UiText.SetColor(color);
        Place();
    }

    protected override void OnCreated()
    {
        _rectTransform = GetComponent<RectLayout>()!;
        Gorun.Native.IDebug.AssertNotNull(_rectTransform, nameof(_rectTransform), nameof(OnCreated));
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        // Checked before the time is reduced, so the object goes one update after reaching zero:
        // with 1 second and steps of 0.25, the fourth update reaches 0 and the fifth destroys it.
        if (_remainLifeTimeSec <= 0f)
        {
            Owner.Destroy();
            return;
        }

        _remainLifeTimeSec -= deltaSeconds;
        _worldPosition.Y += _yMovingSpeedPerSec * deltaSeconds;
    }

    protected override void OnLateUpdate(float deltaSeconds) => Place();

    private void Place()
    {
        // The camera is looked up until one is found and then kept. Without one the text is not
        // moved, and the next late update tries again.
        _camera ??= Scene?.FindComponent<Camera2D>();
        if (_camera is not null)
        {
            _rectTransform.AnchorAtWorld(_worldPosition, _camera);
        }
    }

    /// <summary>Makes plain floating texts from the scene's template.</summary>
    public sealed class Factory : GoFactory<FloatingTextGo>
    {
    }
}
