/*
 * Assembles the world-space side of the battle: Build sets up the camera, then puts the belt, the
 * clouds, the hero and the monsters' parent into the scene. The belt and the hero are made as
 * detached trees and added only when their components are wired, so their references are set
 * before they join the scene. Positions are world units, two to a canvas pixel, except below a
 * node scaled by SpriteScale, where one local unit is 200 world units. Sorting orders set the
 * depth, from the belt at -100 up to the slashing sword at 2.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The hunting field under the HUD: the camera's zoom and shake, the stage's background belt and a cloud layer,
/// the hero with his forms' fire and aura, his weapon, and the place where monsters stand.
/// </summary>
public static class BattleFieldLayout
{
    // Where the hand holds the sword in each slash frame, and how the blade turns there (counter-clockwise).
    private static readonly (Vector2 Hand, float Degrees)[] SlashGrips = [(new(24f, 142f), 75f), (new(136f, 26f), -45f), (new(84f, -80f), -105f)];

    // From the sword sprite's centre to its grip, in world units at canvas size.
    private static readonly Vector2 GripToCentre = new(-60f, 60f);

    public static void Build(Scene scene, Camera2D camera)
    {
        camera.Size = BattleField.CameraSize;
        var shaker = camera.Owner.AddComponent<Shaker>();
        shaker.ShakeAmount = 24f;
        shaker.ShakeDuration = 0.15f;
        camera.Owner.AddComponent<HeroFormCamEffect>();

        Belt(scene);
        var clouds = scene.CreateObject("ParallaxClouds");
        clouds.Position = new Vector2(0f, 700f);
        var cloudSprite = BattleField.Sprite(clouds, "Clouds", scene.Runtime.Sprites.GetSprite("Gorun/Battle/Clouds"), -90);
        var parallax = clouds.AddComponent<ParallaxEffect>();
        parallax.Cam = camera;
        parallax.Renderer = cloudSprite;

        scene.Add(BuildHero(scene));
        var monsters = scene.CreateObject("MonsterGoParent");
        monsters.Position = BattleField.MonsterPosition;
        monsters.AddComponent<MonsterGoParent>();
    }

    /// <summary>
    /// Head and Tail start without a picture and lie 1440 units apart, the width of a 720-pixel
    /// picture at two units a pixel, so two such pictures meet without a gap.
    /// </summary>
    private static void Belt(Scene scene)
    {
        var belt = new SceneObject("BeltScroll");
        var head = BattleField.Sprite(belt, "Head", null, -100);
        var tail = BattleField.Sprite(belt, "Tail", null, -100, new Vector2(1440f, 0f));
        var headLeft = new SceneObject("HeadLeft");
        headLeft.SetParent(head.Owner);
        // Head is scaled by 200, so -3.6 becomes -720 world units, the left edge of a 720-pixel
        // picture centred on Head. As Head's child, the marker moves with it.
        headLeft.LocalPosition = new Vector2(-3.6f, 0f);
        var crit = new SceneObject("HeadLeftCrit");
        crit.SetParent(belt);
        // The belt itself is unscaled, so this offset is in world units and does not follow Head.
        // It equals -720 - 1440: where Head's left edge lies after a shift of one full picture
        // width to the left.
        crit.LocalPosition = new Vector2(-2160f, 0f);
        var manager = belt.AddComponent<BeltScrollManager>();
        manager.Head = head;
        manager.Tail = tail;
        manager.HeadLefTransform = headLeft;
        manager.HeadLeftCritTransform = crit;
        scene.Add(belt);
    }

    private static SceneObject BuildHero(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var root = new SceneObject("Hero") { LocalPosition = BattleField.HeroPosition };
        // Orders -6 to -4 keep the aura and both fires behind the floating weapon at -2 and the
        // bodies at 0.
        var aura = BattleField.Sprite(root, "HeroismAura", sprites.GetSprite("Gorun/Battle/HeroismAura"), -6, new Vector2(0f, 20f));
        var berserkFire = BattleField.Sprite(root, "BerserkFire", sprites.GetSprite("Gorun/Battle/BerserkFire"), -5, new Vector2(0f, 98f));
        var heroismFire = BattleField.Sprite(root, "HeroismFire", sprites.GetSprite("Gorun/Battle/HeroismFire"), -4, new Vector2(0f, 98f));

        var idle = BattleField.Sprite(root, "Hero_Idler", null, 0);
        var idleEye = Overlay(idle.Owner, "Hero_Idler_BerserkEye");
        var body = idle.Owner.AddComponent<AvatarBody>();
        body.BodySpriteRenderer = idle;
        body.EyeSpriteRenderer = idleEye;

        var attack = BattleField.Sprite(root, "Hero_Attack", null, 0);
        var attackEye = Overlay(attack.Owner, "Hero_Attack_BerserkEye");

        var weapon = new SceneObject("HeroWeapon");
        weapon.SetParent(root);
        var heroWeapon = weapon.AddComponent<HeroWeapon>();
        heroWeapon.FloatingWeapon = BattleField.Sprite(weapon, "FloatingWeapon", null, -2, new Vector2(-150f, 120f));
        heroWeapon.FloatingWeapon.Owner.LocalRotation = 10f;
        heroWeapon.AttackMotion1Go = Slash(weapon, 1);
        heroWeapon.AttackMotion2Go = Slash(weapon, 2);
        heroWeapon.AttackMotion3Go = Slash(weapon, 3);

        var hero = root.AddComponent<Hero>();
        hero.AttackRenderer = attack;
        hero.AttackEyeRenderer = attackEye;
        hero.Hero_Idler = idle.Owner;
        hero.Hero_Idler_BerserkEye = idleEye.Owner;
        hero.IdleAvatarBody = body;
        hero.BerserkFire = berserkFire.Owner;
        hero.HeroismFire = heroismFire.Owner;
        hero.HeroismAura = aura.Owner;
        hero.HeroWeapon = heroWeapon;
        return root;
    }

    // An overlay drawn just above its parent sprite, at the same place and size.
    private static SpriteRenderer Overlay(SceneObject parent, string name)
    {
        // The parent already carries the scale of 200, so this node keeps its own default.
        // BattleField.Sprite would apply the 200 a second time.
        var node = new SceneObject(name);
        node.SetParent(parent);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = 1;
        return renderer;
    }

    /// <summary>
    /// The grip node takes the hand's place and turn, and the sword hangs from it by GripToCentre,
    /// so the blade turns about the hand and not about its own centre. In frame 2 the offset (-60,
    /// 60) turned by -45 degrees becomes about (0, 85), which puts the sprite's centre near (136,
    /// 111) from the weapon node. Frames count from 1 to 3; any other number fails on the array
    /// index.
    /// </summary>
    private static SpriteRenderer Slash(SceneObject weapon, int frame)
    {
        var (hand, degrees) = SlashGrips[frame - 1];
        var grip = new SceneObject("AttackMotion" + frame + "Go") { LocalPosition = hand, LocalRotation = degrees };
        grip.SetParent(weapon);
        var sprite = BattleField.Sprite(grip, "Sword", null, 2, GripToCentre);
        return sprite;
    }
}
