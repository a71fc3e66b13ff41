using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>
/// A tiny sprite state machine in place of a character's animator: idle frames loop; the flag "Attack" plays the
/// attack frames and holds the last; <see cref="PlaySequence"/> plays the special frames (a special move, or a
/// knock-down for the slowing characters); the flag "Dead" holds the last special frame.
/// </summary>
public sealed class CharacterAnimator : Component
{
    public const string Attack = "Attack";
    public const string Dead = "Dead";
    private const float IdleFrameSeconds = 0.4f;
    private const float ActionFrameSeconds = 0.12f;

    private float _clock;

    public SpriteRenderer Renderer { get; set; } = null!;

    /// <summary>Idle, attack and special frames, two of each.</summary>
    public Sprite[] Idle { get; set; } = [];

    public Sprite[] AttackFrames { get; set; } = [];

    public Sprite[] SpecialFrames { get; set; } = [];

    public CharacterPose Pose { get; private set; } = CharacterPose.Idle;

    public bool IsAttacking { get; private set; }

    public bool IsDead { get; private set; }

    public void SetBool(string name, bool value)
    {
        switch (name)
        {
            case Attack:
                IsAttacking = value;
                Enter(value ? CharacterPose.Attack : CharacterPose.Idle);
                break;
            case Dead:
                IsDead = value;
                Enter(value ? CharacterPose.Dead : CharacterPose.Idle);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(name), name, "no such animator flag");
        }
    }

    /// <summary>The character's own sequence: its special frames, looping.</summary>
    public void PlaySequence() => Enter(CharacterPose.Special);

    protected override void OnUpdate(float deltaSeconds)
    {
        _clock += deltaSeconds;
        Show();
    }

    private void Enter(CharacterPose pose)
    {
        Pose = pose;
        _clock = 0f;
        Show();
    }

    private void Show()
    {
        var frames = Pose switch
        {
            CharacterPose.Attack => AttackFrames,
            CharacterPose.Special or CharacterPose.Dead => SpecialFrames,
            _ => Idle,
        };
        if (frames.Length == 0)
        {
            return;
        }

        int at = Pose switch
        {
            CharacterPose.Idle => (int)(_clock / IdleFrameSeconds) % frames.Length,
            CharacterPose.Special => (int)(_clock / ActionFrameSeconds) % frames.Length,
            CharacterPose.Dead => frames.Length - 1,
            _ => Math.Min((int)(_clock / ActionFrameSeconds), frames.Length - 1),
        };
        Renderer.Sprite = frames[at];
    }
}
