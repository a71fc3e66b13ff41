namespace Gorun.Native;

/// <summary>What the hunt and the offline reward need of the loot stash: the drop chance, the room left, the box roll and storing a box.</summary>
public interface ILootBoxStash
{
    /// <summary>Chance that a killed normal monster drops a box, above 0 and at most 0.5.</summary>
    double GetRootBoxDropChance();

    /// <summary>Capacity minus boxes held.</summary>
    int RootBoxEmptySpace { get; }

    /// <summary>Rolls the rarity of one dropped box; one call per box.</summary>
    RootingBoxTemplate GetRootTemplateByMonster(Monster monster);

    /// <summary>Stores one box of the given kind and loot level.</summary>
    void OnRootBoxAddToInventory(RootingBoxTemplate rootingBoxTemplate, int lootLv);
}
