using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The invisible button over a bonus object: it sits on the touch-button panel at the object's screen point, and
/// a press touches the object and removes the button, so each object is touched once.
/// </summary>
public sealed class SuperRuffoTriggerButtonView : Component, IPointerDownHandler
{
    public SuperRuffoBody? superRuffoRef { get; set; }

    public RuffoTouchButtonPanelView? RuffoTouchButtonPanelViewRef { get; private set; }

    public Image? i_buttonImage { get; set; }

    public void OnPointerDown(PointerEventData data)
    {
        superRuffoRef?.SuperRuffoTouched();
        Owner.Destroy();
    }

    protected override void OnStarted()
    {
        RuffoTouchButtonPanelViewRef = Owner.Scene?.FindComponent<RuffoTouchButtonPanelView>();
        if (RuffoTouchButtonPanelViewRef is not null && superRuffoRef is not null && Owner.Scene!.MainCamera is { } camera)
        {
            Owner.SetParent(RuffoTouchButtonPanelViewRef.Owner, keepWorldPosition: false);
            Owner.LocalScale = Vector2.One;
            var point = camera.WorldToCanvas(superRuffoRef.Owner.Position);
            var rect = Owner.GetComponent<RectLayout>()!;
            rect.Place(new Vector2(0f, 1f), new Vector2(point.X, -point.Y), rect.Size, new Vector2(0.5f, 0.5f));
        }

        if (i_buttonImage is not null)
        {
            i_buttonImage.Color = new Color(0, 0, 0, 0);
        }
    }
}

/// <summary>Marks the screen panel that hosts the bonus objects' touch buttons.</summary>
public sealed class RuffoTouchButtonPanelView : Component
{
}
