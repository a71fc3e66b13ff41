namespace ContentGen.Tables;

using Newtonsoft.Json.Linq;

/// <summary>
/// The three draw-level tables: five levels on one experience ladder, the rare rates growing with the level. Pets and
/// avatars draw on the same ladder with a thinner legendary rate.
/// </summary>
public sealed class GachaLevelTables : ITableSource
{
    // Experience each level begins at; a 200-draw gives 200, a pet or avatar draw ten per item.
    private static readonly int[] RequireExp = [0, 400, 1200, 2800, 6000];

    // Normal, Superior, Great, Rare, Epic, Legendary in percent, one row per level. The first three levels keep the
    // Epic and Legendary bands thin, so the first days' draws seldom hand a new player an item that skips a stage.
    private static readonly double[][] EquipRates =
    [
        [80, 16.04, 3.6, 0.35, 0.009, 0.001],
        [60, 25.38, 11, 3.5, 0.1, 0.02],
        [50, 28.65, 15, 6, 0.3, 0.05],
        [42, 30, 18, 8, 1.75, 0.25],
        [35, 30, 21, 11, 2.5, 0.5],
    ];

    private static readonly double[][] CollectionRates =
    [
        [72, 20, 6.5, 1.3, 0.19, 0.01],
        [63, 24, 10, 2.6, 0.37, 0.03],
        [54, 27, 14, 4.2, 0.74, 0.06],
        [46, 29, 17, 6.5, 1.38, 0.12],
        [40, 30, 19, 8.5, 2.25, 0.25],
    ];

    private readonly string _name;
    private readonly double[][] _rates;

    private GachaLevelTables(string name, double[][] rates)
    {
        _name = name;
        _rates = rates;
    }

    public static GachaLevelTables Equip { get; } = new("EquipGachaLevel", EquipRates);

    public static GachaLevelTables Pet { get; } = new("PetGachaLevel", CollectionRates);

    public static GachaLevelTables Avatar { get; } = new("AvatarGachaLevel", CollectionRates);

    public string ResourcePath => "Template/" + _name + ".json";

    public string Build() => TableJson.Write(EquipmentTables.KeyedById(Enumerable.Range(1, RequireExp.Length).Select(Row)));

    private JObject Row(int id)
    {
        var r = _rates[id - 1];
        return new JObject
        {
            ["Epic"] = r[4],
            ["Great"] = r[2],
            ["Legendary"] = r[5],
            ["Normal"] = r[0],
            ["Rare"] = r[3],
            ["RequireExp"] = RequireExp[id - 1],
            ["Superior"] = r[1],
            ["ID"] = id,
        };
    }
}
