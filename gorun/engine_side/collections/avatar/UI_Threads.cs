/*
 * Shows the player's two thread balances and sends a press of the buy button to the shop sub menu.
 * Refresh copies both counts from PlayerData; it runs at the start, on each later showing and on
 * every PlayerStatChanged.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The gold and silver thread balances over the avatar page, with a button to the shop.</summary>
public sealed class UI_Threads : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;

    /// <summary>
    /// Holds back redraws from OnEnabled and OnPlayerStatChanged until OnStarted has run, which
    /// then does the first one itself.
    /// </summary>
    private bool _isStarted;

    public UIText Text_CountGoldThread { get; set; } = null!;
    public UIText Text_CountSilverThread { get; set; } = null!;
    public Button Button_BuyThread { get; set; } = null!;

    public void OpenThreadShop() => _grEventManager.Notify_OpenSubMenu(ESubMenu.Shop);

    public void Refresh()
    {
        Text_CountGoldThread.Text = AvatarCardPresenter.ThreadCountText(_playerData.GoldThread);
        Text_CountSilverThread.Text = AvatarCardPresenter.ThreadCountText(_playerData.SilverThread);
    }

    protected override void OnCreated()
    {
        Button_BuyThread.AddListener(OpenThreadShop);
        _grEventManager.PlayerStatChanged += OnPlayerStatChanged;
    }

    protected override void OnStarted()
    {
        _isStarted = true;
        Refresh();
    }

    protected override void OnEnabled()
    {
        if (_isStarted)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Pairs with the subscription in OnCreated; without it the event would keep this component
    /// referenced and call it after its destruction.
    /// </summary>
    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= OnPlayerStatChanged;

    private void OnPlayerStatChanged()
    {
        if (_isStarted)
        {
            Refresh();
        }
    }
}
