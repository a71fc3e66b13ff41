using System.Globalization;

namespace RuffoClicker.script;

/// <summary>
/// A shop item read from one CSV row: its pay type and effect, its price and texts. Upgrades and cash items
/// derive from it; the base has no purchase test of its own.
/// </summary>
public class Item_Base
{
    public int ID { get; set; }

    public EItemType itemType { get; set; } = EItemType.None;

    public int subID { get; set; }

    public string itemName { get; set; } = "아이템";

    public string desc { get; set; } = "아이템 설명";

    public double basePrice { get; set; } = 10d;

    public IPayType? payType { get; set; }

    /// <summary>The item's image resource ("Image/" + the row's cell).</summary>
    public string? sprite { get; set; }

    public bool bRePurchaseable { get; set; }

    public ItemEffect? ItemEffect { get; set; }

    public double baseEffectPower { get; set; }

    /// <summary>Raised when what the item shows changed.</summary>
    public event Action? Event_ItemInfoChanged;

    public static ItemEffect? ItemEffectFactory(string effectType) => effectType switch
    {
        "BlockAD" => new ItemEffect_BlockAD(),
        "TouchPowerUp" => new ItemEffect_TouchPowerUp(),
        "AutoRuffoGen" => new ItemEffect_AutoRuffoGen(),
        "IncresePerl" => new ItemEffect_IncresePerl(),
        "AutoFingerGen" => new ItemEffect_AutoFingerGen(),
        _ => null,
    };

    /// <summary>Gives the effect and the pay type the scene they act on.</summary>
    public void BindScene(ItemScene scene)
    {
        (ItemEffect as ISceneBound)?.BindScene(scene);
        (payType as ISceneBound)?.BindScene(scene);
    }

    public virtual void SetItemDataFromCSV(IReadOnlyDictionary<string, object> row)
    {
        ArgumentNullException.ThrowIfNull(row);
        ID = WholeNumber(row, "itemID");
        itemType = Enum.Parse<EItemType>(CSVReader.Text(row, "itemType"));
        subID = WholeNumber(row, "subID");
        itemName = CSVReader.Text(row, "name");
        desc = CSVReader.Text(row, "desc");
        basePrice = Number(row, "basePrice");
        payType = PayTypeFactory.GetPayType(CSVReader.Text(row, "payType"));
        sprite = "Image/" + CSVReader.Text(row, "sprite");
        bRePurchaseable = CSVReader.Text(row, "repurchaseable") == "1";
        ItemEffect = ItemEffectFactory(CSVReader.Text(row, "effectType"));
        baseEffectPower = Number(row, "baseEffectPower");
    }

    public virtual string GetItemName() => itemName;

    public virtual string GetDetailedEffectDescription() => ItemEffect?.GetEffectDesc() ?? string.Empty;

    public virtual EBuyResult CouldBought(RFPlayerData player) => throw new InvalidOperationException("don't call me");

    public virtual void Bought()
    {
        ApplyItemEffect();
        RaiseInfoChanged();
    }

    public virtual void ApplyItemEffect() => ItemEffect?.Apply(baseEffectPower);

    public virtual double GetBuyPrice() => basePrice;

    protected void RaiseInfoChanged() => Event_ItemInfoChanged?.Invoke();

    protected static int WholeNumber(IReadOnlyDictionary<string, object> row, string column) =>
        int.Parse(CSVReader.Text(row, column), NumberStyles.Integer, CultureInfo.InvariantCulture);

    protected static double Number(IReadOnlyDictionary<string, object> row, string column) =>
        double.Parse(CSVReader.Text(row, column), NumberStyles.Float, CultureInfo.InvariantCulture);
}
