namespace Gorun.Native.Tests.Collections;

/// <summary>A server clock the test sets; it can be made to fail as an unreachable server does.</summary>
internal sealed class SetServerClock : IServerDateTimeProvider
{
    public DateTime Now { get; set; }

    public bool Fails { get; set; }

    public DateTime GetServerDateTime() => Fails ? throw new InvalidOperationException("no server time") : Now;
}

/// <summary>Hands a record to the services under test.</summary>
internal sealed class RecordProvider(PlayerDataDTO record) : IPlayerDataDTOProvider
{
    public PlayerDataDTO GetPlayerDataDto() => record;
}
