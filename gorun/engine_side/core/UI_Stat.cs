/*
 * Writes three status labels from the attack manager, the player data and a static in-date on the
 * save loader. Refresh rewrites them together, once at the start and again whenever the player's
 * stats or nickname change.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The status texts: the hero's base damage, the hunting stage and the account's in-date ("noIndate" for a game
/// not started through the title).
/// </summary>
public sealed class UI_Stat : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private HeroAttackManager _heroAttackManager = null!;

    public Label Text_Attack { get; set; } = null!;

    public Label Text_Stage { get; set; } = null!;

    public Label Text_Indate { get; set; } = null!;

    public void Refresh()
    {
        Text_Attack.Text = _heroAttackManager.GetAttackString();
        Text_Stage.Text = _playerData.GetStageString();
        Text_Indate.Text = HudTexts.Indate(SaveLoadManager.PlayerUserIndate);
    }

    protected override void OnCreated()
    {
        // Both events lead to the same full Refresh, so a handler never has to know which label
        // went stale. The matching removals in OnDestroyed stop the event manager from calling a
        // destroyed component.
        _grEventManager.PlayerStatChanged += Refresh;
        _grEventManager.UserNickChanged += Refresh;
    }

    protected override void OnStarted()
    {
        IDebug.AssertNotNull(Scene!.FindComponent<Hero>(), "_heroRef", nameof(OnStarted), string.Empty);
        IDebug.AssertNotNull(_playerData, nameof(_playerData), nameof(OnStarted), string.Empty);
        // The first fill needs no event, so the labels hold values before anything changes.
        Refresh();
    }

    protected override void OnDestroyed()
    {
        _grEventManager.PlayerStatChanged -= Refresh;
        _grEventManager.UserNickChanged -= Refresh;
    }
}
