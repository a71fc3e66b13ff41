using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The equipped weapon on the hero: floating beside him while he stands or punches, in his hand at each of the
/// slash's three frames. Exactly one of the four is shown.
/// </summary>
public sealed class HeroWeapon : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private IInventoryManager _inventoryManager = null!;

    private SpriteRenderer[] _renderers = [];

    public Weapon? Weapon { get; private set; }

    public SpriteRenderer FloatingWeapon { get; set; } = null!;

    public SpriteRenderer AttackMotion1Go { get; set; } = null!;

    public SpriteRenderer AttackMotion2Go { get; set; } = null!;

    public SpriteRenderer AttackMotion3Go { get; set; } = null!;

    /// <summary>The one of the four shown now.</summary>
    public SpriteRenderer? Shown { get; private set; }

    public void ApplySlashMotion(EHeroMotion motion) => ShowOnly(motion switch
    {
        EHeroMotion.Attack1 => AttackMotion1Go,
        EHeroMotion.Attack2 => AttackMotion2Go,
        EHeroMotion.Attack3 => AttackMotion3Go,
        EHeroMotion.Idle1 or EHeroMotion.Idle2 or EHeroMotion.Idle3 => FloatingWeapon,
        _ => throw new ArgumentOutOfRangeException(nameof(motion), motion, null),
    });

    public void ApplyFloatingPose() => ShowOnly(FloatingWeapon);

    public void ApplyNormalMaterial() => Tint(Color.White);

    // Berserk has no material of its own here: the blade takes the rage's red.
    public void ApplyBerserkMaterial() => Tint(new Color(255, 120, 110));

    public void Refresh()
    {
        var sprite = Weapon is { } weapon ? SpriteDic.GetSprite(weapon.WeaponTemplate.SpriteName) : null;
        foreach (var renderer in _renderers)
        {
            renderer.Sprite = sprite;
        }
    }

    protected override void OnCreated() => _renderers = [FloatingWeapon, AttackMotion1Go, AttackMotion2Go, AttackMotion3Go];

    protected override void OnStarted()
    {
        Weapon = _inventoryManager.GetUsingWeapon();
        Refresh();
        ApplyFloatingPose();
        ApplyNormalMaterial();
        _grEventManager.EquipWeaponChanged += OnEquipWeaponChanged;
    }

    protected override void OnDestroyed() => _grEventManager.EquipWeaponChanged -= OnEquipWeaponChanged;

    private void OnEquipWeaponChanged(Weapon weapon)
    {
        Weapon = weapon;
        Refresh();
    }

    private void ShowOnly(SpriteRenderer shown)
    {
        if (Shown == shown)
        {
            return;
        }

        Shown = shown;
        foreach (var renderer in _renderers)
        {
            renderer.Owner.SetActive(renderer == shown);
        }
    }

    private void Tint(Color color)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Color = color;
        }
    }
}
