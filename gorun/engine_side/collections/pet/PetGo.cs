using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The pet of one slot walking beside the hero: it follows the slot every frame, and its speech bubble shows now and
/// then (hidden 20 to 30 s, shown 3 to 5 s) with a punch every loop after a first 10 s delay.
/// </summary>
public sealed class PetGo : Component
{
    public const float BubbleDelaySec = 10f;

    [Inject] private PetManager _petManager = null!;
    private TweenSequence? _sequence;
    private bool _bubbleRunning;
    private float _bubbleWait;

    public int SlotNumber { get; set; }

    public PetBody PetBody { get; set; } = null!;

    public SceneObject Bubble { get; set; } = null!;

    public Pet? Pet { get; private set; }

    public TweenSequence? Sequence => _sequence;

    protected override void OnCreated()
    {
        PetBody.Owner.SetActive(false);
        Bubble.SetActive(false);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        _petManager.TryGetUsingPet(SlotNumber, out var pet);
        if (pet is null)
        {
            if (Pet is not null)
            {
                Pet = null;
                _bubbleRunning = false;
                Bubble.SetActive(false);
                PetBody.Owner.SetActive(false);
            }

            return;
        }

        if (!ReferenceEquals(pet, Pet))
        {
            Show(pet);
            return;
        }

        TickBubble(deltaSeconds);
    }

    protected override void OnDestroyed() => _sequence?.Kill();

    private void Show(Pet pet)
    {
        Pet = pet;
        PetBody.Owner.SetActive(true);
        PetBody.Init(pet);
        _sequence?.Kill();
        Bubble.LocalScale = Vector2.One;
        _sequence = Tween.Sequence()
            .Append(Bubble.PunchScale(new Vector2(0.2f, 0.2f), 0.3f, 3, 1f))
            .WithDelay(BubbleDelaySec)
            .Looping(-1);
        _bubbleRunning = true;
        HideBubble();
    }

    // The bubble routine as a frame timer: hidden for a random 20-30 s, then shown for a random 3-5 s.
    private void TickBubble(float deltaSeconds)
    {
        if (!_bubbleRunning)
        {
            return;
        }

        _bubbleWait -= deltaSeconds;
        if (_bubbleWait > 0f)
        {
            return;
        }

        if (Bubble.ActiveSelf)
        {
            HideBubble();
        }
        else
        {
            Bubble.SetActive(true);
            _bubbleWait = TRandom.Range(3f, 5f);
        }
    }

    private void HideBubble()
    {
        Bubble.SetActive(false);
        _bubbleWait = TRandom.Range(20f, 30f);
    }
}
