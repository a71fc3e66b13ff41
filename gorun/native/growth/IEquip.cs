namespace Gorun.Native;

/// <summary>A held weapon or accessory as the upgrade and merge screens use it.</summary>
public interface IEquip
{
    /// <summary>The gold price of the next upgrade level.</summary>
    double GetUpgradePrice();

    int ID { get; }

    int Amount { get; }

    EEquipType EquipType { get; }

    /// <summary>The row's highest upgrade level.</summary>
    int MaxLV { get; }

    /// <summary>Adds one upgrade level to the saved entry.</summary>
    void LevelUP();

    bool IsMaxLV();
}
