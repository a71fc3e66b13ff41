namespace Gorun.Native;

/// <summary>What an avatar draw needs of the avatar collection: the avatars of a rarity, adding drawn avatars, and the count held.</summary>
public interface IAvatarDrawPool
{
    /// <summary>Every avatar of that rarity, owned or not.</summary>
    List<Avatar> GetAvatarsByRarity(ERarelity rarity);

    /// <summary>Adds one copy per listed avatar ID and posts the brag notices of legendary avatars.</summary>
    void AddAvatarsForDebug(List<int> avatarIds);

    int GetTotalAvatarCount();
}
