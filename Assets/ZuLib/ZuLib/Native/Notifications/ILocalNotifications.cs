namespace ZuLib.Native;

/// <summary>The device's local notifications: reminders scheduled by the game and shown by the system later.</summary>
public interface ILocalNotifications
{
    /// <summary>Prepares the service (channels, permissions); calling it again does nothing more.</summary>
    void Initialize();

    /// <summary>Schedules one notice; earlier ones stay scheduled.</summary>
    void Schedule(LocalNotice notice);
}
