/*
 * Reacts to the pointer events of its object: pressing tints the sprite, a click counts a tap on
 * the label, and dragging moves the object within fixed bounds. OnBeginDrag must run before
 * OnDrag, because it stores the grab offset that OnDrag adds.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Text;

namespace Gorun.Desktop.Demo;

/// <summary>A card the player can drag around and tap; taps are counted on its label.</summary>
internal sealed class DraggableCard : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private static readonly Color Resting = new(38, 44, 62);
    private static readonly Color Pressed = new(52, 60, 84);
    private Vector2 _grabOffset;
    private int _taps;

    public required TextRenderer Label { get; init; }

    public Color Accent { get; init; }

    public static string LabelFor(int taps) =>
        taps == 0 ? "끌어서 옮겨 보세요" : "탭 " + taps.ToString(CultureInfo.InvariantCulture) + "번";

    public void OnPointerDown(PointerEventData pointer) => SetTint(Pressed);

    public void OnPointerUp(PointerEventData pointer) => SetTint(Resting);

    public void OnPointerClick(PointerEventData pointer)
    {
        _taps++;
        Label.Text = LabelFor(_taps);
        Label.Color = Accent;
    }

    public void OnBeginDrag(PointerEventData pointer)
    {
        // Keeps the gap between the card's centre and the pointer, so the card does not jump.
        // Grabbed at x 0.5 with the card at 0, the offset is -0.5, and a pointer at 1.5 puts the
        // card at 1.0.
        _grabOffset = Owner.Position - pointer.WorldPosition;
        Owner.LocalScale = new Vector2(1.04f);
    }

    public void OnDrag(PointerEventData pointer) => Owner.Position = Clamp(pointer.WorldPosition + _grabOffset);

    public void OnEndDrag(PointerEventData pointer) => Owner.LocalScale = Vector2.One;

    /// <summary>
    /// Limits the card's centre, not its edges, in world units.
    /// </summary>
    private static Vector2 Clamp(Vector2 p) => new(Math.Clamp(p.X, -2.0f, 2.0f), Math.Clamp(p.Y, -5.6f, 5.6f));

    private void SetTint(Color color)
    {
        // Without a SpriteRenderer the tint is skipped.
        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Color = color;
        }
    }
}
