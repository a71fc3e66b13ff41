namespace Kiroha.EngineSide;

/// <summary>What a character's frames show.</summary>
public enum CharacterPose
{
    Idle,
    Attack,
    Special,
    Dead,
}
