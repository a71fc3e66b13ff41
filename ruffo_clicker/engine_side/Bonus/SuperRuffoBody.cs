using System.Collections;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// A bonus object on the stage: placed at a random point with an invisible touch button over it, it waits its
/// lifetime for a touch. Touched, it hides, shows its description, plays its sound and runs its effect for the
/// effect's time; either way it reports exactly one end and is gone. Its kind lives in <see cref="Model"/>.
/// </summary>
public sealed class SuperRuffoBody : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private RFPopupManager _popups = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    private Routine? _life;
    private float _age;
    private float _baseScale = 1f;

    public SuperRuffo Model { get; private set; } = null!;

    public SpriteRenderer? spriteRenderer { get; set; }

    public string? clickSound { get; set; } = RuffoSounds.Bonus;

    public string SuperRuffoTriggerButtonViewPrf { get; set; } = RFPrfNames.SuperRuffoTriggerButtonViewPrf;

    public SuperRuffoTriggerButtonView? triggerButtonRef { get; private set; }

    /// <summary>The heights it may appear at, when the scene narrows them (to where no panel covers its button).</summary>
    public (float Min, float Max)? spawnPointYRange { get; set; }

    /// <summary>Touches the object as its button does (once; later calls do nothing).</summary>
    public void SuperRuffoTouched()
    {
        if (Model.isTouched)
        {
            return;
        }

        Model.isTouched = true;
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = false;
        }

        Model.ActiveEffect();
        ActiveVFX();
        StopRoutine(_life);
        StartRoutine(EffectTime());
    }

    public void ActiveVFX()
    {
        _popups.ShowAlertPopUp(Model.desc);
        if (clickSound is not null)
        {
            GameAudio.Sounds.Play(clickSound);
        }
    }

    protected override void OnCreated()
    {
        Model = new SuperRuffo(_rfEventManager);
        if (spawnPointYRange is { } range)
        {
            Model.spawnPointYRange = range;
        }
    }

    protected override void OnStarted()
    {
        _baseScale = Owner.LocalScale.X;
        var at = Model.GetSpawnLocation();
        Model.WorldPosition = at;
        Owner.LocalPosition = new Vector2(at.X, at.Y);
        (Node3D.Of(Owner) ?? Owner.AddComponent<Node3D>()).Z = at.Z;
        if (spriteRenderer is not null)
        {
            spriteRenderer.Color = SuperRuffoLook.TintOf(Model.eSuperRuffoEffect);
        }

        triggerButtonRef = _spawner.Instantiate<SuperRuffoTriggerButtonView>(SuperRuffoTriggerButtonViewPrf);
        triggerButtonRef.superRuffoRef = this;
        _life = StartRoutine(Life());
    }

    // A gentle breathing, so a bonus reads as alive and touchable.
    protected override void OnUpdate(float deltaSeconds)
    {
        _age += deltaSeconds;
        Owner.LocalScale = new Vector2(_baseScale * (1f + (0.07f * MathF.Sin(_age * 5f))));
    }

    protected override void OnDestroyed()
    {
        if (triggerButtonRef is not null && !triggerButtonRef.Owner.IsDestroyed)
        {
            triggerButtonRef.Owner.Destroy();
        }
    }

    private IEnumerator Life()
    {
        yield return Wait.Seconds(Model.lifetime);
        Model.ReportOld();
        Owner.Destroy();
    }

    private IEnumerator EffectTime()
    {
        yield return Wait.Seconds(Model.effectTimeSecond);
        Model.ReportEffectDone();
        Model.DeActivateEffect();
        Owner.Destroy();
    }
}

/// <summary>Each bonus kind in its own colour, so the player learns them.</summary>
public static class SuperRuffoLook
{
    public static Color TintOf(ESuperRuffoEffect effect) => effect switch
    {
        ESuperRuffoEffect.SuperRuffoBonus => new Color(0xFF, 0xD8, 0x4A),
        ESuperRuffoEffect.SuperFeverStart => new Color(0xFF, 0x6A, 0x9E),
        ESuperRuffoEffect.SuperPearlBonus => new Color(0xB8, 0xE8, 0xFF),
        ESuperRuffoEffect.SuperTouchPowerUp => new Color(0xFF, 0x9F, 0x2E),
        ESuperRuffoEffect.SuperAutoRuffoUp => new Color(0x7C, 0xF0, 0x9A),
        _ => new Color(0xC8, 0xA8, 0xFF),
    };
}
