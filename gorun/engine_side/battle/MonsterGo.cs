using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Particles;
using Platform.Engine.Rendering;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.Text;
using ZuLib;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The view of one monster: its sprite (the boss look with aura and quote bubble), the jolt and the damage
/// number of every hit, and for a stage boss the start banner after its episode and the slow fade before it dies.
/// </summary>
public sealed class MonsterGo : BaseGo
{
    public const float DeathFadeSec = 5f;
    public const float DeathFadeStepSec = 0.1f;

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private HeroAttackManager _heroAttackManager = null!;

    private const int AttackTypeCount = 4;
    private Routine? _deathRoutine;

    // The last text of each attack: the hits of a steady hero repeat a few texts, kept instead of made anew.
    private readonly string?[] _damageTexts = new string?[AttackTypeCount];
    private readonly double[] _damages = new double[AttackTypeCount];
    private readonly CallTextBuffer _damageText = new(32);

    public Monster? MonsterRef { get; private set; }

    public MonsterTemplate? MonsterTemplate => MonsterRef?.MonsterTemplate;

    public double HP => MonsterRef?.HP ?? 0;

    public SpriteRenderer Renderer { get; set; } = null!;

    /// <summary>The jolt played from its start on every hit.</summary>
    public SequencePlayer DamagedSequence { get; set; } = null!;

    public ParticleEmitter BossAuraFX { get; set; } = null!;

    public SceneObject WordBubble { get; set; } = null!;

    public TextRenderer WordBubbleText { get; set; } = null!;

    /// <summary>Whether the view listens for the end of an episode (a stage boss only).</summary>
    public bool IsWaitingForEpisode { get; private set; }

    public void Init(Monster monster, SceneObject parent)
    {
        IDebug.AssertNotNull(monster, "monsterRef", nameof(Init));
        IDebug.AssertNotNull(monster.MonsterTemplate, "MonsterTemplate", nameof(Init));
        MonsterRef = monster;
        Owner.SetParent(parent);
        Owner.LocalPosition = Vector2.Zero;
        var template = monster.MonsterTemplate!;
        string spriteName;
        if (monster.IsBoss)
        {
            WordBubble.SetActive(true);
            WordBubbleText.Text = monster.GetQuetoString();
            BossAuraFX.Owner.SetActive(true);
            BossAuraFX.Play();
            spriteName = template.BossSpriteName;
            Owner.LocalScale = new Vector2(1.2f);
        }
        else
        {
            WordBubble.SetActive(false);
            BossAuraFX.Owner.SetActive(false);
            spriteName = template.NormalSpriteName;
        }

        Renderer.Sprite = LoadSprite(spriteName);
        monster.Event_Damaged += ShowDamaged;
        if (monster.IsStageBoss)
        {
            monster.TodomeStartAction += static () => { };
            monster.TodomeEndAction += OnTodomeEnd;
            _grEventManager.PlayScenarioFinished += OnPlayScenarioFinished;
            IsWaitingForEpisode = true;
        }
    }

    public override void GoTick(float deltaTimeSec)
    {
    }

    /// <summary>The text of a hit: the attack's prefix and the damage in Korean units.</summary>
    public static string DamageText(EAttackType attackType, double damage) => DamagePrefix(attackType) + damage.ToCallString();

    public void ShowDamaged(EAttackType attackType, double damage)
    {
        DamagedSequence.Restart();
        var position = Owner.Position;
        _grEventManager.Raise_DamageShowFloatingText_Vector3(
            CachedDamageText(attackType, damage), new TVector3(position.X, position.Y + 10f, 0f), (EDamageColor)attackType, (_heroAttackManager.AttackSpeed * 100) + 1000);
    }

    private static string DamagePrefix(EAttackType attackType) => attackType switch
    {
        EAttackType.Jap => string.Empty,
        EAttackType.Hook => "훅! ",
        EAttackType.Kick => "킥! ",
        EAttackType.Slash => "베기!! ",
        _ => throw new ArgumentOutOfRangeException(nameof(attackType), attackType, null),
    };

    // The text is written into a buffer first: a new damage whose shown groups are the same (the text drops the
    // lower groups) keeps the string it already has.
    private string CachedDamageText(EAttackType attackType, double damage)
    {
        var prefix = DamagePrefix(attackType);
        var slot = (int)attackType;
        if (_damageTexts[slot] is { } known && _damages[slot] == damage)
        {
            return known;
        }

        _damages[slot] = damage;
        _damageText.Clear().Append(prefix).AppendNumber(damage);
        if (!_damageText.Matches(_damageTexts[slot]))
        {
            _damageTexts[slot] = _damageText.ToString();
        }

        return _damageTexts[slot]!;
    }

    /// <summary>Stops listening to the monster and the hub, as the view leaves.</summary>
    public void Release()
    {
        if (MonsterRef is { } monster)
        {
            monster.Event_Damaged -= ShowDamaged;
            monster.TodomeEndAction -= OnTodomeEnd;
        }

        StopListeningForEpisode();
    }

    protected override void OnDestroyed()
    {
        Release();
        base.OnDestroyed();
    }

    private Sprite LoadSprite(string spriteName)
    {
        var sprite = Runtime.Sprites.TryGetSprite("Monster/" + spriteName, out var found) ? found : null;
        IDebug.AssertNotNull(sprite, nameof(spriteName), nameof(LoadSprite), spriteName);
        return sprite!;
    }

    // Only while this view's monster is the stage boss on the field: a boss that ran out of time leaves no
    // banner or boss music behind when a later episode ends.
    private void OnPlayScenarioFinished(int id)
    {
        if (MonsterRef is { IsStageBoss: true, IsDying: false } && !IsReadyToDestroy)
        {
            _grEventManager.Notify_StageBossStartFxOn();
        }
    }

    private void StopListeningForEpisode()
    {
        if (IsWaitingForEpisode)
        {
            _grEventManager.PlayScenarioFinished -= OnPlayScenarioFinished;
            IsWaitingForEpisode = false;
        }
    }

    private void OnTodomeEnd(Action onDeath) => _deathRoutine ??= StartRoutine(DeathFade(onDeath));

    private System.Collections.IEnumerator DeathFade(Action onDeath)
    {
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.StageBossDeathVoice, 1f);
        _grEventManager.Notify_StageBossClearedFxOn();
        var remain = DeathFadeSec;
        var wait = new WaitSeconds(DeathFadeStepSec);
        while (true)
        {
            yield return wait;
            remain -= DeathFadeStepSec;
            Renderer.Color = Color.White * Math.Max(0f, remain / DeathFadeSec);
            if (remain <= 0f)
            {
                onDeath();
                yield break;
            }
        }
    }

    /// <summary>Makes monster views from the scene's template.</summary>
    public sealed class Factory : BaseGoFactory<MonsterGo>
    {
    }
}
