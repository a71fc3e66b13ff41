using Gorun.Native;
using Platform.Engine.Rendering;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// An avatar's body in its idle loop: ten frames ("{body}_0" to "_9") shown in turn on a timed routine, on an
/// interface image (the cards and the option panel) or on a scene sprite (the hero, whose Berserk eye overlay
/// follows the same frames). It runs only while its object is active.
/// </summary>
public sealed class AvatarBody : Component
{
    public const int FrameCount = 10;
    public const float DefaultFrameSec = 0.1f;

    // The eye overlay is drawn for the default avatar; every look shares its head, so its eyes fit them all.
    private const string EyeSheet = "Avatar/1/IdleEye";

    private readonly Sprite?[] _frames = new Sprite?[FrameCount];
    private readonly Sprite?[] _eyeFrames = new Sprite?[FrameCount];
    private WaitSeconds _frameWait = Wait.Seconds(DefaultFrameSec);
    private float _frameSec = DefaultFrameSec;
    private Routine? _routine;
    private bool _isUIMode;
    private bool _eyesLoaded;

    /// <summary>Set: the frames show on this image (UI mode, decided when the object is created).</summary>
    public Image? BodyImage { get; set; }

    /// <summary>Otherwise the frames show on this sprite.</summary>
    public SpriteRenderer? BodySpriteRenderer { get; set; }

    public SpriteRenderer? EyeSpriteRenderer { get; set; }

    /// <summary>Seconds a frame stays; a change takes effect at the next start.</summary>
    public float FrameSec
    {
        get => _frameSec;
        set
        {
            _frameSec = value;
            _frameWait = Wait.Seconds(value);
        }
    }

    public int Frame { get; private set; }

    public Avatar? Avatar { get; private set; }

    public bool IsUIMode => _isUIMode;

    public bool IsAnimating => _routine is { IsRunning: true };

    /// <summary>Loads the avatar's ten frames and, when the object is active, starts the loop again.</summary>
    public void Init(Avatar avatar)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        Avatar = avatar;
        var body = avatar.BodySprite;
        for (var i = 0; i < FrameCount; i++)
        {
            _frames[i] = SpriteDic.GetSprite(body + "_" + i);
        }

        if (EyeSpriteRenderer is not null && !_eyesLoaded)
        {
            for (var i = 0; i < FrameCount; i++)
            {
                _eyeFrames[i] = SpriteDic.GetSprite(EyeSheet + "_" + i);
            }

            _eyesLoaded = true;
        }

        // The current frame at once, so the picture never shows the avatar shown before.
        Show(Frame);
        if (Owner.ActiveInHierarchy && IsActiveAndEnabled)
        {
            Restart();
        }
    }

    public void Stop()
    {
        StopRoutine(_routine);
        _routine = null;
    }

    protected override void OnCreated() => _isUIMode = BodyImage is not null;

    protected override void OnEnabled()
    {
        if (Avatar is not null)
        {
            Restart();
        }
    }

    protected override void OnDisabled() => _routine = null;

    private void Restart()
    {
        Stop();
        _routine = StartRoutine(Animate());
    }

    private IEnumerator<object?> Animate()
    {
        yield return _frameWait;
        while (Avatar is not null)
        {
            Show((Frame + 1) % FrameCount);
            yield return _frameWait;
        }
    }

    private void Show(int frame)
    {
        Frame = frame;
        if (_isUIMode)
        {
            BodyImage!.Sprite = _frames[frame];
            return;
        }

        if (BodySpriteRenderer is not null)
        {
            BodySpriteRenderer.Sprite = _frames[frame];
        }

        if (EyeSpriteRenderer is not null)
        {
            EyeSpriteRenderer.Sprite = _eyeFrames[frame];
        }
    }
}
