namespace Gorun.Native;

/// <summary>
/// One avatar option type and rarity, a row of the table "Template\AvatarOption". A value record: the
/// table hands out copies, and an empty slot answers an empty record.
/// </summary>
public struct AvatarOptionTemplate : IInitializAbleTemplate
{
    /// <summary>Carried by the table; nothing reads it.</summary>
    public string? Name { get; set; }

    /// <summary>Short name of the option, first in its texts.</summary>
    public string? Prefix { get; set; }

    public EAvatarOption AvatarOption { get; set; }

    public ERarelity Rarelity { get; set; }

    /// <summary>Power at level 0; the actual power is MinPower + PowerPerLv x level.</summary>
    public double MinPower { get; set; }

    /// <summary>Top of the range shown in the all-options list; never a cap.</summary>
    public double MaxPower { get; set; }

    public double PowerPerLv { get; set; }

    public int ID { get; set; }

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;
}
