namespace Gorun.Native;

/// <summary>The live object of one avatar of the table.</summary>
public sealed class Avatar
{
    public Avatar(AvatarTemplate avatarTemplate)
    {
        AvatarTemplate = avatarTemplate;
    }

    public AvatarTemplate AvatarTemplate { get; }

    public int ID => AvatarTemplate.ID;

    public string Name => AvatarTemplate.Name;

    public string Desc => AvatarTemplate.Desc;

    public ERarelity Rarelity => AvatarTemplate.Rarelity;

    public int SlotCount => AvatarTemplate.SlotCount;

    public int MergeNeedAmount => AvatarTemplate.MergeRequireAmount;
}
