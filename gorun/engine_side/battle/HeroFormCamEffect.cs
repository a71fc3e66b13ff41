using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;

namespace Gorun.EngineSide;

/// <summary>
/// Zooms the battle camera: in close while Berserk rages, and slowly breathing in and out (between the resting
/// size and a tenth more) through a stage boss fight.
/// </summary>
public sealed class HeroFormCamEffect : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    private float _defSize;
    private Tween? _breathing;

    /// <summary>The battle camera; the one this component sits on unless set before it is created.</summary>
    public Camera2D? Camera { get; set; }

    public bool IsBreathing => _breathing is { IsPlaying: true };

    protected override void OnCreated()
    {
        Camera ??= GetComponent<Camera2D>();
        _defSize = Camera!.Size;
        _breathing = Tween.To(() => Camera!.Size, v => Camera!.Size = v, _defSize * 1.1f, 1f).Looping(-1, LoopKind.Yoyo);
        _breathing.Pause();
        _grEventManager.BerserkStart += OnBerserkStart;
        _grEventManager.StageBossStartFxOn += OnBossStart;
        _grEventManager.StageBossClearedFxOn += OnBossCleared;
        _grEventManager.BerserkFinished += OnBerserkFinished;
    }

    protected override void OnDestroyed()
    {
        _breathing?.Kill();
        _grEventManager.BerserkStart -= OnBerserkStart;
        _grEventManager.StageBossStartFxOn -= OnBossStart;
        _grEventManager.StageBossClearedFxOn -= OnBossCleared;
        _grEventManager.BerserkFinished -= OnBerserkFinished;
    }

    private void OnBossStart()
    {
        Camera!.Size = _defSize;
        _breathing?.Restart();
    }

    private void OnBerserkStart() => Camera!.Size = _defSize * 0.8f;

    private void OnBossCleared()
    {
        _breathing?.Pause();
        Camera!.Size = _defSize;
    }

    private void OnBerserkFinished() => Camera!.Size = _defSize;
}
