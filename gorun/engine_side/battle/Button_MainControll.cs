using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The attack button: an attack starts the moment the finger lands.</summary>
public sealed class Button_MainControll : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    protected override void OnCreated()
    {
        var button = GetComponent<Button>()!;
        button.OnPress(_grEventManager.Notity_MainControlButtonDown);
        button.OnRelease(_grEventManager.Notity_MainControlButtonUp);
    }
}
