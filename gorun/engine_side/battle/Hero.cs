/*
 * Connects the hero's attack logic to his pictures, sounds and effects. Button presses and each
 * frame's update go to a HeroAttackRunner, which is stepped in OnFixedUpdate; when a step brings
 * up a new motion, the matching sprite is taken from tables loaded beforehand. The runner calls
 * OnBlow for a hit, which sends out the sound and the camera shake. Berserk, heroism and avatar
 * changes arrive as events and only alter the look. Subscriptions made in OnCreated and OnStarted
 * are all undone in OnDestroyed.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The hero on the field: a press of the attack button (or, under the AutoClick buff, every free frame) starts
/// one attack, whose frames play on the fixed step; the blow lands on the second frame with its sound and, for
/// kicks and slashes, a camera shake. The look follows the worn avatar and the forms in use.
/// </summary>
public sealed class Hero : Component
{
    [Inject] private HeroAttackManager _heroAttackManager = null!;
    [Inject] private MonsterManager _monsterManager = null!;
    [Inject] private IFormEffectProvider _formEffectProvider = null!;
    [Inject] private IBuffInfoProvider _buffInfoProvider = null!;
    [Inject] private ScenarioPlayState _scenarioPlayState = null!;
    [Inject] private GameSetting _gameSetting = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private AvatarManager _avatarManager = null!;
    [Inject] private PlayerData _playerData = null!;

    /// <summary>
    /// The position in this list is the first index of the attack tables and is looked up by the
    /// number of EAttackType, so both must keep the same order; the slash uses the "Swing" sheet.
    /// </summary>
    private static readonly string[] AttackSheets = ["Jap", "Hook", "Kick", "Swing"];
    /// <summary>
    /// Indexed by attack type, then by motion: four sheets with three frames each.
    /// </summary>
    private readonly Sprite[,] _attackFrames = new Sprite[4, 3];
    private readonly Sprite[,] _attackEyes = new Sprite[4, 3];
    private readonly Sprite[] _idleFrames = new Sprite[3];
    private readonly Sprite[] _idleEyes = new Sprite[3];
    /// <summary>
    /// A copy of the player's setting, read at start and again on each change event, so PlayFX
    /// needs no settings lookup.
    /// </summary>
    private bool _isSoundFXPlay;

    /// <summary>
    /// Created in OnCreated, so it is null before that.
    /// </summary>
    public HeroAttackRunner Runner { get; private set; } = null!;

    public SpriteRenderer AttackRenderer { get; set; } = null!;

    public SpriteRenderer AttackEyeRenderer { get; set; } = null!;

    public SceneObject Hero_Idler { get; set; } = null!;

    public SceneObject Hero_Idler_BerserkEye { get; set; } = null!;

    public AvatarBody IdleAvatarBody { get; set; } = null!;

    public SceneObject BerserkFire { get; set; } = null!;

    public SceneObject HeroismFire { get; set; } = null!;

    public SceneObject HeroismAura { get; set; } = null!;

    public HeroWeapon HeroWeapon { get; set; } = null!;

    public bool IsBerserking { get; private set; }

    /// <summary>The avatar whose sheets are on the hero.</summary>
    public int ShownAvatarId { get; private set; }

    /// <summary>
    /// Attack motions index the frames directly and so must be numbered 0 to 2; idle motions must
    /// be 3 to 5, so a motion numbered 4 gives idle frame 1. The attack row is that of the runner's
    /// current attack, so the result changes with it.
    /// </summary>
    public Sprite GetMotion(EHeroMotion motion) => motion switch
    {
        EHeroMotion.Attack1 or EHeroMotion.Attack2 or EHeroMotion.Attack3 => _attackFrames[(int)Runner.CurrentAttackType, (int)motion],
        EHeroMotion.Idle1 or EHeroMotion.Idle2 or EHeroMotion.Idle3 => _idleFrames[(int)motion - 3],
        _ => throw new ArgumentOutOfRangeException(nameof(motion), motion, null),
    };

    public Sprite GetBerserkEyeByMotion(EHeroMotion motion) => motion switch
    {
        EHeroMotion.Attack1 or EHeroMotion.Attack2 or EHeroMotion.Attack3 => _attackEyes[(int)Runner.CurrentAttackType, (int)motion],
        EHeroMotion.Idle1 or EHeroMotion.Idle2 or EHeroMotion.Idle3 => _idleEyes[(int)motion - 3],
        _ => throw new ArgumentOutOfRangeException(nameof(motion), motion, null),
    };

    protected override void OnCreated()
    {
        IDebug.AssertNotNull(_playerData, nameof(_playerData), nameof(OnCreated));
        // The friend provider is optional: the lookup's success is not checked, and the runner is
        // created either way.
        Scene!.Container!.TryResolve<IFriendDamageProvider>(out var friend);
        // Blow leads back into OnBlow, so the runner decides when a hit lands and this class
        // decides how it sounds and shakes.
        Runner = new HeroAttackRunner(
            _heroAttackManager, _monsterManager, _formEffectProvider, _buffInfoProvider, friend, _scenarioPlayState, _gameSetting, _grEventManager)
        {
            Blow = OnBlow,
        };
        // Subscribed earlier than the other events, so an avatar change between creation and start
        // is already followed.
        _grEventManager.OverCoatAvatarChanged += OnOverCoatAvatarChanged;
    }

    protected override void OnStarted()
    {
        _isSoundFXPlay = PlayerSettingManager.GetSoundFXIsOn();
        _grEventManager.MainControlButtonDown += OnMainControlButtonDown;
        _grEventManager.SoundFXStateChanged += OnSoundFXStateChanged;
        _grEventManager.StopAutoPlay += OnStopAutoPlay;
        _grEventManager.BerserkStart += OnBerserkStart;
        _grEventManager.BerserkFinished += OnBerserkFinished;
        _grEventManager.HeroismStart += OnHeroismStart;
        _grEventManager.HeroismFinished += OnHeroismFinished;
        LoadEyes();
        // Covers the avatar already worn at the start, for which no change event need come. It has
        // to run before the first attack frame is shown, since it fills the sprite tables.
        ChangeGraphicByAvatar(_avatarManager.OverCoatAvatar);
        BerserkFire.SetActive(false);
        HeroismFire.SetActive(false);
        HeroismAura.SetActive(false);
        ShowBerserkEyes(false);
        ShowIdle();
    }

    /// <summary>
    /// Must mirror the subscriptions of both OnCreated and OnStarted. A handler left behind would
    /// keep this hero referenced by the event manager and be called after his destruction.
    /// </summary>
    protected override void OnDestroyed()
    {
        _grEventManager.OverCoatAvatarChanged -= OnOverCoatAvatarChanged;
        _grEventManager.MainControlButtonDown -= OnMainControlButtonDown;
        _grEventManager.SoundFXStateChanged -= OnSoundFXStateChanged;
        _grEventManager.StopAutoPlay -= OnStopAutoPlay;
        _grEventManager.BerserkStart -= OnBerserkStart;
        _grEventManager.BerserkFinished -= OnBerserkFinished;
        _grEventManager.HeroismStart -= OnHeroismStart;
        _grEventManager.HeroismFinished -= OnHeroismFinished;
    }

    protected override void OnUpdate(float deltaSeconds) => Runner.OnFrame();

    protected override void OnFixedUpdate(float stepSeconds)
    {
        // A running scenario freezes the attack where it is: the runner is not stepped and the
        // pictures stay, so the attack goes on from the same frame afterwards.
        if (_scenarioPlayState.IsScenarioPlaying)
        {
            return;
        }

        var motion = Runner.Motion;
        // Ready means no attack is playing, so the idle figure is shown and the runner needs no
        // step.
        if (motion.IsReady)
        {
            ShowIdle();
            return;
        }

        Hero_Idler.SetActive(false);
        AttackRenderer.Owner.SetActive(true);
        // Taken before the step, because a drop in the number of remaining motions is the sign of
        // a new frame. Going from 3 to 2 updates the sprites below; staying at 2 returns early and
        // keeps the picture.
        var shownBefore = motion.Remaining.Length;
        Runner.OnFixedStep(stepSeconds);
        if (motion.Remaining.Length == shownBefore)
        {
            return;
        }

        var frame = motion.ShownMotion;
        AttackRenderer.Sprite = GetMotion(frame);
        // The eye overlay is inactive outside berserk, so its sprite is only kept in step with the
        // body while the rage lasts.
        if (IsBerserking)
        {
            AttackEyeRenderer.Sprite = GetBerserkEyeByMotion(frame);
        }

        // Only a slash moves the weapon along with the frames; during other attacks it keeps
        // floating.
        if (Runner.CurrentAttackType == EAttackType.Slash)
        {
            HeroWeapon.ApplySlashMotion(frame);
        }
        else
        {
            HeroWeapon.ApplyFloatingPose();
        }
    }

    private void OnMainControlButtonDown() => Runner.OnMainControlButtonDown();

    private void OnSoundFXStateChanged() => _isSoundFXPlay = PlayerSettingManager.GetSoundFXIsOn();

    /// <summary>
    /// This class only raises the block and does not lower it again.
    /// </summary>
    private void OnStopAutoPlay() => Runner.IsBlockAutoPlay = true;

    private void OnBlow(EAttackType attackType, double damage)
    {
        switch (attackType)
        {
            case EAttackType.Jap:
            case EAttackType.Hook:
                _eventManager.Notify_PlaySoundOneShot(SoundIDs.Zap, 1f);
                break;
            case EAttackType.Kick:
                _eventManager.Notify_PlaySoundOneShot(SoundIDs.Kick, 1f);
                _grEventManager.Order_ShakingCamera();
                break;
            case EAttackType.Slash:
                // A slash passes a random value from 0.4 to 0.7 where the other attacks pass a
                // fixed 1, so repeated slashes vary.
                _eventManager.Notify_PlaySoundOneShot(SoundIDs.Weapon, TRandom.Range(0.4f, 0.7f));
                _grEventManager.Order_ShakingCamera();
                break;
            default:
                // An attack type added without a case here fails at its first blow instead of
                // landing silently.
                throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null);
        }
    }

    /// <summary>Plays a sound of the hero's motions only while sound effects are on.</summary>
    public void PlayFX(string soundName)
    {
        if (_isSoundFXPlay)
        {
            _eventManager.Notify_PlaySoundOneShot(soundName, 1f);
        }
    }

    /// <summary>
    /// Runs on every fixed step while no attack plays, so the active flags are checked first and
    /// switched only when they differ.
    /// </summary>
    private void ShowIdle()
    {
        if (!Hero_Idler.ActiveSelf)
        {
            Hero_Idler.SetActive(true);
        }

        if (AttackRenderer.Owner.ActiveSelf)
        {
            AttackRenderer.Owner.SetActive(false);
        }

        HeroWeapon.ApplyFloatingPose();
    }

    private void OnOverCoatAvatarChanged(Avatar avatar) => ChangeGraphicByAvatar(avatar);

    private void ChangeGraphicByAvatar(Avatar avatar)
    {
        ShownAvatarId = avatar.ID;
        // Overwrites the body tables in place, for example with "Avatar/3/Kick_1" for avatar 3.
        // The attack renderer is not touched, so an attack in progress takes the new look with its
        // next frame.
        LoadPoses("Avatar/" + ShownAvatarId + "/", string.Empty, _attackFrames, _idleFrames);
        IdleAvatarBody.Init(avatar);
    }

    // The eye overlays are the default avatar's and stay as they are when the avatar changes.
    private void LoadEyes() => LoadPoses("Avatar/1/", "Eye", _attackEyes, _idleEyes);

    // Each attack sheet's three frames in motion order (_1, _2, _0), then the idle frames 3, 6 and 9;
    // part names the overlay ("Eye") or is empty for the body itself.
    private static void LoadPoses(string folder, string part, Sprite[,] attack, Sprite[] idle)
    {
        // With the folder "Avatar/1/" and the part "Eye", type 1 and the second frame load
        // "Avatar/1/HookEye_2" into attack[1, 1].
        for (var type = 0; type < AttackSheets.Length; type++)
        {
            attack[type, 0] = SpriteDic.GetSprite(folder + AttackSheets[type] + part + "_1");
            attack[type, 1] = SpriteDic.GetSprite(folder + AttackSheets[type] + part + "_2");
            attack[type, 2] = SpriteDic.GetSprite(folder + AttackSheets[type] + part + "_0");
        }

        idle[0] = SpriteDic.GetSprite(folder + "Idle" + part + "_3");
        idle[1] = SpriteDic.GetSprite(folder + "Idle" + part + "_6");
        idle[2] = SpriteDic.GetSprite(folder + "Idle" + part + "_9");
    }

    /// <summary>
    /// Switches the idle and the attack overlay together; which one can be seen then depends on the
    /// figure being shown.
    /// </summary>
    private void ShowBerserkEyes(bool shown)
    {
        Hero_Idler_BerserkEye.SetActive(shown);
        AttackEyeRenderer.Owner.SetActive(shown);
    }

    // Berserk has no material of its own here: the hero and his weapon take the rage's red.
    private void OnBerserkStart()
    {
        // From here on OnFixedUpdate also changes the attack eyes with each new frame.
        IsBerserking = true;
        BerserkFire.SetActive(true);
        ShowBerserkEyes(true);
        var rage = new Color(255, 150, 140);
        AttackRenderer.Color = rage;
        // The idle body has a renderer of its own, so it is tinted as well; otherwise the colour
        // would jump between idle and attack.
        IdleAvatarBody.BodySpriteRenderer!.Color = rage;
        HeroWeapon.ApplyBerserkMaterial();
    }

    /// <summary>
    /// Takes back every change of OnBerserkStart, with white as the neutral tint; an effect added
    /// there needs its counterpart here.
    /// </summary>
    private void OnBerserkFinished()
    {
        IsBerserking = false;
        BerserkFire.SetActive(false);
        ShowBerserkEyes(false);
        AttackRenderer.Color = Color.White;
        IdleAvatarBody.BodySpriteRenderer!.Color = Color.White;
        HeroWeapon.ApplyNormalMaterial();
    }

    /// <summary>
    /// Touches only its own two effect objects and no tint, so heroism and berserk can overlap and
    /// end in either order.
    /// </summary>
    private void OnHeroismStart()
    {
        HeroismFire.SetActive(true);
        HeroismAura.SetActive(true);
    }

    private void OnHeroismFinished()
    {
        HeroismFire.SetActive(false);
        HeroismAura.SetActive(false);
    }
}
