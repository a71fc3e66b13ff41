/*
 * Relays clicks of its Button to the event manager, which must be injected before OnCreated,
 * because the listener is bound to it there.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>Opens the list of episodes to replay.</summary>
public sealed class Button_OpenScenarioSelector : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    protected override void OnCreated() => GetComponent<Button>()!.AddListener(_grEventManager.Notify_OpenScenarioSelector);
}
