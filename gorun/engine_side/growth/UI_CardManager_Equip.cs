/*
 * Shows the weapons or accessories of one rarity as a group of cards. ChangeCards destroys the
 * current cards and creates new ones from the template tables, while the refresh methods only
 * redraw the cards that exist. OnCreated fills the first tab and connects the tab buttons and the
 * inventory events; OnDestroyed drops the events again. EquipType decides which table is read, so
 * it must be set before the first fill.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The weapon or accessory list: the cards of one rarity tab, rebuilt on a tab press, redrawn when shown.</summary>
public sealed class UI_CardManager_Equip : RedrawnWhenShown
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private InventoryManager _inventoryManager = null!;
    [Inject] private ObjectSpawner _spawner = null!;

    public SceneObject CardsLayoutGroup { get; set; } = null!;
    public Button Button_OpenAcce_Normal { get; set; } = null!;
    public Button Button_OpenAcce_Superior { get; set; } = null!;
    public Button Button_OpenAcce_Great { get; set; } = null!;
    public Button Button_OpenAcce_Rare { get; set; } = null!;
    public Button Button_OpenAcce_Epic { get; set; } = null!;
    public Button Button_OpenAcce_Legend { get; set; } = null!;
    public string cardEquipPrf { get; set; } = EquipCardTemplate.Name;
    public EEquipType EquipType { get; set; }
    public List<Card_Equip> Cards { get; } = [];

    /// <summary>The tab whose cards are shown.</summary>
    public ERarelity ShownRarity { get; private set; }

    public void Init() => ChangeCards(ERarelity.Normal);

    public void InitAcceCards() => ChangeCards(ERarelity.Normal);

    /// <summary>
    /// Does not check whether the tab is already open, so pressing it again rebuilds its cards too.
    /// </summary>
    public void ChangeCards(ERarelity rarelity)
    {
        foreach (var card in Cards)
        {
            card.Owner.Destroy();
        }

        // Without this, later refreshes would still reach the destroyed cards.
        Cards.Clear();
        ShownRarity = rarelity;
        // Any type other than Acce reads the weapon table.
        IEnumerable<EquipTemplate> rows = EquipType == EEquipType.Acce
            ? TemplateDic.AcceTemplateDic.GetTemplates()
            : TemplateDic.WeaponTemplateDic.GetTemplates();
        foreach (var row in rows)
        {
            if (InventoryDTO.GetRarelity(row.GetRare()) != rarelity)
            {
                continue;
            }

            var card = _spawner.Instantiate<Card_Equip>(cardEquipPrf, CardsLayoutGroup);
            Cards.Add(card);
            card.Init(_playerData, row.ID, SpriteDic.GetSprite(row.SpriteName), EquipType, _grEventManager, _inventoryManager);
        }
    }

    public void OnEquipStateChanged(EEquipType type, int id)
    {
        if (type != EquipType)
        {
            return;
        }

        // Only the open tab's cards are in the list. For an item of another rarity Find gives null
        // and nothing is redrawn; its card is created anew when that tab is opened.
        Cards.Find(card => card.id == id)?.Refresh();
    }

    public void OnRefreshAll(EEquipType type)
    {
        foreach (var card in Cards)
        {
            card.Refresh();
        }
    }

    protected override void OnCreated()
    {
        ChangeCards(ERarelity.Normal);
        _grEventManager.EquipStateChanged += OnEquipStateChanged;
        _grEventManager.RefreshInventoryAll += OnRefreshAll;
        Button_OpenAcce_Normal.AddListener(() => ChangeCards(ERarelity.Normal));
        Button_OpenAcce_Superior.AddListener(() => ChangeCards(ERarelity.Superior));
        Button_OpenAcce_Great.AddListener(() => ChangeCards(ERarelity.Great));
        Button_OpenAcce_Rare.AddListener(() => ChangeCards(ERarelity.Rare));
        Button_OpenAcce_Epic.AddListener(() => ChangeCards(ERarelity.Epic));
        Button_OpenAcce_Legend.AddListener(() => ChangeCards(ERarelity.Legendary));
    }

    /// <summary>
    /// The base class's redraw keeps the open tab and its card objects, and only refreshes what
    /// they show.
    /// </summary>
    protected override void RefreshAll() => OnRefreshAll(EquipType);

    protected override void OnDestroyed()
    {
        // The event manager would otherwise keep calling this list after it is destroyed. Named
        // methods are used for both events because a lambda could not be removed this way.
        _grEventManager.EquipStateChanged -= OnEquipStateChanged;
        _grEventManager.RefreshInventoryAll -= OnRefreshAll;
    }
}
