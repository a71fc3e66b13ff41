using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The avatar's body in its idle loop: ten frames ("{body}_0" to "_9") shown in turn, and when an eye renderer is
/// given the matching frames of the eye overlay.
/// </summary>
public sealed class AvatarBody : Component
{
    public const int FrameCount = 10;
    public const float FrameSec = 0.1f;

    private readonly Sprite[] _frames = new Sprite[FrameCount];
    private readonly Sprite?[] _eyeFrames = new Sprite?[FrameCount];
    private float _elapsed;
    private bool _loaded;

    public SpriteRenderer BodySpriteRenderer { get; set; } = null!;

    public SpriteRenderer? EyeSpriteRenderer { get; set; }

    public int Frame { get; private set; }

    /// <summary>The idle loop of the avatar with that ID; it names its sheet "Avatar/{id}/Idle" until the avatar table gives one.</summary>
    public void Init(int avatarId)
    {
        var body = "Avatar/" + avatarId + "/Idle";
        for (var i = 0; i < FrameCount; i++)
        {
            _frames[i] = SpriteDic.GetSprite(body + "_" + i);
            _eyeFrames[i] = EyeSpriteRenderer is null ? null : SpriteDic.GetSprite(body + "Eye_" + i);
        }

        _loaded = true;
        if (Owner.ActiveInHierarchy)
        {
            Restart();
        }
    }

    public void Restart()
    {
        _elapsed = 0f;
        Show(0);
    }

    protected override void OnEnabled()
    {
        if (_loaded)
        {
            Restart();
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!_loaded)
        {
            return;
        }

        _elapsed += deltaSeconds;
        if (_elapsed >= FrameSec)
        {
            _elapsed -= FrameSec;
            Show((Frame + 1) % FrameCount);
        }
    }

    private void Show(int frame)
    {
        Frame = frame;
        BodySpriteRenderer.Sprite = _frames[frame];
        if (EyeSpriteRenderer is not null)
        {
            EyeSpriteRenderer.Sprite = _eyeFrames[frame];
        }
    }
}
