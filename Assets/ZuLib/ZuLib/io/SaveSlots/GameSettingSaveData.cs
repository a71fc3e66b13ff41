namespace ZuLib;

/// <summary>The saved part of a game's settings; a game that saves settings derives its own record from it.</summary>
public class GameSettingSaveData
{
}
