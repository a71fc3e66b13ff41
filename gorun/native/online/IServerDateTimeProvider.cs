namespace Gorun.Native;

/// <summary>The backend server's clock.</summary>
public interface IServerDateTimeProvider
{
    /// <summary>The server's current time as Korean wall-clock time (<see cref="KoreaTime"/>); throws when it cannot be read.</summary>
    DateTime GetServerDateTime();
}
