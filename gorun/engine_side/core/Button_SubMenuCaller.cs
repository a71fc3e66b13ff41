using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// A button of the bottom bar: a click opens its sub menu; its badge tells the player something can be done
/// there. The badge is tested once at the start and then every 0.5 to 1 s at a random period, so the many
/// buttons spread their tests over different frames.
/// </summary>
public sealed class Button_SubMenuCaller : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private HeroUpgradeManager _heroUpgradeManager = null!;
    [Inject] private InventoryManager _inventoryManager = null!;
    [Inject] private GachaManager _gachaManager = null!;
    [Inject] private AchievementManager _achievementManager = null!;
    [Inject] private IMailManager _mailManager = null!;
    private float _nextCheckInSec;

    public Button Button { get; set; } = null!;

    public ESubMenu CallingMenu { get; set; }

    public Image Image_HasNewInfo { get; set; } = null!;

    /// <summary>Whether the menu has something new, as the badge shows it.</summary>
    public bool HasNewInfo()
    {
        switch (CallingMenu)
        {
            case ESubMenu.HeroUpgrade:
                return _heroUpgradeManager.HasUpgradeAbleHeroStat();
            case ESubMenu.Study:
                return _heroUpgradeManager.HasUpgradeAbleStudy();
            case ESubMenu.Weapon:
                return _inventoryManager.HasUpgradeAbleWeapon();
            case ESubMenu.Acce:
                return _inventoryManager.HasUpgradeAbleAcce();
            case ESubMenu.Gacha:
                return _gachaManager.HasEnoughGemStartGacha();
            case ESubMenu.AdReward:
                return _playerData.AdRemainData.CanSeeAdAny();

            case ESubMenu.Achievement:
                return _achievementManager.HasRewardAbleAchievements();

            case ESubMenu.MailBox:
                return _mailManager.HasNewMail();

            default:
                return false;
        }
    }

    protected override void OnStarted()
    {
        Button.AddListener(OnClick);
        if (Button.GetComponent<Image>() is { } face)
        {
            // Only the art behind the button shows; the press tints that art (the button's target graphic).
            face.Color = Color.Transparent;
        }

        _nextCheckInSec = 0f;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        _nextCheckInSec -= deltaSeconds;
        if (_nextCheckInSec > 0f)
        {
            return;
        }

        Image_HasNewInfo.Owner.SetActive(HasNewInfo());
        _nextCheckInSec = TRandom.Range(0.5f, 1f);
    }

    protected override void OnDestroyed() => Button.RemoveListener(OnClick);

    private void OnClick() => _grEventManager.Notify_OpenSubMenu(CallingMenu);
}
