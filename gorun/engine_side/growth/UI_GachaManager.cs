using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The draw screen: twelve paid draws and the free draw, each shown in the result panel once the draw service accepts it.</summary>
public sealed class UI_GachaManager : Component
{
    private static readonly ERarelity[] Rarities = [ERarelity.Normal, ERarelity.Superior, ERarelity.Great, ERarelity.Rare, ERarelity.Epic, ERarelity.Legendary];

    [Inject] private GachaManager _gachaManager = null!;
    [Inject] private GameSetting _gameSetting = null!;
    [Inject] private IPetDrawPool _petDrawPool = null!;
    [Inject] private IAvatarDrawPool _avatarDrawPool = null!;
    private bool _isStarted;

    public UI_GachaResult GachagResultPanel { get; set; } = null!;

    /// <summary>The pet and avatar cards, shown only while their side has something to draw.</summary>
    public SceneObject? PetCard { get; set; }

    public SceneObject? AvatarCard { get; set; }

    /// <summary>The gem price labels of the draw buttons, written from the scene's settings when created.</summary>
    public List<(EGachaType Type, int Amount, Label Label)> PriceTexts { get; } = [];

    public int GetPrice(EGachaType type, int amount) => _gameSetting.GetGachaPrice(type, amount);

    public void TryWeaponGacha1() => TryGacha(EGachaType.weapon, 1, _gameSetting.GachaPriceWeapon1);

    public void TryWeaponGacha50() => TryGacha(EGachaType.weapon, 50, _gameSetting.GachaPriceWeapon50);

    public void TryWeaponGacha200() => TryGacha(EGachaType.weapon, 200, _gameSetting.GachaPriceWeapon200);

    public void TryAcceGacha1() => TryGacha(EGachaType.acce, 1, _gameSetting.GachaPriceAcce1);

    public void TryAcceGacha50() => TryGacha(EGachaType.acce, 50, _gameSetting.GachaPriceAcce50);

    public void TryAccGacha200() => TryGacha(EGachaType.acce, 200, _gameSetting.GachaPriceAcce200);

    public void TryPetGacha1() => TryGacha(EGachaType.pet, 1, _gameSetting.GachaPricePet1);

    public void TryPetGacha50() => TryGacha(EGachaType.pet, 50, _gameSetting.GachaPricePet50);

    public void TryPetGacha200() => TryGacha(EGachaType.pet, 200, _gameSetting.GachaPricePet200);

    public void TryAvatarGacha1() => TryGacha(EGachaType.avatar, 1, _gameSetting.GachaPriceAvatar1);

    public void TryAvatarGacha50() => TryGacha(EGachaType.avatar, 50, _gameSetting.GachaPriceAvatar50);

    public void TryAvatarGacha200() => TryGacha(EGachaType.avatar, 200, _gameSetting.GachaPriceAvatar200);

    /// <summary>One to five weapons or accessories for nothing; no control of these screens offers it yet.</summary>
    public void OnFreeGacha()
    {
        var (type, amount) = FreeDrawRoll.Roll();
        TryGacha(type, amount, 0);
    }

    // A draw whose save failed is still shown: it was paid and made, and the draw service has said the save failed.
    public void TryGacha(EGachaType gachaType, int amount, int price)
    {
        if (_gachaManager.ProcessGachaResult(gachaType, amount, price, out var ids))
        {
            GachagResultPanel.ShowResult(ids, gachaType);
        }
    }

    protected override void OnCreated()
    {
        foreach (var (type, amount, label) in PriceTexts)
        {
            label.Text = GetPrice(type, amount).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " 보석";
        }
    }

    // The collections fill their pools in their start-up hooks, which run after the scene's objects come alive.
    protected override void OnStarted()
    {
        _isStarted = true;
        ShowCollectionCards();
    }

    protected override void OnEnabled()
    {
        if (_isStarted)
        {
            ShowCollectionCards();
        }
    }

    private void ShowCollectionCards()
    {
        PetCard?.SetActive(HasAny(r => _petDrawPool.GetPetsByRarity(r).Count));
        AvatarCard?.SetActive(HasAny(r => _avatarDrawPool.GetAvatarsByRarity(r).Count));
    }

    private static bool HasAny(Func<ERarelity, int> count)
    {
        foreach (var rarity in Rarities)
        {
            if (count(rarity) > 0)
            {
                return true;
            }
        }

        return false;
    }
}
