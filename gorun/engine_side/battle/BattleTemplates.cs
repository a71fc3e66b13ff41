/*
 * Registers factories for the objects the hunt creates while it runs, so they can be made by name
 * from the template registry. EnsureRegistered stores the factories, and the private builders run
 * when a template is built. A builder returns a detached root with its components already wired
 * and its texts empty, and whoever creates the object places it and fills it in.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Particles;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.Text;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The hunt's stored object templates, built in code under their "Prf/" names: the monster view, its manager and the floating texts.</summary>
public static class BattleTemplates
{
    public static void EnsureRegistered(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        // The four templates are registered together, so one name stands for the set and a
        // repeated call does nothing. Registering this name elsewhere beforehand would leave the
        // other three out.
        if (templates.Contains(Gorun.Native.PrfNames.MonsterGoPrf))
        {
            return;
        }

        templates.Register(Gorun.Native.PrfNames.MonsterGoManagerPrf, static () =>
        {
            var root = new SceneObject("MonsterGoManager");
            root.AddComponent<MonsterGoManager>();
            return root;
        });
        // This factory takes the runtime, so its two sprites are looked up when a monster is built
        // and not at registration.
        templates.Register(Gorun.Native.PrfNames.MonsterGoPrf, runtime => MonsterView(runtime.Sprites.GetSprite("Gorun/Battle/AuraMote"), runtime.Sprites.GetSprite("Gorun/Battle/Bubble")));
        templates.Register(Gorun.Native.PrfNames.DamageFloatingTextGoPrf, static () => DamageText());
        templates.Register(Gorun.Native.PrfNames.FloatingTextGoPrf, static () => PlainText());
    }

    /// <summary>
    /// The root keeps a scale of one, and the body, aura, bubble picture and words are scaled
    /// separately, so the hit jolt can deform the body without moving the rest. Orders run from the
    /// aura at -1 through the body at 0 to the bubble at 5 and its words at 6.
    /// </summary>
    private static SceneObject MonsterView(Platform.Engine.Rendering.Sprite mote, Platform.Engine.Rendering.Sprite bubble)
    {
        var root = new SceneObject("MonsterGo");
        var aura = new SceneObject("BossAuraFX") { LocalPosition = new Vector2(0f, -60f), LocalScale = new Vector2(BattleField.SpriteScale) };
        aura.SetParent(root);
        var emitter = aura.AddComponent<ParticleEmitter>();
        emitter.Sprite = mote;
        // The aura stays silent until it is played through the view's BossAuraFX. At 28 motes a
        // second living 1.1 seconds, about 31 exist at once, below the cap of 48.
        emitter.PlayOnStart = false;
        emitter.MaxParticles = 48;
        emitter.Rate = 28f;
        emitter.Lifetime = 1.1f;
        emitter.Speed = 260f;
        emitter.DirectionDegrees = 90f;
        emitter.SpreadDegrees = 70f;
        emitter.StartRadius = 170f;
        emitter.Gravity = new Vector2(0f, 120f);
        emitter.StartSize = 1.6f;
        emitter.EndSize = 0.4f;
        // Multiplying the colour scales its alpha as well, here from 255 to about 191.
        emitter.StartColor = new Color(255, 120, 90) * 0.75f;
        emitter.EndColor = Color.Transparent;
        emitter.SortingOrder = -1;

        var body = BattleField.Sprite(root, "Body", null, 0);
        // The track pushes the body 36 units (18 pixels) right, away from the hero, and back
        // within 0.16 seconds. It ends where it began, so repeated hits leave no drift.
        var jolt = new Timeline();
        jolt.Add(new ValueTrack<SceneObject>(body.Owner, SceneObjectTweens.LocalPosition))
            .Key(0f, Vector2.Zero).Key(0.05f, new Vector2(36f, 6f), Ease.OutQuad).Key(0.16f, Vector2.Zero, Ease.InOutQuad);
        // The keys are absolute scales and must include SpriteScale: 200 by 200 squashes to 216 by
        // 184 and returns.
        jolt.Add(new ValueTrack<SceneObject>(body.Owner, SceneObjectTweens.LocalScale))
            .Key(0f, new Vector2(BattleField.SpriteScale)).Key(0.05f, new Vector2(BattleField.SpriteScale * 1.08f, BattleField.SpriteScale * 0.92f))
            .Key(0.16f, new Vector2(BattleField.SpriteScale));
        var sequence = root.AddComponent<SequencePlayer>();
        sequence.Timeline = jolt;

        var bubbleNode = new SceneObject("WordBubble") { LocalPosition = new Vector2(-90f, 410f) };
        bubbleNode.SetParent(root);
        BattleField.Sprite(bubbleNode, "Bubble", bubble, 5);
        var text = new SceneObject("Text_Word") { LocalPosition = new Vector2(0f, 28f), LocalScale = new Vector2(BattleField.SpriteScale) };
        text.SetParent(bubbleNode);
        var words = text.AddComponent<TextRenderer>();
        words.FontSize = 22f;
        words.Bold = true;
        words.Color = new Color(0x2A, 0x24, 0x36);
        words.SortingOrder = 6;

        var view = root.AddComponent<MonsterGo>();
        view.Renderer = body;
        view.DamagedSequence = sequence;
        view.BossAuraFX = emitter;
        view.WordBubble = bubbleNode;
        view.WordBubbleText = words;
        return root;
    }

    /// <summary>
    /// The label is itself the template's root, so its Owner is returned and the spawner supplies
    /// parent and position.
    /// </summary>
    private static SceneObject DamageText()
    {
        var label = HudUi.Label(null, "DamageFloatingTextGo", string.Empty, 50f, Palette.White, UiAlign.Center);
        label.HitTarget = false;
        label.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640f, 110f));
        label.Owner.AddComponent<DamageFloatingTextGo>().Label = label;
        return label.Owner;
    }

    private static SceneObject PlainText()
    {
        var label = HudUi.Label(null, "FloatingTextGo", string.Empty, 30f, Palette.White, UiAlign.Center, bold: true).Shadowed();
        label.HitTarget = false;
        label.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 50f));
        // This is the label and holder pair that BattleUi.Text makes, assembled here because that
        // method takes a parent and this root has none.
        var text = label.Owner.AddComponent<UIText>();
        text.UiLabel = label;
        label.Owner.AddComponent<FloatingTextGo>().UiText = text;
        return label.Owner;
    }
}
