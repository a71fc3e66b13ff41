namespace Gorun.Native;

/// <summary>The reward one opened box gives: an item level for equipment, else an amount from the box-reward table.</summary>
public sealed class RootBoxResult : IiconInfo
{
    private readonly ERarelity _rarity;
    private readonly string _name;
    private readonly string _spriteName;

    public RootBoxResult(RootingBoxTemplate rootBoxTemplate, ERootType rootType)
    {
        ArgumentNullException.ThrowIfNull(rootBoxTemplate);
        RootBoxTemplate = rootBoxTemplate;
        RootType = rootType;
        _rarity = rootBoxTemplate.Rarity;
        switch (rootType)
        {
            case ERootType.Weapon:
            case ERootType.Acce:
                Id = GachaManager.PickEquipLvByRarity(_rarity);
                ActualPower = Id;
                var row = InventoryDTO.GetEquipIconInfo(Id, rootType == ERootType.Weapon ? EEquipType.Weapon : EEquipType.Acce);
                _spriteName = row.GetIconSpriteName();
                _name = row.GetName();
                break;
            case ERootType.Gem:
            case ERootType.Potion:
            case ERootType.GThread:
            case ERootType.SThread:
                var reward = BoxRootTemplate.FindFirst(rootType, _rarity);
                Id = reward.ID;
                ActualPower = reward.GetAmount();
                _name = BoxRootTemplate.GetKey(rootType, _rarity);
                _spriteName = TemplateDic.BoxRootTemplateDic.GetTemplate(_name).SpriteName;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(rootType), rootType, null);
        }
    }

    public ERootType RootType { get; }

    public RootingBoxTemplate RootBoxTemplate { get; }

    /// <summary>The item level for a weapon or accessory, else the ID of the box-reward row used.</summary>
    public int Id { get; }

    /// <summary>The item level for a weapon or accessory, else the amount.</summary>
    public int ActualPower { get; }

    public string GetIconSpriteName() => _spriteName;

    public int GetRare() => InventoryDTO.GetRareLvByRarity(_rarity);

    public string GetName() => _name;

    public string GetDesc() => "보상의 설명";

    public int GetPower() => ActualPower;

    public int GetStackAmount() => 1;

    public ERarelity GetRarity() => RootBoxTemplate.Rarity;
}
