using Platform.Core.Injection;

namespace Bazaroo.Native;

/// <summary>Sets the match up on the scene's first frame: the players and the map, then the first turn.</summary>
public sealed class GameStarter : ITickable
{
    private readonly BZEventManager _bzEventManager;
    private readonly MapManager _mapManager;
    private readonly TurnManager _turnManager;
    private bool _isGameStarted;

    public GameStarter(BZEventManager bzEventManager, MapManager mapManager, TurnManager turnManager)
    {
        _bzEventManager = bzEventManager;
        _mapManager = mapManager;
        _turnManager = turnManager;
    }

    public void Tick()
    {
        if (_isGameStarted)
        {
            return;
        }

        _isGameStarted = true;
        StartGame();
    }

    private void StartGame()
    {
        _mapManager.MakePlayerAndMap(this);
        _turnManager.DoTurn(GameState.PassToNextPlayer);
    }
}
