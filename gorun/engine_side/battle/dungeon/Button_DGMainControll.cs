using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The dungeon's one button: the press is judged when the finger lifts.</summary>
public sealed class Button_DGMainControll : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    protected override void OnCreated()
    {
        var button = GetComponent<Button>()!;
        button.OnPress(_grEventManager.Notity_DGMainControlButtonDown);
        button.OnRelease(_grEventManager.Notity_DGMainControlButtonUp);
    }
}
