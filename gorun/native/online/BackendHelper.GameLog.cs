using Platform.Backend;

namespace Gorun.Native;

// The game log. Only these writes test the login themselves: nothing is sent while logged out.
public partial class BackendHelper
{
    /// <summary>One game-log entry of <paramref name="type"/> holding the column <paramref name="key"/> = <paramref name="message"/>.</summary>
    public static void Log(string type, string key, string message) => Log(type, new ParamWrapper().Add(key, message));

    /// <summary>One game-log entry with the wrapper's columns, written on a later frame; the outcome is only logged.</summary>
    public static void Log(string type, ParamWrapper param)
    {
        ArgumentNullException.ThrowIfNull(param);
        Log(type, param.Param);
    }

    /// <summary>One game-log entry with the columns, written on a later frame; the outcome is only logged.</summary>
    public static void Log(string type, BackendParams param)
    {
        if (!SaveLoadManager.IsPlayerLogin())
        {
            return;
        }

        Backend.GameLogs.InsertAsync(type, param, _ => Log("로그 서버 저장 완료"));
    }

    /// <summary>
    /// As <see cref="Log(string, ParamWrapper)"/>, for writers that must not lose what they send: false when nothing
    /// was sent (logged out, no service); otherwise <paramref name="onWritten"/> learns on a later frame whether it was stored.
    /// </summary>
    public static bool TryLog(string type, ParamWrapper param, Action<bool> onWritten)
    {
        ArgumentNullException.ThrowIfNull(param);
        ArgumentNullException.ThrowIfNull(onWritten);
        if (!IsServiceReady || !SaveLoadManager.IsPlayerLogin())
        {
            return false;
        }

        Backend.GameLogs.InsertAsync(type, param.Param, reply =>
        {
            Log(reply.IsSuccess ? "로그 서버 저장 완료" : "로그 서버 저장 실패 " + reply);
            onWritten(reply.IsSuccess);
        });
        return true;
    }

    /// <summary>One game-log entry written now, waiting for the reply.</summary>
    public static BroWrapper InsertLogNow(string type, ParamWrapper param)
    {
        ArgumentNullException.ThrowIfNull(param);
        return Wrap(Backend.GameLogs.Insert(type, param.Param));
    }
}
