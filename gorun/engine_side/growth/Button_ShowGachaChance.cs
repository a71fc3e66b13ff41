using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>Shows the rates of one draw type at the current draw level.</summary>
public sealed class Button_ShowGachaChance : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private GachaManager _gachaManager = null!;

    public EGachaType GachaType { get; set; }

    protected override void OnCreated() => GetComponent<Button>()!.AddListener(Show);

    private void Show() => _grEventManager.Raise_AlertMessageSpawn(_gachaManager.GetLevelStateString(GachaType));
}
