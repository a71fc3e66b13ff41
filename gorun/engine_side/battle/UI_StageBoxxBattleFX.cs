/*
 * Plays a banner and a sound when a stage boss fight starts or is won. Both events go through
 * Play, which differs only in image and sound, so a change to the animation affects both banners.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The stage boss's banners: "boss appears" when its fight starts and "boss cleared" when it is beaten.</summary>
public sealed class UI_StageBoxxBattleFX : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;

    public Image StageBossApearImage { get; set; } = null!;

    public Image StageBossClearImage { get; set; } = null!;

    protected override void OnCreated()
    {
        StageBossApearImage.Owner.SetActive(false);
        StageBossClearImage.Owner.SetActive(false);
        _grEventManager.StageBossStartFxOn += OnStart;
        _grEventManager.StageBossClearedFxOn += OnCleared;
    }

    protected override void OnDestroyed()
    {
        _grEventManager.StageBossStartFxOn -= OnStart;
        _grEventManager.StageBossClearedFxOn -= OnCleared;
    }

    private void OnStart() => Play(StageBossApearImage, SoundIDs.BossBattleStart);

    private void OnCleared() => Play(StageBossClearImage, SoundIDs.BossBattleFinish);

    private void Play(Image image, string sound)
    {
        _eventManager.Notify_PlaySoundOneShot(sound, 1f);
        // Ends a fade still pending from an earlier showing, which would otherwise fade and hide
        // the banner in the middle of this one.
        image.KillTweens();
        // Scale, colour and alpha are put back because the last run may have left them changed: a
        // finished fade leaves alpha at 0.
        image.Owner.LocalScale = Vector2.One;
        image.Owner.SetActive(true);
        image.Color = Color.White;
        image.Alpha = 1f;
        image.Owner.PunchScale(new Vector2(0.8f, 0.8f), 1f, vibrato: 5, elasticity: 1f);
        // The fade waits 2 s and lasts 1 s, so the banner is switched off about 3 s after it
        // appears; the punch takes up the first second.
        image.FadeTo(0f, 1f).WithDelay(2f).OnComplete(() => image.Owner.SetActive(false));
    }
}
