/*
 * Passes a press of the Button on the same object to the event manager's Order_ClearFlagsGo; that
 * Button must be present when OnStarted runs.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;

/// <summary>The button that clears the board.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1050:Declare types in namespaces", Justification = "The game keeps this component outside any namespace.")]
public sealed class Button_ClearFlags : Component
{
    [Inject]
    private VXEventManager _vxEventManager = null!;

    protected override void OnStarted() => Owner.GetComponent<Button>()!.AddListener(_vxEventManager.Order_ClearFlagsGo);
}
