using System.Globalization;
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The HUD's way into the runner dungeon, with the challenge tickets held: a run costs one ticket; without one
/// the player is told so and nothing else happens.
/// </summary>
public sealed class Button_GoToDungeon : Component
{
    public const int TicketPrice = 1;

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;

    private int _shownTickets = -1;

    public Label Text_Label { get; set; } = null!;

    public void TryEnter()
    {
        if (!_playerData.TryUseTicket(TicketPrice))
        {
            return;
        }

        _grEventManager.Notify_StartDungeon();
        _grEventManager.Notify_ModeChange(EGameMode.Dungeon);
    }

    protected override void OnCreated() => GetComponent<Button>()!.AddListener(TryEnter);

    protected override void OnStarted()
    {
        _grEventManager.PlayerStatChanged += ShowTickets;
        ShowTickets();
    }

    protected override void OnDestroyed() => _grEventManager.PlayerStatChanged -= ShowTickets;

    // Written only when the count changed: the stats change with every kill.
    private void ShowTickets()
    {
        var tickets = _playerData.GetPlayerDataDto().ChallangeTicket;
        if (tickets == _shownTickets)
        {
            return;
        }

        _shownTickets = tickets;
        Text_Label.Text = string.Format(CultureInfo.InvariantCulture, "던전 x{0}", tickets);
    }
}
