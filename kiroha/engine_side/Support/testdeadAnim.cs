using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>Puts the character animator on its object in the dead state when it starts.</summary>
public sealed class testdeadAnim : Component
{
    protected override void OnStarted() => GetComponent<CharacterAnimator>()?.SetBool(CharacterAnimator.Dead, true);
}
