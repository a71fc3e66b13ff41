/*
 * Runs the sandbox through WindowRun once for each look worth seeing: the main scene, the popups,
 * the console, an ad, scene loading and a held button. A run has a name and a frame count, and may
 * add a callback that gets the runtime and frame number, or a script of timed input. No look is
 * asserted here, so the results have to be judged by eye.
 */
using Microsoft.Xna.Framework;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class LookTests
{
    /// <summary>
    /// Resolved at the moment of the call from the scene then active, so it needs a running scene
    /// that has a container.
    /// </summary>
    private static EventManager Hub(Platform.Engine.Hosting.EngineRuntime r) => r.ActiveScene!.Container!.Resolve<EventManager>();

    [DisplayFact]
    public void Look_Main()
    {
        WindowRun.Run("look-main", 60);
    }

    [DisplayFact]
    public void Look_Popups()
    {
        // The callback is asked on frame after frame, so the test for a single number makes the
        // popup open just once, after the first frames have run.
        WindowRun.Run("look-input", 40, (r, f) => { if (f == 5) Hub(r).Raise_InputMessagePopup("닉네임을 입력해 주세요", _ => { }, false); });
        WindowRun.Run("look-input-large", 40, (r, f) => { if (f == 5) Hub(r).Raise_InputMessagePopup("하고 싶은 말을 적어 주세요", _ => { }, true); });
        WindowRun.Run("look-rate", 40, (r, f) => { if (f == 5) Hub(r).Notify_OpenRateGame(null); });
        WindowRun.Run("look-wait", 40, (r, f) => { if (f == 5) Hub(r).Notify_AsyncPanelOpen("서버와 통신 중입니다..."); });
        // The script's first input comes at frame 10, after the console has opened at frame 5. Its
        // last text is not followed by Enter, so it stays in the field when the run ends.
        WindowRun.Run("look-console", 60, (r, f) =>
        {
            if (f == 5) Hub(r).Raise_ToggleDebugConsole();
        }, "@10 text help\n@12 key Enter\n@14 text echo 안녕\n@16 key Enter\n@20 text 다음");
        WindowRun.Run("look-ad", 80, (r, f) => { if (f == 5) Hub(r).Raise_ShowAd(null, null, null); });
        // The same load is run twice with different lengths: 30 frames end soon after the raise,
        // and 140 leave time for the second scene to settle.
        WindowRun.Run("look-loading", 30, (r, f) => { if (f == 5) Hub(r).Raise_LoadScene("ZuLibSandbox2"); });
        WindowRun.Run("look-second", 140, (r, f) => { if (f == 5) Hub(r).Raise_LoadScene("ZuLibSandbox2"); });
        // The pointer is held from frame 20 to 110, so 90 frames, and the last 10 show the button
        // after release.
        WindowRun.Run("look-hold", 120, null, "@20 down 190 483\n@110 up 190 483");
    }
}
