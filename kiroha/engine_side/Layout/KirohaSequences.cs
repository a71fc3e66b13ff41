using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.Tweens;

namespace Kiroha.EngineSide;

/// <summary>The launch game's sequences, built in code: launch, booster, prompt and special move.</summary>
public static class KirohaSequences
{
    public const float LaunchSeconds = 1.0f;
    public const float CarHitSeconds = 0.8f;
    public const float BoosterSeconds = 0.6f;
    public const float BoosterKickSeconds = 0.3f;
    public const float PromptSeconds = 1.5f;
    public const float SpecialSeconds = 0.5f;

    /// <summary>The car drives in and hits the hero at 0.8 s; the hero leaves the ground at 1.0 s.</summary>
    public static Timeline Launch(SceneObject car, Vector2 start, Vector2 hit)
    {
        var timeline = new Timeline();
        timeline.Add(new ValueTrack<SceneObject>(car, SceneObjectTweens.LocalPosition))
            .Key(0f, start)
            .Key(CarHitSeconds, hit, Ease.InQuad)
            .Key(LaunchSeconds, hit + new Vector2(3f, 0f), Ease.OutQuad);
        return timeline.Signal(CarHitSeconds, nameof(SequenceSignalReceiver.HittedByCar))
            .Signal(LaunchSeconds, nameof(SequenceSignalReceiver.Launch));
    }

    /// <summary>An aerial booster: the kick at 0.3 s.</summary>
    public static Timeline Booster(string kickSignal) =>
        new Timeline().Length(BoosterSeconds).Signal(BoosterKickSeconds, kickSignal);

    /// <summary>The truck of one booster: in to the hero by the kick, then off past it.</summary>
    public static Timeline Truck(BoosterTruck truck, float side)
    {
        var offset = TweenPropertyOf.TruckOffset;
        var timeline = new Timeline();
        timeline.Add(new ValueTrack<BoosterTruck>(truck, offset))
            .Key(0f, new Vector2(-34f, -26f * side))
            .Key(BoosterKickSeconds, new Vector2(-5f, -5f * side), Ease.OutQuad)
            .Key(BoosterSeconds, new Vector2(40f, -30f * side), Ease.InQuad);
        return timeline;
    }

    /// <summary>The special-move prompt: the indicator shows for 1.5 s, then the prompt ends unanswered.</summary>
    public static Timeline Prompt(SceneObject indicator) =>
        WithClip(new Timeline(), indicator, PromptSeconds).Signal(PromptSeconds, nameof(SequenceSignalReceiver.QTETimelineEnded));

    /// <summary>The special move: its banner for 0.5 s, then the hero flies off.</summary>
    public static Timeline Special(SceneObject banner) =>
        WithClip(new Timeline(), banner, SpecialSeconds).Signal(SpecialSeconds, nameof(SequenceSignalReceiver.StartFlyBySPBoost));

    /// <summary>The result panel pops in.</summary>
    public static Timeline ResultPop(SceneObject panel)
    {
        var timeline = new Timeline();
        timeline.Add(new ValueTrack<SceneObject>(panel, SceneObjectTweens.LocalScale))
            .Key(0f, new Vector2(0.6f))
            .Key(0.25f, new Vector2(1.06f), Ease.OutQuad)
            .Key(0.4f, Vector2.One, Ease.InOutQuad);
        return timeline;
    }

    private static Timeline WithClip(Timeline timeline, SceneObject shown, float seconds)
    {
        timeline.Add(new ShowTrack(shown, seconds));
        return timeline;
    }

    private static class TweenPropertyOf
    {
        public static readonly TweenProperty<BoosterTruck> TruckOffset =
            TweenProperty<BoosterTruck>.OfVector2(t => t.Offset, (t, v) => t.Offset = v, t => !t.IsDestroyed);
    }
}
