using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// The live object of one avatar of the table: its row, its saved entry (found through the collection, none while not
/// owned), its option slots and the option sums the hunt reads on every hit.
/// </summary>
public sealed partial class Avatar
{
    private readonly AvatarManager? _avatarManager;
    private readonly OptionSums _sums = new();

    /// <param name="avatarTemplate">The avatar's row.</param>
    /// <param name="avatarManager">The collection holding the saved entries; without one the avatar is never owned.</param>
    public Avatar(AvatarTemplate avatarTemplate, AvatarManager? avatarManager = null)
    {
        IDebug.AssertNotNull(avatarTemplate, "template");
        AvatarTemplate = avatarTemplate;
        _avatarManager = avatarManager;
    }

    public AvatarTemplate AvatarTemplate { get; }

    public int ID => AvatarTemplate.ID;

    public string Name => AvatarTemplate.Name;

    public string Desc => AvatarTemplate.Desc;

    public ERarelity Rarelity => AvatarTemplate.Rarelity;

    public int SlotCount => AvatarTemplate.SlotCount;

    public int MergeNeedAmount => AvatarTemplate.MergeRequireAmount;

    public string Icon => AvatarTemplate.GetIconSpriteName();

    public string BodySprite => AvatarTemplate.GetBodySpriteName();

    public int Amount => Entry?.A ?? 0;

    public bool IsGot => Entry != null;

    private AvatarDTO? Entry => _avatarManager?.GetAvatarDtoOrNull(ID);

    /// <summary>Fills the slots of a first copy: avatar 1 gets none, any other one option per slot, never Legendary.</summary>
    public void OnFirstGot()
    {
        var entry = Entry;
        IDebug.AssertNotNull(entry, "_avatarDto");
        if (entry!.ID == 1)
        {
            return;
        }

        for (var slot = 0; slot < SlotCount; slot++)
        {
            SetOpt(GetRandomAvatarOptionExceptLegendary(), slot);
        }
    }

    /// <summary>This is the table's last avatar, which merges into nothing.</summary>
    public bool IsNotResourceForOtherAvatar() => _avatarManager != null && ID == _avatarManager.LastAvatarId;

    public bool CanMerge() => MergeNeedAmount != 999 && !IsNotResourceForOtherAvatar() && Amount >= MergeNeedAmount;

    public void DecreaseAmountByMerge()
    {
        IDebug.Assert(Amount >= MergeNeedAmount, "avatar Amount >= MergeNeedAmount");
        Entry!.A -= MergeNeedAmount;
    }

    /// <summary>Puts the option into the slot, replacing what was there.</summary>
    public void SetOpt(AOpt aOpt, int slotNum)
    {
        IDebug.Assert(SlotCount - 1 >= slotNum, "avatar.SlotCount-1 >= slotNumber");
        Entry!.AOpts[slotNum] = aOpt;
        _sums.Invalidate();
    }

    public bool TryGetOption(int slotNumber, out AOpt? aOpt)
    {
        aOpt = null;
        var entry = Entry;
        return entry != null && entry.AOpts.TryGetValue(slotNumber, out aOpt);
    }

    /// <summary>The slot's option is Epic or Legendary; the slot must hold one.</summary>
    public bool IsOptionHighRarity(int slotNumber)
    {
        var has = TryGetOption(slotNumber, out var aOpt);
        IDebug.Assert(has, string.Format(CultureInfo.InvariantCulture, "IsOptionHighRarity failed! slotNumber {0}", slotNumber));
        return aOpt!.GetRarity() is ERarelity.Legendary or ERarelity.Epic;
    }

    /// <summary>The saved options in the slot map's order; null while not owned.</summary>
    public List<AOpt>? GetOptions() => Entry is { } entry ? [.. entry.AOpts.Values] : null;

    /// <summary>
    /// The sum of the options of one type, the strongest whole, the second half, the third a third; false and 0 when
    /// the avatar is not owned or has no option of the type. Cached until the options change.
    /// </summary>
    public bool TryGetEffectPower(EAvatarOption option, out double actualPower)
    {
        var entry = Entry;
        if (entry == null)
        {
            actualPower = 0;
            return false;
        }

        return _sums.TryGet(entry, option, out actualPower);
    }

    public string GetEffectString(EAvatarOption option) =>
        TryGetEffectPower(option, out var sum) ? AOpt.GetEffectPowerStringExceptPrefix(option, sum) : "옵션 없음";

    public string GetTotalEffectOptionsString()
    {
        var text = new System.Text.StringBuilder("총 발동옵션");
        foreach (var option in SummaryOrder)
        {
            if (TryGetEffectPower(option, out _))
            {
                text.Append("\r\n").Append(GetEffectString(option));
            }
        }

        return text.ToString();
    }

    public override string ToString()
    {
        var entry = Entry;
        return entry == null
            ? string.Format(CultureInfo.InvariantCulture, "avatar : {0}, not got yet ", AvatarTemplate)
            : string.Format(CultureInfo.InvariantCulture, "avatar : {0}, amount : {1} id in Dto {2} ", AvatarTemplate, entry.A, entry.ID);
    }
}
