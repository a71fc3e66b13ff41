using Platform.Engine.Audio;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The shop's flows: the two item tables read and bound to the scene, the purchase (test, pay, buy, tell), the
/// levels and purchases saved under one record on every save request and restored by item ID, and the
/// bargain-sale bonus lowering every upgrade's price while it lasts.
/// </summary>
public sealed class ItemShopWire
{
    private readonly RFEventManager _hub;
    private readonly RFPlayerData _record;
    private readonly RFPopupManager _popups;
    private readonly EventManager _eventManager;

    public ItemShopWire(RFEventManager hub, RFPlayerData record, RFPopupManager popups, EventManager eventManager)
    {
        _hub = hub;
        _record = record;
        _popups = popups;
        _eventManager = eventManager;
    }

    public string UpgradeTable { get; set; } = FileNames.UpgradeItemInfo;

    public string CashTable { get; set; } = FileNames.ItemInfo;

    public string SAVEFILENAME { get; set; } = FileNames.ItemsSaveFile;

    public List<Item_Upgrade> Upgrades { get; } = [];

    public List<Item_Cash> CashItems { get; } = [];

    /// <summary>When the scene starts: read the tables, restore the record, listen.</summary>
    public void Initialize()
    {
        var scene = new ItemScene(_hub, () => _record);
        Read(UpgradeTable, Upgrades, scene);
        Read(CashTable, CashItems, scene);
        TryApplyLoadedData();
        _hub.Event_TryBuyItem += OnTryBuy;
        _hub.Event_SuperRuffoActivated_SuperBargainSale += OnBargainSale;
        _hub.Event_RemoveSaveData += RemoveSaveData;
        _eventManager.SaveGameToSlot += Save;
    }

    public void Release()
    {
        _hub.Event_TryBuyItem -= OnTryBuy;
        _hub.Event_SuperRuffoActivated_SuperBargainSale -= OnBargainSale;
        _hub.Event_RemoveSaveData -= RemoveSaveData;
        _eventManager.SaveGameToSlot -= Save;
    }

    /// <summary>
    /// Tests the item, takes its price and buys it, then shows the result. A one-time item's own test does not
    /// look at the price, so the pay type's test is asked for every item.
    /// </summary>
    public EBuyResult TryBuy(Item_Base item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var result = item.CouldBought(_record);
        var price = item.GetBuyPrice();
        if (result == EBuyResult.Success && (item.payType is null || !item.payType.CheckCanAfford(price, _record)))
        {
            result = EBuyResult.InsufficientFund;
        }

        if (result == EBuyResult.Success)
        {
            item.payType!.DecreseCurrency(price, _record);
            item.Bought();
            if (item is Item_Upgrade upgrade)
            {
                _hub.Broadcast_Event_UpgradeItemBought(upgrade);
            }
        }

        GameAudio.Sounds.Play(result == EBuyResult.Success ? RuffoSounds.BuySuccess : RuffoSounds.CannotBuy);
        _popups.ShowPopUp_BoughtResult(result);
        return result;
    }

    public ItemsSaveData MakeSaveData()
    {
        var data = new ItemsSaveData();
        foreach (var item in Upgrades)
        {
            data.upgrades.Add(new ItemsSaveData.ItemLevel { ID = item.ID, data = item.MakeSaveData() });
        }

        foreach (var item in CashItems)
        {
            data.cashItems.Add(new ItemsSaveData.ItemPurchases { ID = item.ID, data = item.MakeSaveData() });
        }

        return data;
    }

    /// <summary>Entries are matched by item ID: unknown IDs are skipped, items without an entry stay new.</summary>
    public void ApplyLoadedData(ItemsSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        foreach (var entry in data.upgrades ?? [])
        {
            if (Upgrades.Find(i => i.ID == entry.ID) is { } item)
            {
                item.ApplySaveData(entry.data);
            }
            else
            {
                TDebug.LogWarning("no upgrade item " + entry.ID + " for its saved level");
            }
        }

        foreach (var entry in data.cashItems ?? [])
        {
            if (CashItems.Find(i => i.ID == entry.ID) is { } item)
            {
                item.ApplySaveData(entry.data);
            }
            else
            {
                TDebug.LogWarning("no item " + entry.ID + " for its saved purchases");
            }
        }
    }

    public void Save(int slot) => ObjectSaveStore.Save(MakeSaveData(), SAVEFILENAME);

    public void TryApplyLoadedData()
    {
        if (ObjectSaveStore.TryLoad<ItemsSaveData>(SAVEFILENAME, out var saved))
        {
            ApplyLoadedData(saved);
        }
    }

    public void RemoveSaveData() => ObjectSaveStore.Remove(SAVEFILENAME);

    private static void Read<T>(string table, List<T> into, ItemScene scene)
        where T : Item_Base, new()
    {
        into.Clear();
        foreach (var row in CSVReader.ReadToList(table))
        {
            var item = new T();
            item.SetItemDataFromCSV(row);
            item.BindScene(scene);
            into.Add(item);
        }
    }

    private void OnTryBuy(Item_Base item) => TryBuy(item);

    private void OnBargainSale(bool isStart, float discount)
    {
        foreach (var item in Upgrades)
        {
            if (isStart)
            {
                item.StartBargainSale(discount);
            }
            else
            {
                item.StopBargainSale();
            }
        }
    }
}
