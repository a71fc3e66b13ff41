/*
 * Draws one equipment item and passes its equip, merge and upgrade buttons on to the inventory
 * manager. Init must come first, since it supplies the item's identity, template and managers that
 * the rest relies on. Refresh then picks between a masked look for an item not held and the full
 * look for a held one. Separately, a routine rechecks once a second whether to show the
 * better-item mark.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>One weapon or accessory of a rarity tab: picture, level, amount, effect, stars, equip, merge and gold upgrade.</summary>
public sealed class Card_Equip : Component
{
    private static readonly WaitSeconds CheckTerm = Wait.Seconds(1f);

    private GrEventManager _grEventManager = null!;
    private PlayerData _playerData = null!;
    private InventoryManager _inventoryManager = null!;
    private EquipTemplate _template = null!;
    private IEquip? _iEquip;
    private Sprite? _itemSprite;
    /// <summary>
    /// The picture's scale as placed in the scene, kept as the base from which Refresh derives the
    /// drawn scale.
    /// </summary>
    private Vector2 _pictureScale = Vector2.One;
    /// <summary>
    /// Keeps the button listeners from being added twice, which would make one press act twice.
    /// </summary>
    private bool _isWired;
    private bool _isStarted;

    public Button Button_Equip { get; set; } = null!;
    public Image Image_Equip { get; set; } = null!;
    public Image Image_BetterItem { get; set; } = null!;
    public Button_Holdable MergeButtonHoldable { get; set; } = null!;
    public Button_Holdable UpgdradeButtonHoldable { get; set; } = null!;
    public UIText Text_Effect { get; set; } = null!;
    public UIText Text_HasAmmount { get; set; } = null!;
    public UIText Text_LV { get; set; } = null!;
    public UIText Text_Rare { get; set; } = null!;
    public UIText Text_Title { get; set; } = null!;
    public UIText Text_Desc { get; set; } = null!;
    public string UnfoundSprite { get; set; } = GrowthSprites.Unfound;
    public List<SceneObject> RarelityStars { get; } = [];
    public SceneObject RarerityTransform { get; set; } = null!;

    public int id { get; private set; }

    public EEquipType EquipType { get; private set; }

    /// <summary>
    /// Stores the item's identity and services, then draws the card. Rarity text and stars are set
    /// only here because they depend on the item id alone, while Refresh handles what changes in
    /// play.
    /// </summary>
    public void Init(PlayerData playerData, int itemId, Sprite? sprite, EEquipType type, GrEventManager grEventManager, InventoryManager inventoryManager)
    {
        _playerData = playerData;
        id = itemId;
        _itemSprite = sprite;
        EquipType = type;
        _grEventManager = grEventManager;
        _inventoryManager = inventoryManager;
        _iEquip = playerData.InventoryDto.GetEquip(type, itemId);
        _template = type == EEquipType.Acce ? TemplateDic.AcceTemplateDic.GetTemplate(itemId)! : TemplateDic.WeaponTemplateDic.GetTemplate(itemId)!;
        // Read before Refresh runs, because Refresh may shrink the picture and the base scale
        // would be lost.
        _pictureScale = Image_Equip.Owner.LocalScale;
        Text_Rare.Text = GrowthCardTexts.GetRareText(_template.GetRare());
        ShowRareStars(InventoryDTO.GetRarelity(itemId));
        Refresh();
    }

    public void ShowRareStars(ERarelity getRarelity)
    {
        foreach (var star in RarelityStars)
        {
            star.SetActive(false);
        }

        var shown = CardRarity.Stars(getRarelity);
        // Bounded by both the star count and the objects present: with five star objects, a count
        // of 3 lights indexes 0 to 2, and a count of 7 would light just the five.
        for (var i = 0; i < shown && i < RarelityStars.Count; i++)
        {
            RarelityStars[i].SetActive(true);
        }
    }

    public void Refresh()
    {
        // An item with no inventory entry gets placeholder texts, and its buttons and stars are
        // hidden. The early return keeps the code below from using an equip that does not exist.
        if (!_inventoryManager.TryGetEquipDto(id, EquipType, out var entry) || entry is null)
        {
            Image_Equip.SpriteName = UnfoundSprite;
            Image_Equip.Owner.LocalScale = _pictureScale;
            Text_LV.Text = "LV ?";
            Text_HasAmmount.Text = "?";
            Text_Title.Text = "?????";
            Text_Effect.Text = "????????";
            Text_Desc.Text = "????????????????????";
            // The parent is switched rather than the button itself, so whatever shares that parent
            // disappears too.
            MergeButtonHoldable.Owner.Parent!.SetActive(false);
            UpgdradeButtonHoldable.Owner.Parent!.SetActive(false);
            Button_Equip.Owner.SetActive(false);
            RarerityTransform.SetActive(false);
            return;
        }

        // Looked up again on each redraw, since the item may have been obtained after Init stored
        // its result.
        _iEquip = _playerData.InventoryDto.GetEquip(EquipType, id);
        IDebug.AssertNotNull(_iEquip, "_iEquip", "Refresh");
        var equip = _iEquip!;
        Image_Equip.Sprite = _itemSprite;
        Text_LV.Text = GrowthCardTexts.GetEquipLevel(entry.LV, equip.MaxLV);
        Text_HasAmmount.Text = GrowthCardTexts.GetEquipAmount(equip.Amount);
        Text_Effect.Text = GrowthCardTexts.GetEquipEffect(equip);
        Text_Title.Text = _template.GetName();
        Text_Desc.Text = _template.GetDesc();
        MergeButtonHoldable.Owner.Parent!.SetActive(true);
        UpgdradeButtonHoldable.Owner.Parent!.SetActive(true);
        // An entry can exist with an amount of zero; the card then shows its details but offers no
        // equip button.
        Button_Equip.Owner.SetActive(equip.Amount != 0);
        // Computed from the saved scale, not the current one, so repeated redraws do not compound:
        // an accessory with base scale 1 stays at 0.5 instead of going to 0.25.
        Image_Equip.Owner.LocalScale = EquipType == EEquipType.Acce ? _pictureScale * 0.5f : _pictureScale;
        RarerityTransform.SetActive(true);

        var canMerge = _inventoryManager.CanMerge(EquipType, id);
        MergeButtonHoldable.SetPushable(canMerge);
        MergeButtonHoldable.ButtonText!.Text = GrowthCardTexts.GetMergeLabel(canMerge, _template.MergeRequireAmount);

        var price = _inventoryManager.GetUpgradePrice(equip);
        // Gold equal to the price is enough, but an item at its maximum level stays unpushable
        // however much gold there is.
        UpgdradeButtonHoldable.SetPushable(price <= _playerData.Gold && !equip.IsMaxLV());
        UpgdradeButtonHoldable.ButtonText!.Text = GrowthCardTexts.GetEquipUpgradeLabel(price);
    }

    public void TryEquip() => _inventoryManager.TryEquip(EquipType, id);

    public void TryMerge() => _inventoryManager.TryMerge(EquipType, id);

    public void TryUpgrade_ByGold()
    {
        // A successful upgrade redraws the card at once, so the level and next price are current
        // for a held button's next repeat. A missing item and a refused upgrade both end at the
        // log line.
        if (_iEquip is not null && _inventoryManager.TryUpgradeEquip(_iEquip))
        {
            Refresh();
            return;
        }

        IDebug.Log("돈 모자라서 업글불가");
    }

    protected override void OnStarted()
    {
        _isStarted = true;
        StartRoutine(CheckBetterItem());
        if (_isWired)
        {
            return;
        }

        _isWired = true;
        Button_Equip.AddListener(TryEquip);
        UpgdradeButtonHoldable.FireEvent += TryUpgrade_ByGold;
        MergeButtonHoldable.FireEvent += TryMerge;
    }

    // The engine stops this routine while the card is hidden; shown again, the card starts it anew (see OnEnabled).
    protected override void OnEnabled()
    {
        // Before the first start this does nothing, because OnStarted launches the routine itself;
        // without the check two loops would run side by side.
        if (_isStarted)
        {
            StartRoutine(CheckBetterItem());
        }
    }

    private IEnumerator<object?> CheckBetterItem()
    {
        while (true)
        {
            var isOwned = _inventoryManager.TryGetEquipDto(id, EquipType, out _);
            // The mark needs a held item and no better one equipped. The ownership test comes
            // first, so the comparison is skipped for an item not held.
            Image_BetterItem.Owner.SetActive(isOwned && !_inventoryManager.IsEquippingBetterItemThanThis(EquipType, id));
            yield return CheckTerm;
        }
    }
}
