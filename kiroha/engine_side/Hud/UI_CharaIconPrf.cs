/*
 * Shows one upcoming character as an icon and draws a line from the icon to where that character
 * stands. UI_NextChara calls Refresh on every update with the character for this slot, or null;
 * OnLateUpdate then redraws the line, because its far end depends on the camera.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.EngineSide;

namespace Kiroha.EngineSide;

/// <summary>One icon of the next-character strip: the kind's sprite and a line in the character's colour down to it.</summary>
public sealed class UI_CharaIconPrf : Component
{
    [Inject]
    private LandObjectGoManager _landObjectGoManager = null!;

    private Camera2D? _camera;
    private LandObject? _shown;

    public Image CharaImage { get; set; } = null!;

    public UiLine UiLineRenderer { get; set; } = null!;

    public KirohaIcons Icons { get; set; } = null!;

    public LandObjectGo? RefGo { get; private set; }

    public void Refresh(LandObject? landObject)
    {
        // Forgetting _shown lets the same character be set up again if it comes back. The sprite
        // stays as it was; the line goes off in OnLateUpdate, which finds RefGo null.
        if (landObject is null)
        {
            RefGo = null;
            _shown = null;
            return;
        }

        // Refresh comes every frame, so the sprite, the lookup and the colour are redone only for
        // a different character.
        if (ReferenceEquals(landObject, _shown))
        {
            return;
        }

        _shown = landObject;
        CharaImage.Sprite = Icons.OfKind(landObject.LandObjectType);
        RefGo = _landObjectGoManager.GetLandObjectGo(landObject);
        UiLineRenderer.Color = landObject.GetColor().ToEngineColor();
    }

    // The line lives outside the strip's tree, so it goes with the icon when the strip hides.
    protected override void OnDisabled() => UiLineRenderer.Enabled = false;

    protected override void OnLateUpdate(float deltaSeconds)
    {
        if (RefGo is null || RefGo.IsDestroying)
        {
            UiLineRenderer.Enabled = false;
            return;
        }

        _camera ??= Scene!.FindComponent<Camera2D>();
        if (_camera is null)
        {
            return;
        }

        UiLineRenderer.Enabled = true;
        var rect = CharaImage.Rect.Rect;
        // Starts at the middle of the icon's lower edge: X 100 and width 88 give 144. The far end
        // follows the character's X but keeps a fixed height.
        var from = new Vector2(rect.X + rect.Width / 2f, rect.Bottom);
        var target = _camera.WorldToCanvas(new Vector2(RefGo.Owner.Position.X, FlightBodies.CharacterHeight));
        UiLineRenderer.SetPoints(from, target);
    }
}
