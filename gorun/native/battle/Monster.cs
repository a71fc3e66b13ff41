using Platform.Core.Injection;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Gorun.Native;

/// <summary>The monster being hunted: its row, hit points and the state of a stage boss's finishing phase.</summary>
public sealed class Monster
{
    /// <summary>Seconds between two boxes of the finishing phase.</summary>
    public const float BoxDropTermSec = 0.05f;

    // Hit points left below this share of the maximum count as none.
    private const double HpRoundingShare = 1e-9;

    private readonly GrEventManager _grEventManager;
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly IStudyEffectProvider _studyEffectProvider;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private int _todomeRewardBoxRemainAmount;
    private float _boxDropPassedSec;
    private bool _isListening;
    private bool _isDead;

    public Monster(
        GrEventManager grEventManager, EventManager eventManager, GameSetting gameSetting,
        IPlayerDataDTOProvider playerDataDtoProvider, IStudyEffectProvider studyEffectProvider)
    {
        _playerDataDtoProvider = playerDataDtoProvider;
        _grEventManager = grEventManager;
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _studyEffectProvider = studyEffectProvider;
    }

    // A monster that only names its row, for rolls made without a fight (a box of the offline reward or the console).
    private Monster(MonsterTemplate monsterTemplate, bool isBoss)
    {
        _grEventManager = null!;
        _eventManager = null!;
        _gameSetting = null!;
        _playerDataDtoProvider = null!;
        _studyEffectProvider = null!;
        MonsterTemplate = monsterTemplate;
        IsBoss = isBoss;
        MaxHP = monsterTemplate.MaxHP;
        HP = MaxHP;
        _isDead = true;
    }

    /// <summary>The row this monster was made from.</summary>
    public MonsterTemplate? MonsterTemplate { get; private set; }

    /// <summary>Spawned as a boss (called by the player).</summary>
    public bool IsBoss { get; private set; }

    /// <summary>The row's hit points, times the boss multiplier for a boss; the study's reduction does not lower it.</summary>
    public double MaxHP { get; private set; }

    /// <summary>Current hit points, 0 or more.</summary>
    public double HP { get; private set; }

    /// <summary>The stage boss's finishing phase is running.</summary>
    public bool IsTodome { get; private set; }

    /// <summary>The finishing phase has ended and the death animation runs.</summary>
    public bool IsDying { get; private set; }

    /// <summary>Boxes still to drop in the finishing phase.</summary>
    public int TodomeRewardBoxRemainAmount => _todomeRewardBoxRemainAmount;

    /// <summary>Called on every hit with the uncapped damage; the view shows the damage number.</summary>
    public Action<EAttackType, double>? Event_Damaged { get; set; }

    /// <summary>Called when the finishing phase starts.</summary>
    public Action? TodomeStartAction { get; set; }

    /// <summary>Called when the finishing phase ends, with the monster's death as argument; the receiver calls it when its death animation is over.</summary>
    public Action<Action>? TodomeEndAction { get; set; }

    /// <summary>A boss whose row is its stage's boss; a stage-boss row hunted normally is not a stage boss.</summary>
    public bool IsStageBoss => IsBoss && MonsterTemplate is { IsStageBoss: true };

    /// <summary>The monster level, the row's ID.</summary>
    public int LV => MonsterTemplate?.ID ?? 0;

    /// <summary>A monster of the row that is never on the field: it cannot be hit, ticked or killed; for the box rolls.</summary>
    public static Monster ForRow(MonsterTemplate monsterTemplate, bool isBoss = false)
    {
        ArgumentNullException.ThrowIfNull(monsterTemplate);
        return new Monster(monsterTemplate, isBoss);
    }

    public void Init(MonsterTemplate monsterTemplate, bool isBoss)
    {
        ArgumentNullException.ThrowIfNull(monsterTemplate);
        MonsterTemplate = monsterTemplate;
        IsBoss = isBoss;
        MaxHP = isBoss ? monsterTemplate.MaxHP * _gameSetting.BossHPMultiplier : monsterTemplate.MaxHP;
        HP = MaxHP * (1 - (_studyEffectProvider.GetStudyMonsterHealthMinusPercent() / 100));
        _todomeRewardBoxRemainAmount = IsStageBoss ? _gameSetting.TodomeBoxAmount : 0;
        _eventManager.Tick += OnTick;
        _isListening = true;
    }

    /// <summary>The largest share of its maximum a boss takes from one hit; 0 for a normal monster (no cap).</summary>
    public float HitCapDivisor()
    {
        if (!IsBoss)
        {
            return 0f;
        }

        return IsStageBoss ? 200f : (LV / 10 + 4).SetRange(4, 30);
    }

    public void OnDamaged(EAttackType attackType, double originDamage)
    {
        if (PlayerData.IsDevelopMode)
        {
            TDebug.Log("개발자 모드에서 적은 원샷에 죽음.");
            originDamage = MaxHP;
        }

        var applied = originDamage;
        var divisor = HitCapDivisor();
        if (divisor > 0f)
        {
            applied = Math.Min(originDamage, MaxHP / divisor);
        }

        Event_Damaged?.Invoke(attackType, originDamage);
        if (HP <= 0)
        {
            // A stage boss at 0 is in its finishing phase: the hit shows its number and changes nothing.
            return;
        }

        HP -= applied;

        // Capped hits subtract a share of the maximum; their rounding must not leave a crumb that takes one more hit.
        if (HP <= MaxHP * HpRoundingShare)
        {
            HP = 0;
            if (!IsStageBoss)
            {
                Death();
            }
        }
    }

    public void OnTick(float delta)
    {
        if (!IsStageBoss || HP > 0 || IsDying)
        {
            return;
        }

        // The phase starts even without boxes; it then ends on the next tick.
        if (!IsTodome)
        {
            TodomeStartAction?.Invoke();
            IsTodome = true;
            // The next level and stage are written at the start, before the boxes; the last stage boss must not
            // open a level or a stage that does not exist.
            var record = _playerDataDtoProvider.GetPlayerDataDto();
            record.MaxMonsterLevel = Math.Min(_gameSetting.MaxMonsterLevel, LV + 1);
            record.MaxStage = Math.Min(HuntingStages.StageCount, MonsterTemplate!.Stage + 1);
            return;
        }

        if (_todomeRewardBoxRemainAmount > 0)
        {
            _boxDropPassedSec += delta;
            if (_boxDropPassedSec >= BoxDropTermSec)
            {
                _boxDropPassedSec -= BoxDropTermSec;
                _grEventManager.Notify_RequestRootBoxGo(this, 1);
                _todomeRewardBoxRemainAmount--;
            }
        }

        if (_todomeRewardBoxRemainAmount <= 0)
        {
            IsDying = true;
            IsTodome = false;
            TodomeEndAction?.Invoke(Death);
        }
    }

    /// <summary>Ends the monster: it stops ticking and the hub hears of its death, once.</summary>
    public void Death()
    {
        if (_isDead)
        {
            return;
        }

        _isDead = true;
        ReleaseListeningEvent();
        _grEventManager.Notify_MonsterDead(this);
    }

    public void ReleaseListeningEvent()
    {
        if (_isListening)
        {
            _eventManager.Tick -= OnTick;
            _isListening = false;
        }
    }

    public string GetNameString() => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, IsBoss ? "LV{0} 보스 {1}" : "LV{0} {1}", LV, MonsterTemplate?.Name);

    public string GetQuetoString() => MonsterTemplate?.Word ?? string.Empty;

    /// <summary>Makes monsters with the scene's hubs and services.</summary>
    public sealed class Factory : Factory<Monster>
    {
    }
}
