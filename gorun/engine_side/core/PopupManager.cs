/*
 * Listens for the boss result on the game's event manager and answers on that same manager with a
 * toast request, so it needs no reference to the toast itself.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>Turns the boss challenge's result into a short toast.</summary>
public sealed class PopupManager : Component
{
    public const string BossSuccessText = "보스 도전 성공";
    public const string BossFailText = "보스 도전 실패";

    [Inject] private GrEventManager _grEventManager = null!;

    protected override void OnStarted() => _grEventManager.Popup_BossKillResult += OnBossKillResult;

    /// <summary>
    /// Mirrors the subscription; without it the event manager would keep calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroyed() => _grEventManager.Popup_BossKillResult -= OnBossKillResult;

    private void OnBossKillResult(bool isSuccess) =>
        _grEventManager.Notify_ShowAutoFadeAlertPopup(isSuccess ? BossSuccessText : BossFailText, EFadeDelay.Short);
}
