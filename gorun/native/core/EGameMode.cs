namespace Gorun.Native;

/// <summary>The game mode announced on the game hub.</summary>
public enum EGameMode
{
    Main = 0,
    Dungeon = 1,
    Scenario = 2,
}
