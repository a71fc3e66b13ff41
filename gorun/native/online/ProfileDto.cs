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
}
