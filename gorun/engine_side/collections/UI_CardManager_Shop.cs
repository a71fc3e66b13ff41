using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The shop page: three gold cards; each showing refreshes what they pay and counts a shop visit.</summary>
public sealed class UI_CardManager_Shop : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    private ShopPurchase _purchase = null!;

    public Card_ShopItem GoldSmallBuyCard { get; set; } = null!;

    public Card_ShopItem GoldMidBuyCard { get; set; } = null!;

    public Card_ShopItem GoldMuchBuyCard { get; set; } = null!;

    public List<Card_ShopItem> Cards { get; } = [];

    public void TryBuySmallGold() => BuyGold("GoldSmall");

    public void TryBuyMidGold() => BuyGold("GoldMedium");

    public void TryBuyMuchGold() => BuyGold("GoldMuch");

    public void BuyGold(string name) => _purchase.BuyGold(TemplateDic.ShopItemTemplateDic.GetTemplate(name));

    public void Refresh()
    {
        foreach (var card in Cards)
        {
            card.Refresh();
        }

        _grEventManager.Notify_OpenShop();
    }

    // The cards are set up the first time the page shows: by then every card has its parts.
    private void SetUpOnce()
    {
        if (Cards.Count > 0)
        {
            return;
        }

        RewardTableRules.CheckShopItems(TemplateDic.ShopItemTemplateDic);
        _purchase = new ShopPurchase(_playerData, _grEventManager, _playerData.GetGoldShopItemMultiplier);
        (Card_ShopItem Card, string Key)[] cards = [(GoldSmallBuyCard, "GoldSmall"), (GoldMidBuyCard, "GoldMedium"), (GoldMuchBuyCard, "GoldMuch")];
        foreach (var (card, key) in cards)
        {
            card.PlayerData = _playerData;
            card.Init(TemplateDic.ShopItemTemplateDic.GetTemplate(key));
            Cards.Add(card);
        }
    }

    // The page shows when its menu opens; the scene's start, when every page is briefly enabled, is no visit.
    protected override void OnCreated() => _grEventManager.OpenSubMenu += OnOpenSubMenu;

    protected override void OnDestroyed() => _grEventManager.OpenSubMenu -= OnOpenSubMenu;

    private void OnOpenSubMenu(ESubMenu menu)
    {
        if (menu != ESubMenu.Shop)
        {
            return;
        }

        SetUpOnce();
        Refresh();
    }
}
