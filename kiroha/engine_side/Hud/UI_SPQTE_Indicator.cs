using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Kiroha.EngineSide;

/// <summary>The special-move prompt on screen: shown by the prompt sequence, it hides as soon as the prompt is over.</summary>
public sealed class UI_SPQTE_Indicator : Component
{
    private Ball heroRef = null!;

    protected override void OnStarted()
    {
        heroRef = Scene!.FindComponent<Ball>()!;
        TDebug.AssertNotNull(heroRef, "heroRef", nameof(OnStarted));
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (heroRef is not null && !heroRef.IsInSPQTETime)
        {
            Owner.SetActive(false);
        }
    }
}
