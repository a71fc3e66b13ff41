using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using ZuLib;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// A monster of the track (or its boss): the level's picture, standing with its left edge on its track x, and
/// the knock-away when the runner reaches it: a punch of the scale, a fade, a flight up and a spin, a pain voice.
/// </summary>
public sealed class DGMonsterGo : Component
{
    public const float BossScale = 1.5f;

    // The body's fade through one shared property: a knock-away makes no getter and setter of its own.
    private static readonly TweenProperty<SpriteRenderer> BodyColor = TweenProperty<SpriteRenderer>.OfColor(r => r.Color, (r, c) => r.Color = c);

    [Inject] private EventManager _eventManager = null!;

    private Action? _onDead;
    private HeroRunner? _heroRunner;
    private Vector2 _bodyRest;
    private float _bodyScale;

    public SpriteRenderer MonsterBody { get; set; } = null!;

    /// <summary>Whether the runner can still touch it; off once knocked away.</summary>
    public bool IsTouchable { get; private set; }

    public bool IsBoss { get; private set; }

    public int MonsterId { get; private set; }

    public HeroRunner? HeroRunner => _heroRunner;

    protected override void OnCreated()
    {
        _bodyRest = MonsterBody.Owner.LocalPosition;
        _bodyScale = MonsterBody.Owner.LocalScale.X;
    }

    public void Init(int monsterId, Action onDead, SceneObject parent, Vector2 localPos, HeroRunner hero, bool isBoss)
    {
        var template = TemplateDic.MonsterTemplateDic.GetTemplate(monsterId);
        IDebug.AssertNotNull(template, "MonsterTemplate", nameof(Init), monsterId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        MonsterId = monsterId;
        IsBoss = isBoss;
        MonsterBody.Sprite = SpriteDic.GetSprite("Monster/" + template!.NormalSpriteName);
        MonsterBody.Color = Color.White;
        MonsterBody.Owner.LocalPosition = _bodyRest;
        MonsterBody.Owner.LocalScale = new Vector2(_bodyScale);
        MonsterBody.Owner.LocalRotation = 0f;
        _onDead = onDead;
        _heroRunner = hero;
        Owner.SetParent(parent);
        Owner.LocalPosition = localPos;
        Owner.LocalScale = new Vector2(isBoss ? BossScale : 1f);
        IsTouchable = true;
    }

    /// <summary>The runner reached it: it flies off once, cries, and its callback runs.</summary>
    public void KnockAway()
    {
        if (!IsTouchable)
        {
            return;
        }

        IsTouchable = false;
        var body = MonsterBody.Owner;
        body.PunchScale(new Vector2(1.2f * _bodyScale), 0.5f, vibrato: 1, elasticity: 1f);
        Tween.Start(MonsterBody, BodyColor, TweenMotion.Lerp, Color.Transparent.ToVector4(), 2f);
        body.MoveTo(new Vector2(TRandom.Range(-500, 500), 1000f), TRandom.Range(0.5f, 1.5f));
        body.RotateTo(TRandom.Range(90, 560), 1f);
        _eventManager.Notify_PlaySoundOneShot(DungeonSounds.PainVoices[TRandom.Range(0, DungeonSounds.PainVoices.Count)], 1f);
        _onDead?.Invoke();
    }

    protected override void OnDestroyed() => MonsterBody.Owner.KillTweens();

    /// <summary>Makes track monsters from the scene's template.</summary>
    public sealed class Factory : GoFactory<DGMonsterGo>
    {
    }
}
