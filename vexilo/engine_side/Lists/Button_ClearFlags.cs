using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;

/// <summary>The button that clears the board.</summary>
public sealed class Button_ClearFlags : Component
{
    [Inject]
    private VXEventManager _vxEventManager = null!;

    protected override void OnStarted() => Owner.GetComponent<Button>()!.AddListener(_vxEventManager.Order_ClearFlagsGo);
}
