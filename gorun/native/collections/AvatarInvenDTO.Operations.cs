namespace Gorun.Native;

// Reads and the two choices of the saved avatar collection.
public partial class AvatarInvenDTO
{
    public int GetAmount(int avatarId) => Avatars.TryGetValue(avatarId, out var entry) ? entry.A : 0;

    public AvatarDTO? GetAvatarDtoOrNull(int id) => Avatars.GetValueOrDefault(id);

    /// <summary>An entry with at least one copy.</summary>
    public bool HasItem(int id) => GetAmount(id) > 0;

    public bool TryChangeUsingAvatar(int id)
    {
        if (!HasItem(id))
        {
            return false;
        }

        UsingAvatarId = id;
        return true;
    }

    public bool TryChangeOvercoatAvatar(int id)
    {
        if (!HasItem(id))
        {
            return false;
        }

        OverAvaterId = id;
        return true;
    }

    /// <summary>The stored roll index, never below 0.</summary>
    public int GetAOptRollIndex() => Math.Max(0, AOptRollIndex);
}
