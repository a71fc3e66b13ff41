using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>Hands the scene's studio hub to components that find it instead of being injected.</summary>
public sealed class EventManagerInjectSupplier : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    public EventManager EventManagerRef => _eventManager;
}
