using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>
/// Quits when the phone's back key (Escape) goes down. Only where the back key means leaving the app: on
/// Android by default; on the desktop Escape closes the game's own panels and the window has its close button.
/// </summary>
public sealed class GameQuitByPhoneBackButton : Component
{
    /// <summary>Whether the back key quits on this platform; the app may switch it on.</summary>
    public static bool QuitOnBackKey { get; set; } = OperatingSystem.IsAndroid();

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!QuitOnBackKey || !Runtime.Input.BackPressed)
        {
            return;
        }

        try
        {
            Runtime.Quit();
        }
        catch (Exception e)
        {
            Platform.Core.Logging.EngineLog.Error("Quit failed: " + e);
        }
    }
}
