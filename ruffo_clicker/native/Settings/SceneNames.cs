/*
 * Keeps the tap game's scene names as compile-time constants, where each text equals its
 * constant's identifier, casing included.
 */
namespace RuffoClicker.script;

/// <summary>The tap game's scene names.</summary>
public static class SceneNames
{
    public const string LoadingScene = "LoadingScene";
    public const string RuffoMain = "RuffoMain";
    public const string Test = "Test";
    public const string TestNetwork = "TestNetwork";
    public const string Title = "Title";
}
