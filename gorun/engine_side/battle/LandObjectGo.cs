using System.Globalization;
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Audio;
using Platform.Engine.Physics;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using ZuLib;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// A ground character of the launch mode: shows the one of its six looks, mirrors and attacks on request, and on
/// the hero's touch stops colliding and calls out. The attack of a look is the sequence on its object.
/// </summary>
public sealed class LandObjectGo : BaseGo
{
    public LandObject? LandObject { get; private set; }

    public SceneObject DragonGo { get; set; } = null!;

    public SceneObject DogGo { get; set; } = null!;

    public SceneObject GoblinGo { get; set; } = null!;

    public SceneObject SingerGo { get; set; } = null!;

    public SceneObject HammerGo { get; set; } = null!;

    public SceneObject PriestGo { get; set; } = null!;

    public SceneObject? CurrentCharacter { get; private set; }

    public Collider Col2d { get; set; } = null!;

    /// <summary>Clip names under the sound root.</summary>
    public string HitSound { get; set; } = "";

    public IReadOnlyList<string> Voices { get; set; } = [];

    /// <summary>The shown look's attack, taken on the hero's touch.</summary>
    public SequencePlayer? TakenController { get; private set; }

    public IReadOnlyList<SceneObject> AllCharaGos => [DragonGo, DogGo, GoblinGo, SingerGo, HammerGo, PriestGo];

    public override void GoTick(float deltaTimeSec)
    {
    }

    public void Init(LandObject landObject)
    {
        ArgumentNullException.ThrowIfNull(landObject);
        LandObject = landObject;
        Owner.Position = new Vector2(landObject.SpawnPosition.X, landObject.SpawnPosition.Y);
        Owner.LocalScale = Vector2.One;
        Owner.Name = string.Format(CultureInfo.InvariantCulture, "LandObjectGo_{0}_{1}", landObject.ID, landObject.CollideType);
        foreach (var chara in AllCharaGos)
        {
            chara.SetActive(false);
        }

        CurrentCharacter = landObject.LandObjectType switch
        {
            LandObjectType.Dragon => DragonGo,
            LandObjectType.Dog => DogGo,
            LandObjectType.Goblin => GoblinGo,
            LandObjectType.Singer => SingerGo,
            LandObjectType.Hammer => HammerGo,
            LandObjectType.Priest => PriestGo,
            _ => throw new ArgumentException("no such ground character: " + landObject.LandObjectType, nameof(landObject)),
        };
        CurrentCharacter.SetActive(true);
    }

    /// <summary>Faces the other way and attacks: with its own sequence, or with the given one from its start.</summary>
    public void PlayAttackAnim(bool isSP, SequencePlayer? anim)
    {
        Owner.LocalScale = new Vector2(-1f, 1f);
        if (isSP)
        {
            CurrentCharacter?.GetComponent<SequencePlayer>()?.Restart();
        }
        else
        {
            anim?.Restart();
        }
    }

    /// <summary>The hero's touch: no more contact, its attack taken, the hit and one of the voices heard.</summary>
    public void OnCollideHero(bool isSP)
    {
        Col2d.Enabled = false;
        TakenController = CurrentCharacter?.GetComponent<SequencePlayer>();
        if (HitSound.Length > 0)
        {
            GameAudio.Sounds.Play(HitSound, 1f);
        }

        if (Voices.Count > 0)
        {
            GameAudio.Sounds.Play(Voices[TRandom.Range(0, Voices.Count)], 1f);
        }
    }

    /// <summary>Makes ground character views from their stored template.</summary>
    public sealed class Factory : BaseGoFactory<LandObjectGo>
    {
    }
}
