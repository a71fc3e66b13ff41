namespace Gorun.Native;

/// <summary>The stored auto-use switch of each potion: berserk and heroism are kept; kiwami has none and stays off.</summary>
public static class PotionAutoUseSetting
{
    public static bool IsOn(EPotion potion) => potion switch
    {
        EPotion.Berserk => PlayerSettingManager.GetPotionBerserkAutoUseOn(),
        EPotion.Heroism => PlayerSettingManager.GetPotionHeroismAutoUseOn(),
        EPotion.Kiwami => false,
        _ => throw new ArgumentOutOfRangeException(nameof(potion), potion, "no auto-use setting for this potion"),
    };

    /// <summary>Stores the switch and tells the form views; a kiwami switch stores and tells nothing.</summary>
    public static void Apply(EPotion potion, bool isOn, GrEventManager grEventManager)
    {
        switch (potion)
        {
            case EPotion.Berserk:
                PlayerSettingManager.SetPotionBerserkAutoUseOn(isOn);
                grEventManager.Notify_PotionBerserkerAutoUse(isOn);
                break;
            case EPotion.Heroism:
                PlayerSettingManager.SetPotionHeroismAutoUseOn(isOn);
                grEventManager.Notify_PotionHeroismAutoUse(isOn);
                break;
            case EPotion.Kiwami:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(potion), potion, "no auto-use setting for this potion");
        }
    }
}
