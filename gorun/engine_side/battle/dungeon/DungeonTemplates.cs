using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The runner dungeon's stored object templates, built in code under their "Prf/" names: the wave, its step
/// with the pads and markers of its two ranges, and the monster. The step's markers follow the track's ranges.
/// </summary>
public static class DungeonTemplates
{
    // Monster and runner pictures stand with their feet on the track line; a monster's left edge is its track x.
    private static readonly Vector2 MonsterBodyOffset = new(300f, 340f);

    public static void EnsureRegistered(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        if (templates.Contains(PrfNames.DGWaveGoPrf))
        {
            return;
        }

        templates.Register(PrfNames.DGWaveGoPrf, static () =>
        {
            var root = new SceneObject("DGWaveGO") { Layer = DungeonView.Layer };
            root.AddComponent<DGWaveGO>();
            return root;
        });
        templates.Register(PrfNames.DGStepGoPrf, runtime => Step(runtime.Sprites, new DungeonTrack()));
        templates.Register(PrfNames.DGMonsterGoPrf, static () => Monster());
    }

    private static SceneObject Step(SpriteLibrary sprites, DungeonTrack track)
    {
        var root = new SceneObject("DGStepGo") { Layer = DungeonView.Layer };
        var center = track.StepCenter(0);
        var step = root.AddComponent<DGStepGo>();
        step.PerfectStartPos = Marker(root, "PerfectStartPos", track.PerfectStart(0) - center);
        step.PerfectEndPos = Marker(root, "PerfectEndPos", track.PerfectEnd(0) - center);
        step.GoodStartPos = Marker(root, "GoodStartPos", track.GoodStart(0) - center);
        step.GoodEndPos = Marker(root, "GoodEndPos", track.GoodEnd(0) - center);
        Pad(root, "GoodPad", sprites.GetSprite("Gorun/Dungeon/StepGood"), step.GoodStartPos, step.GoodEndPos, 1);
        Pad(root, "PerfectPad", sprites.GetSprite("Gorun/Dungeon/StepPerfect"), step.PerfectStartPos, step.PerfectEndPos, 2);
        return root;
    }

    private static SceneObject Marker(SceneObject root, string name, float x)
    {
        var marker = new SceneObject(name) { Layer = DungeonView.Layer, LocalPosition = new Vector2(x, 0f) };
        marker.SetParent(root);
        return marker;
    }

    // A pad stretched from one marker to the other, just under the runner's feet.
    private static void Pad(SceneObject root, string name, Sprite sprite, SceneObject from, SceneObject to, int order)
    {
        var left = from.LocalPosition.X;
        var right = to.LocalPosition.X;
        var pad = DungeonView.Sprite(root, name, sprite, order, DungeonView.PixelScale, new Vector2((left + right) * 0.5f, -40f));
        pad.Owner.LocalScale = new Vector2((right - left) / sprite.WorldSize.X, DungeonView.PixelScale);
    }

    private static SceneObject Monster()
    {
        var root = new SceneObject("DGMonsterGo") { Layer = DungeonView.Layer };
        var body = DungeonView.Sprite(root, "MonsterBody", null, 5, DungeonView.ActorScale, MonsterBodyOffset);
        root.AddComponent<DGMonsterGo>().MonsterBody = body;
        return root;
    }
}
