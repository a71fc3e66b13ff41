using Bazaroo.EngineSide;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>
/// The user's turn: a click on an own land with more than one die selects it and marks its computer-owned
/// neighbours; a click on a marked neighbour starts the battle. The pass button ends the turn.
/// </summary>
public sealed class UserTurn : IInitializable
{
    public const string SelectMonsterLandGuide = "select Monster land.";

    private readonly EventManager _eventManager;
    private readonly BZGameSetting _setting;
    private readonly BZEventManager _bzEventManager;
    private readonly TurnManager _turnManager;
    private readonly AttackManager _attackManager;
    private Land? _userSelectedLand;

    public UserTurn(EventManager eventManager, BZGameSetting setting, BZEventManager bzEventManager, TurnManager turnManager, AttackManager attackManager)
    {
        _eventManager = eventManager;
        _setting = setting;
        _bzEventManager = bzEventManager;
        _turnManager = turnManager;
        _attackManager = attackManager;
    }

    public UserTurnState UserTurnState { get; private set; } = UserTurnState.None;

    /// <summary>True while the user is on turn and choosing lands in a game not over yet: the only time a pass is taken.</summary>
    public bool CanPass => IsUserOnTurn && !_turnManager.IsGameOver && UserTurnState is UserTurnState.SelectingUserLand or UserTurnState.SelectingMonsterLand;

    private bool IsUserOnTurn => _turnManager.CurrentPlayer is { IsAIPlayer: false };

    public void Initialize()
    {
        _bzEventManager.GameStateChanged += OnGameStateChanged;
        _bzEventManager.UserSelectLand += OnUserSelectLand;
        _bzEventManager.UserPressTurnPassButton += OnUserPressTurnPassButton;
    }

    public void StartTurn()
    {
        UserTurnState = UserTurnState.TurnStart;
        _bzEventManager.RaiseUserLandsFxToggle(true);
        _bzEventManager.RaiseAttackableLandFX([]);
        UserTurnState = UserTurnState.SelectingUserLand;
    }

    public void OnAttackRollEnd() => StartTurn();

    /// <summary>
    /// Ends the user's turn, but only while the user is choosing: a pass during a battle or in another player's
    /// turn would hand the turn on twice. The selection, its outline and the marks go first.
    /// </summary>
    public void OnUserPressTurnPassButton()
    {
        if (!CanPass)
        {
            return;
        }

        ClearSelection();
        UserTurnState = UserTurnState.None;
        _turnManager.DoTurn(GameState.PlayerTakingDiceStart);
    }

    public void OnUserSelectLand(Land land)
    {
        if (!IsUserOnTurn)
        {
            return;
        }

        if (UserTurnState == UserTurnState.SelectingMonsterLand)
        {
            if (land.Owner.IsAIPlayer)
            {
                TryAttack(land);
                return;
            }

            ClearSelection();
            UserTurnState = UserTurnState.SelectingUserLand;
        }

        if (UserTurnState == UserTurnState.SelectingUserLand)
        {
            Select(land);
        }
    }

    private void TryAttack(Land target)
    {
        var from = _userSelectedLand!;
        if (!from.IsConnectedTo(target))
        {
            PlayError();
            return;
        }

        UserTurnState = UserTurnState.None;
        _userSelectedLand = null;

        // During the battle only its two lands stand out; the next selection brings the marks back.
        _bzEventManager.RaiseAttackableLandFX([]);
        _attackManager.StartAttackRoll(_turnManager.CurrentPlayer!, from, target, OnAttackRollEnd);
    }

    private void Select(Land land)
    {
        if (land.Owner.IsAIPlayer || land.DiceAmount <= 1)
        {
            PlayError();
            return;
        }

        _userSelectedLand = land;
        _bzEventManager.RaiseSelectLandFX(land);
        _bzEventManager.RaiseAttackableLandFX(land.ConnectedLands.Where(l => l.Owner.IsAIPlayer).ToList());
        UserTurnState = UserTurnState.SelectingMonsterLand;
        _bzEventManager.RaiseShowGuildText(SelectMonsterLandGuide);
    }

    // The marks belong to the selection: they go with it, so no mark is left over a land that cannot be attacked.
    private void ClearSelection()
    {
        if (_userSelectedLand is { } selected)
        {
            _bzEventManager.RaiseDeSelectLandFX(selected);
            _userSelectedLand = null;
        }

        _bzEventManager.RaiseAttackableLandFX([]);
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.UserTurnStart)
        {
            StartTurn();
        }
    }

    private void PlayError() => _eventManager.Raise_PlaySoundUI(SoundNames.Error, 1f, 1f, 1f);
}
