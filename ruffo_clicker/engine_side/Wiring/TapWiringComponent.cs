using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The wiring's place in the scene: brings the achievements into play when created (build, saved record, hub),
/// saves them on every save request, hands the frame time to the play-time counter and
/// the record's income, and opens the shop with its
/// items in its tabs.
/// </summary>
public sealed class TapWiringComponent : Component
{
    [Inject]
    private AchivementManager _achievements = null!;

    [Inject]
    private PlayerCountersWire _counters = null!;

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private ItemShopWire _shop = null!;

    [Inject]
    private RecordIncomeWire _income = null!;

    protected override void OnCreated()
    {
        _achievements.StartUp();
        _eventManager.SaveGameToSlot += SaveAchievements;
        _shop.Initialize();
    }

    protected override void OnStarted()
    {
        _counters.Initialize();
        FillShop();
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        _counters.AddPlayTime(deltaSeconds);
        _income.Advance(deltaSeconds);
    }

    protected override void OnDestroyed()
    {
        _eventManager.SaveGameToSlot -= SaveAchievements;
        _achievements.ReleaseFromEventManager();
        _shop.Release();
    }

    // The shop's two tabs (hidden until opened) get their items.
    private void FillShop()
    {
        var tabs = new List<ItemShopPanelView>();
        Owner.Scene!.FindComponents(tabs, includeInactive: true);
        foreach (var tab in tabs)
        {
            if (tab.ItemTypeToShow == EItemType.Upgrade)
            {
                tab.SpawnShopButtons_upgrades(_shop.Upgrades);
            }
            else
            {
                tab.SpawnShopButtons_cashItems(_shop.CashItems);
            }
        }
    }

    private void SaveAchievements(int slot) => _achievements.Save();
}
