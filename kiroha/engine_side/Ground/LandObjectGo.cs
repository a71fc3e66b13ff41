/*
 * Shows one LandObject through one of six character models and plays its reaction when the hero
 * touches it. Init has to run first, because it stores the record and picks the model that
 * OnCollideHero works on. Dragon, dog and goblin only animate and play a hit clip. Singer, hammer
 * and priest also notify the KHEventManager, order a voice through it and turn mirrored.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using ZuLib;

namespace Kiroha.EngineSide;

/// <summary>One ground character's view: the model of its kind, its reaction to the hero, its sounds and voice.</summary>
public sealed class LandObjectGo : BaseGo
{
    public const string HitClip = "Kiroha/Hit";
    public const string DragonRoarClip = "Kiroha/Roar";

    [Inject]
    private KHEventManager _KHEventManager = null!;

    public LandObject LandObject { get; private set; } = null!;

    public CharacterAnimator DragonGo { get; set; } = null!;

    public CharacterAnimator DogGo { get; set; } = null!;

    public CharacterAnimator GoblinGo { get; set; } = null!;

    public CharacterAnimator SingerGo { get; set; } = null!;

    public CharacterAnimator HammerGo { get; set; } = null!;

    public CharacterAnimator PriestGo { get; set; } = null!;

    /// <summary>
    /// Builds a new array on each read from the six model properties, so all six must be assigned
    /// before Init walks through them.
    /// </summary>
    public CharacterAnimator[] AllCharaGos => [DragonGo, DogGo, GoblinGo, SingerGo, HammerGo, PriestGo];

    public CharacterAnimator? CurrentCharacter { get; private set; }

    /// <summary>The last clip its hit sound played (the view's audio source).</summary>
    public string? LastHitClip { get; private set; }

    /// <summary>
    /// Places the view at the record's spawn position and readies it for that record. The scale
    /// goes back to one because PlayAttackAnim leaves it mirrored.
    /// </summary>
    public void Init(LandObject landObject)
    {
        Owner.Position = new Vector2(landObject.SpawnPosition.X, landObject.SpawnPosition.Y);
        Owner.LocalScale = Vector2.One;
        LandObject = landObject;
        Owner.Name = $"LandObjectGo_{landObject.ID}_{landObject.CollideType}";
        // Switching every model off first leaves only the one chosen below active, whichever was
        // active before.
        foreach (var chara in AllCharaGos)
        {
            chara.Owner.SetActive(false);
        }

        // A kind without a model throws here, when all six are already off and CurrentCharacter
        // still has its earlier value.
        CurrentCharacter = landObject.LandObjectType switch
        {
            LandObjectType.Dragon => DragonGo,
            LandObjectType.Dog => DogGo,
            LandObjectType.Goblin => GoblinGo,
            LandObjectType.Singer => SingerGo,
            LandObjectType.Hammer => HammerGo,
            LandObjectType.Priest => PriestGo,
            _ => throw new ArgumentException($"{landObject.LandObjectType} is not a character kind", nameof(landObject)),
        };
        CurrentCharacter.Owner.SetActive(true);
    }

    public override void GoTick(float deltaTimeSec)
    {
    }

    /// <summary>The reaction to the hero's touch; the touch itself already switched the collider off, so it comes once.</summary>
    public void OnCollideHero(bool isSP)
    {
        LandObject.IsColliderEnabled = false;
        var model = CurrentCharacter!;
        switch (LandObject.LandObjectType)
        {
            case LandObjectType.Dragon:
                // The attack frames run once and hold the last: with two frames, the second shows
                // from 0.12 seconds on.
                model.SetBool(CharacterAnimator.Attack, true);
                PlayHit(DragonRoarClip);
                break;
            case LandObjectType.Dog:
            case LandObjectType.Goblin:
                // These two loop their special frames instead of holding an attack pose.
                model.PlaySequence();
                PlayHit(HitClip);
                break;
            case LandObjectType.Singer:
            case LandObjectType.Hammer:
            case LandObjectType.Priest:
                _KHEventManager.Notify_SPCharacterChanged(LandObject.LandObjectType);
                PlayAttackAnim(isSP, model);
                PlayHit(HitClip);
                break;
            default:
                throw new ArgumentException($"{LandObject.LandObjectType} is not a character kind");
        }
    }

    private void PlayAttackAnim(bool isSP, CharacterAnimator animator)
    {
        PlayVoice(isSP);
        // A negative x scale flips the view left to right; it stays so until the next Init.
        Owner.LocalScale = new Vector2(-1f, 1f);
        if (isSP)
        {
            animator.PlaySequence();
        }
        else
        {
            animator.SetBool(CharacterAnimator.Attack, true);
        }
    }

    /// <summary>
    /// Picks the voice by kind and isSP, so a singer gives SingerSP when it is true and
    /// SingerAttack otherwise. The choice goes to the hub as an order; no clip is played here.
    /// </summary>
    private void PlayVoice(bool isSP)
    {
        var voice = LandObject.LandObjectType switch
        {
            LandObjectType.Singer => isSP ? GirlVoices.SingerSP : GirlVoices.SingerAttack,
            LandObjectType.Hammer => isSP ? GirlVoices.HammerSP : GirlVoices.HammerAttack,
            LandObjectType.Priest => isSP ? GirlVoices.PriestSP : GirlVoices.PriestAttack,
            _ => throw new ArgumentException($"{LandObject.LandObjectType} has no voice"),
        };
        _KHEventManager.Order_VoicePlay(voice);
    }

    private void PlayHit(string clip)
    {
        LastHitClip = clip;
        GameAudio.Sounds.Play(clip);
    }

    /// <summary>The container's factory; each view comes from the stored character template.</summary>
    public sealed class Factory : BaseGoFactory<LandObjectGo>
    {
    }
}
