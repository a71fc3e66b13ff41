using System.Globalization;

namespace ZuLib.Native;

/// <summary>
/// The desktop stands in for the device's notifications: each scheduled notice is written to the log and kept in
/// <see cref="Scheduled"/>, so a run and its tests can see what a phone would have shown.
/// </summary>
public sealed class DesktopLocalNotifications : ILocalNotifications
{
    private readonly List<LocalNotice> _scheduled = [];

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<LocalNotice> Scheduled => _scheduled;

    public void Initialize()
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            TDebug.Log("local notifications: ready (desktop stand-in, notices are logged)");
        }
    }

    public void Schedule(LocalNotice notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        _scheduled.Add(notice);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "local notice in {0:c}: {1} / {2}", notice.FireAfter, notice.Title, notice.Text));
    }
}
