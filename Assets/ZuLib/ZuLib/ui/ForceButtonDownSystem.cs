using Platform.Core.Injection;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>Presses a scene button by the name of its object, as if the player had tapped it (console commands).</summary>
public sealed class ForceButtonDownSystem : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    protected override void OnCreated() => _eventManager.ForceButtonDown += OnForceButtonDown;

    protected override void OnDestroyed() => _eventManager.ForceButtonDown -= OnForceButtonDown;

    private void OnForceButtonDown(string buttonObjectName)
    {
        var target = string.IsNullOrEmpty(buttonObjectName) ? null : Scene?.Find(buttonObjectName);
        // A found object that nothing on it or above it can click is no button: say so rather than report a press.
        var handler = target?.GetComponentInParent<IPointerClickHandler>();
        if (target is null || handler is null)
        {
            TDebug.Log(buttonObjectName + " 버튼을 찾지 못했습니다.");
            return;
        }

        handler.OnPointerClick(new PointerEventData());
        TDebug.Log(buttonObjectName + " 버튼 눌러짐");
    }
}
