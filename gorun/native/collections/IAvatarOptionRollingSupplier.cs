namespace Gorun.Native;

/// <summary>Hands out the pre-rolled avatar options of the player's batch, walked by a roll index the save keeps.</summary>
public interface IAvatarOptionRollingSupplier
{
    /// <summary>
    /// The option at <paramref name="rollIndex"/>. <paramref name="loopedIndex"/> is where the walk has reached (the
    /// caller stores it + 1 as the next index); <paramref name="isSaveNeeded"/> is true when a new batch was stored
    /// during this call. False when no batch could be read or stored: then the option is null.
    /// </summary>
    bool TryGetAOptCached(int rollIndex, out int loopedIndex, out AOpt? aOpt, out bool isSaveNeeded);
}
