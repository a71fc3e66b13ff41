using Gorun.Native;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// A pet's four-frame body loop ("{body}_0" to "_3"), on an interface image (cards) or a world sprite (the field).
/// It runs only while its object is active and a pet is set; each wait of <see cref="FrameSec"/> shows the next frame.
/// </summary>
public sealed class PetBody : Component
{
    public const int FrameCount = 4;

    private readonly Sprite?[] _frames = new Sprite?[FrameCount];
    private float _elapsed;
    private bool _isUIMode;

    public Image? BodyImage { get; set; }

    public SpriteRenderer? BodySpriteRenderer { get; set; }

    public float FrameSec { get; set; } = 0.1f;

    public int Frame { get; private set; }

    public Pet? Pet { get; private set; }

    public bool IsRunning { get; private set; }

    public void Init(Pet pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        Pet = pet;
        for (var i = 0; i < FrameCount; i++)
        {
            _frames[i] = SpriteDic.GetSprite(pet.BodySprite + "_" + i);
        }

        Show(Frame);
        if (Owner.ActiveInHierarchy)
        {
            Restart();
        }
    }

    public void Stop() => IsRunning = false;

    protected override void OnCreated() => _isUIMode = BodyImage is not null;

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => Stop();

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!IsRunning)
        {
            return;
        }

        _elapsed += deltaSeconds;
        if (_elapsed < FrameSec)
        {
            return;
        }

        _elapsed -= FrameSec;
        if (Pet is not null)
        {
            Frame = (Frame + 1) % FrameCount;
            Show(Frame);
        }
    }

    private void Restart()
    {
        IsRunning = true;
        _elapsed = 0f;
    }

    private void Show(int frame)
    {
        if (Pet is null)
        {
            return;
        }

        if (_isUIMode || BodySpriteRenderer is null)
        {
            BodyImage!.Sprite = _frames[frame];
        }
        else
        {
            BodySpriteRenderer.Sprite = _frames[frame];
        }
    }
}
