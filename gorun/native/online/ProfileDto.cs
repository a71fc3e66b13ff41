namespace Gorun.Native;

/// <summary>The public profile of a player, stored as JSON text in the public table "PublicProfile"; fields in their JSON order.</summary>
public sealed class ProfileDto
{
    public int MaxMonsterLv;

    /// <summary>The avatar shown over the hero.</summary>
    public int OverAvaterId;

    /// <summary>Nothing fills it, so it is stored as null.</summary>
    public string? CrewName;

    public int UsingWeapon;

    public int UsingAcce;

    public int TotalUpgradeLv;

    public string? Nick;

    /// <summary>The public part of the save record and the player state.</summary>
    public static ProfileDto FromPlayerDto(PlayerDataDTO playerDataDto, PlayerData playerData)
    {
        ArgumentNullException.ThrowIfNull(playerDataDto);
        ArgumentNullException.ThrowIfNull(playerData);
        return new ProfileDto
        {
            MaxMonsterLv = playerDataDto.MaxMonsterLevel,
            OverAvaterId = playerDataDto.AvatarInvenDto.OverAvaterId,
            UsingWeapon = playerDataDto.InventoryDto.UsingWeaponID,
            UsingAcce = playerDataDto.InventoryDto.UsingAcceID,
            TotalUpgradeLv = playerData.GetTotalUpgradeLv(),
            Nick = SaveLoadManager.PlayerNick,
        };
    }

    public string ToJson() => Newtonsoft.Json.JsonConvert.SerializeObject(this);

    /// <summary>Reads a stored profile; a text that is no profile throws a format error.</summary>
    public static ProfileDto FromJson(string json)
    {
        ZuLib.Native.TDebug.Assert(!string.IsNullOrEmpty(json), "json is null or empty!");
        try
        {
            return Newtonsoft.Json.JsonConvert.DeserializeObject<ProfileDto>(json) ?? throw new FormatException("profile text is null");
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            throw new FormatException("profile text is not a profile: " + e.Message, e);
        }
    }
}
