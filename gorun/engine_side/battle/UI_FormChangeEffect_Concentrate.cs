/*
 * Switches one effect object on and off from four hub events, two that show it and two that hide
 * it. No count is kept of who asked: the latest event decides.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The concentration lines over the field while Berserk rages or a stage boss is fought.</summary>
public sealed class UI_FormChangeEffect_Concentrate : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public SceneObject EffecTransform { get; set; } = null!;

    protected override void OnCreated()
    {
        // Hidden before subscribing, so the effect stays off until a start event arrives.
        EffecTransform.SetActive(false);
        _grEventManager.BerserkStart += Show;
        _grEventManager.StageBossStartFxOn += Show;
        _grEventManager.BerserkFinished += Hide;
        _grEventManager.StageBossClearedFxOn += Hide;
    }

    protected override void OnDestroyed()
    {
        // Mirrors OnCreated pair by pair; an event added there needs its removal here, or the hub
        // would keep calling a destroyed component.
        _grEventManager.BerserkStart -= Show;
        _grEventManager.StageBossStartFxOn -= Show;
        _grEventManager.BerserkFinished -= Hide;
        _grEventManager.StageBossClearedFxOn -= Hide;
    }

    private void Show() => EffecTransform.SetActive(true);

    private void Hide() => EffecTransform.SetActive(false);
}
