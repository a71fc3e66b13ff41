using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One shop card: title, what it gives now, price on its buy button, and the row's picture.</summary>
public class Card_ShopItem : Component
{
    private ShopItemTemplate _shopItemTemplate;
    private bool _hasRow;

    /// <summary>The player state whose progress sets what a gold card pays; the page hands it over before <see cref="Init"/>.</summary>
    public PlayerData PlayerData { get; set; } = null!;

    public Label Text_Title { get; set; } = null!;

    public Label Text_Effect { get; set; } = null!;

    public Label Text_Price { get; set; } = null!;

    public Image Image { get; set; } = null!;

    public Button BuyButton { get; set; } = null!;

    public virtual void Init(ShopItemTemplate template)
    {
        _shopItemTemplate = template;
        _hasRow = true;
        var text = ShopCardText.Of(template, 1d);
        Text_Title.Text = text.Title;
        Text_Price.Text = text.Price;
        Image.SpriteName = template.SpriteName;
        BuyButton.Owner.Name = text.ButtonName;
        Refresh();
    }

    public void Refresh()
    {
        if (_hasRow)
        {
            Text_Effect.Text = ShopCardText.Of(_shopItemTemplate, PlayerData.GetGoldShopItemMultiplier()).Effect;
        }
    }
}
