using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The boss challenge button; the hunt decides whether a boss comes and tells the player otherwise.</summary>
public sealed class Button_CallBoss : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    protected override void OnCreated() => GetComponent<Button>()!.AddListener(() => _grEventManager.Notify_RequestCallBoss());
}
