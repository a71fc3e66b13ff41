namespace Gorun.Native;

/// <summary>A reward icon shown with a count: forwards to the wrapped icon, with its own stack amount and band rarity.</summary>
public sealed class LootIconInfo : IiconInfo
{
    private readonly IiconInfo _iconInfo;
    private readonly int _stackAmount;

    public LootIconInfo(IiconInfo iconInfo, int stackAmount)
    {
        ArgumentNullException.ThrowIfNull(iconInfo);
        _iconInfo = iconInfo;
        _stackAmount = stackAmount;
    }

    public string GetIconSpriteName() => _iconInfo.GetIconSpriteName();

    public int GetRare() => _iconInfo.GetRare();

    public string GetName() => _iconInfo.GetName();

    public string GetDesc() => _iconInfo.GetDesc();

    public int GetPower() => _iconInfo.GetPower();

    public int GetStackAmount() => _stackAmount;

    public ERarelity GetRarity() => InventoryDTO.GetRarelity(_iconInfo.GetRare());
}
