using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Reads the server's time for a claim that must not go ahead without it: a failed read is logged under the feature's
/// name and, when asked, told to the player with one toast.
/// </summary>
public static class ServerTimeReader
{
    public const string NoServerTimeText = "서버 시간을 확인하지 못했습니다. 잠시 후 다시 시도해 주세요.";

    public static bool TryRead(IServerDateTimeProvider serverTime, string feature, GrEventManager? toastHub, out DateTime now)
    {
        try
        {
            now = serverTime.GetServerDateTime();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            TDebug.LogWarning(feature + ": the server time cannot be read: " + e.Message);
            toastHub?.Notify_ShowAutoFadeAlertPopup(NoServerTimeText, EFadeDelay.Short);
            now = default;
            return false;
        }
    }
}
