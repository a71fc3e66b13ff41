/*
 * Shows how many tickets the player holds and answers presses of the ticket button. RefreshCount
 * reads the number from the player data when the component is enabled and whenever
 * PlayerStatChanged is raised. A press spends nothing: TryUseTicket only picks a message,
 * depending on whether there is at least one ticket.
 */
using System.Globalization;
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The HUD's friendship-ticket button: the ticket count; using a ticket is still in development.</summary>
public sealed class UI_FriendBuffTicket : Component
{
    public const string InDevelopmentText = "우정티켓은 크루와 친구들에게 공격력 강화 버프를 줄 수 있습니다. (개발중)";

    [Inject] private PlayerData _playerData = null!;
    [Inject] private FriendBuffManager _friendBuffManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;

    public Label Text_Count { get; set; } = null!;

    public Button Button_UseTicket { get; set; } = null!;

    public void TryUseTicket()
    {
        // One ticket or more leads to the explanatory alert; with zero the player gets a short
        // fading notice and the negative sound.
        if (_playerData.FriendBuffTicket >= 1)
        {
            _grEventManager.Raise_AlertMessageSpawn(InDevelopmentText);
            return;
        }

        _grEventManager.Notify_ShowAutoFadeAlertPopup("보유한 우정 티켓이 없습니다.", EFadeDelay.Short);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Negative, 1f);
    }

    /// <summary>Spends a ticket on a buff for every player; no control calls it while the feature is in development.</summary>
    public bool UseTicket(bool isShowNick) => _friendBuffManager.UseTicket(_playerData, isShowNick);

    protected override void OnCreated()
    {
        Button_UseTicket.SetListener(TryUseTicket);
        _grEventManager.PlayerStatChanged += RefreshCount;
    }

    protected override void OnEnabled() => RefreshCount();

    /// <summary>
    /// Pairs with OnCreated, not OnEnabled, so the handler stays attached while the component is
    /// disabled.
    /// </summary>
    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= RefreshCount;

    /// <summary>
    /// Three tickets read "x 3".
    /// </summary>
    private void RefreshCount() => Text_Count.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", _playerData.FriendBuffTicket);
}
