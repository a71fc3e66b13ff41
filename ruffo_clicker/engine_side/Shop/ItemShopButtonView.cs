/*
 * Displays one Item_Base and forwards presses of its button as a buy request, leaving the purchase
 * to the handlers of that broadcast. RefreshUI rewrites the widgets from the item on start, after
 * each press and whenever the item raises Event_ItemInfoChanged. The item and the widgets are
 * optional, and missing ones are skipped. Set itemRef before the view starts, since the item is
 * subscribed to only then.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>One item of the shop: its name, texts, image, price and pay icon; its button asks to buy it.</summary>
public sealed class ItemShopButtonView : Component
{
    private static readonly Color Grey = new(0xD8, 0xD8, 0xD8);

    [Inject]
    private RFEventManager _rfEventManager = null!;

    /// <summary>
    /// The item the handler was attached to at start, held apart from itemRef so that OnDestroyed
    /// detaches from that same item even if itemRef was reassigned since.
    /// </summary>
    private Item_Base? _subscribed;

    public Item_Base? itemRef { get; set; }

    public Label? t_Name { get; set; }

    public Label? t_Discription_general { get; set; }

    public Label? t_Discription_effect { get; set; }

    public Label? t_Price { get; set; }

    public Image? s_Image { get; set; }

    public Image? s_PayIcon { get; set; }

    public Button? buyButton { get; set; }

    /// <summary>The price as the label shows it: what the pay type really takes.</summary>
    public static string PriceText(Item_Base item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var price = item.GetBuyPrice();
        // Without a pay type the plain buy price is shown, with no unit name after it.
        var shown = item.payType?.PriceToPay(price) ?? price;
        return "구매 :" + RuffoLib.CurrencyToString(shown) + (item.payType?.GetName() ?? string.Empty);
    }

    public void OnBuyButtonPressed()
    {
        if (itemRef is null)
        {
            return;
        }

        _rfEventManager.Broadcast_Event_TryBuyItem(itemRef);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (itemRef is not { } item)
        {
            return;
        }

        Set(t_Name, item.GetItemName());
        Set(t_Discription_general, item.desc);
        Set(t_Discription_effect, item.GetDetailedEffectDescription());
        Set(t_Price, PriceText(item));
        if (s_Image is not null)
        {
            s_Image.SpriteName = item.sprite;
            s_Image.Color = Grey;
        }

        if (s_PayIcon is not null)
        {
            s_PayIcon.SpriteName = item.payType?.GetSprite();
        }
    }

    protected override void OnStarted()
    {
        buyButton?.AddListener(OnBuyButtonPressed);
        _subscribed = itemRef;
        if (_subscribed is not null)
        {
            _subscribed.Event_ItemInfoChanged += RefreshUI;
        }

        RefreshUI();
    }

    protected override void OnDestroyed()
    {
        if (_subscribed is not null)
        {
            _subscribed.Event_ItemInfoChanged -= RefreshUI;
        }
    }

    private static void Set(Label? label, string text)
    {
        // Equal text is skipped, so a refresh that changes nothing leaves the label unwritten.
        if (label is not null && label.Text != text)
        {
            label.Text = text;
        }
    }
}
