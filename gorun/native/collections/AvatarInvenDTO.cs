namespace Gorun.Native;

/// <summary>
/// The saved avatar collection, under the record field <c>AvatarInvenDto</c>. A new player owns
/// avatar 1 (one copy, no options), uses it and wears it.
/// </summary>
public partial class AvatarInvenDTO
{
    /// <summary>Avatar ID to its entry; an ID without an entry is not owned.</summary>
    public Dictionary<int, AvatarDTO> Avatars = new() { [1] = new AvatarDTO() };

    /// <summary>The avatar whose look the hero wears.</summary>
    public int OverAvaterId = 1;

    /// <summary>The avatar in use: its options are the ones that count.</summary>
    public int UsingAvatarId = 1;

    /// <summary>Roll index of the next option reroll in the server batch; read as at least 0.</summary>
    public int AOptRollIndex;
}
