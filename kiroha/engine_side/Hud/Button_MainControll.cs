using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>The one button of the game: pointer down and up go to the hub.</summary>
public sealed class Button_MainControll : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    protected override void OnCreated()
    {
        var button = GetComponent<Button>() ?? throw new InvalidOperationException("Button_MainControll needs a Button.");
        button.OnPress(_KHEventManager.Notity_MainControlButtonDown);
        button.OnRelease(_KHEventManager.Notity_MainControlButtonUp);
    }
}
