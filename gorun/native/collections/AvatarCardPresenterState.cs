namespace Gorun.Native;

/// <summary>One avatar card as shown: texts, which buttons can be pressed, and how many stars.</summary>
public readonly record struct AvatarCardState(
    bool IsOwned,
    string Name,
    string Option,
    string Amount,
    string EquipLabel,
    bool CanEquip,
    string OverCoatLabel,
    bool CanOverCoat,
    string MergeLabel,
    bool CanMerge,
    int Stars);
