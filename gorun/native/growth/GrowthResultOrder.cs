namespace Gorun.Native;

/// <summary>
/// How the two result panels order what they show: a draw's IDs grouped with their counts, strongest first, and the
/// loot of opened boxes grouped by kind and ID, then by rarity from the lowest up.
/// </summary>
public static class GrowthResultOrder
{
    /// <summary>(ID, count) pairs from the drawn IDs, by ID from highest to lowest.</summary>
    public static List<(int Id, int Count)> GroupDraw(IReadOnlyList<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        var counts = new Dictionary<int, int>();
        foreach (var id in ids)
        {
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }

        var pairs = new List<(int Id, int Count)>(counts.Count);
        foreach (var (id, count) in counts)
        {
            pairs.Add((id, count));
        }

        pairs.Sort((a, b) => b.Id.CompareTo(a.Id));
        return pairs;
    }

    /// <summary>The icon of one drawn ID from its type's table, with its count.</summary>
    public static IiconInfo DrawIcon(EGachaType type, int id, int count)
    {
        IiconInfo? row = type switch
        {
            EGachaType.weapon => TemplateDic.WeaponTemplateDic.GetTemplate(id),
            EGachaType.acce => TemplateDic.AcceTemplateDic.GetTemplate(id),
            EGachaType.pet => (object?)TemplateDic.PetTemplateDic.GetTemplate(id) as IiconInfo,
            EGachaType.avatar => (object?)TemplateDic.AvatarTemplateDic.GetTemplate(id) as IiconInfo,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        return new LootIconInfo(row ?? throw new InvalidOperationException($"{type} {id}: no reward icon in its table"), count);
    }

    /// <summary>
    /// One icon per distinct reward: accessories, weapons, gems, potions, gold threads and silver threads in that
    /// order, each kind grouped by ID in order of first appearance, then sorted by rare level, equal ones kept in place.
    /// </summary>
    public static List<IiconInfo> GroupLoot(IReadOnlyList<RootBoxResult> results, Action<int>? onWeaponGroup = null)
    {
        ArgumentNullException.ThrowIfNull(results);
        var icons = new List<IiconInfo>();
        foreach (var kind in KindOrder)
        {
            var order = new List<int>();
            var counts = new Dictionary<int, int>();
            foreach (var result in results)
            {
                if (result.RootType != kind)
                {
                    continue;
                }

                if (!counts.TryGetValue(result.Id, out var count))
                {
                    order.Add(result.Id);
                }

                counts[result.Id] = count + 1;
            }

            foreach (var id in order)
            {
                if (kind == ERootType.Weapon)
                {
                    onWeaponGroup?.Invoke(id);
                }

                icons.Add(new LootIconInfo(LootRow(kind, id), counts[id]));
            }
        }

        // A stable sort: List.Sort is not, so equal rare levels keep their kind order through the index.
        var indexed = icons.Select((icon, index) => (icon, index)).ToList();
        indexed.Sort((a, b) => a.icon.GetRare() != b.icon.GetRare() ? a.icon.GetRare().CompareTo(b.icon.GetRare()) : a.index.CompareTo(b.index));
        return indexed.ConvertAll(pair => pair.icon);
    }

    private static readonly ERootType[] KindOrder = [ERootType.Acce, ERootType.Weapon, ERootType.Gem, ERootType.Potion, ERootType.GThread, ERootType.SThread];

    private static IiconInfo LootRow(ERootType kind, int id) => kind switch
    {
        ERootType.Acce => TemplateDic.AcceTemplateDic.GetTemplate(id)!,
        ERootType.Weapon => TemplateDic.WeaponTemplateDic.GetTemplate(id)!,
        _ => TemplateDic.BoxRootTemplateDic.GetTemplate(id)!,
    };
}
