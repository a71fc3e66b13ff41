namespace Gorun.Native;

/// <summary>
/// What opening one sub menu shows: its title (null keeps the title on screen), its content, its row of
/// sub-buttons, a toast instead of content, and whether the day's rewarded-video count is refreshed.
/// </summary>
public readonly record struct SubMenuRoute(string? Title, SubMenuContent Content, SubMenuButtonRow ButtonRow, string? Toast, bool RecalcTodayAdSeen)
{
    private static readonly SubMenuRoute[] Routes =
    [
        new(null, SubMenuContent.None, SubMenuButtonRow.None, null, false),
        new("강화", SubMenuContent.HeroUpgrade, SubMenuButtonRow.None, null, false),
        new("무기", SubMenuContent.ChangeWeapon, SubMenuButtonRow.Weapon, null, false),
        new("악세사리", SubMenuContent.ChangeAcce, SubMenuButtonRow.Acce, null, false),
        new("과외", SubMenuContent.StudyUpgrade, SubMenuButtonRow.None, null, false),
        new("펫", SubMenuContent.Pet, SubMenuButtonRow.None, null, false),
        new("고룬도감", SubMenuContent.MonsterList, SubMenuButtonRow.MonsterList, null, false),
        new("보상", SubMenuContent.Achievement, SubMenuButtonRow.None, null, false),
        new("뽑기", SubMenuContent.Gacha, SubMenuButtonRow.Gacha, null, false),
        new("상점", SubMenuContent.Shop, SubMenuButtonRow.None, null, false),
        new("도핑", SubMenuContent.AdReward, SubMenuButtonRow.None, null, true),
        new("옵션", SubMenuContent.Option, SubMenuButtonRow.None, null, false),
        new("우편함", SubMenuContent.Mailbox, SubMenuButtonRow.None, null, false),
        new("아바타", SubMenuContent.Avatar, SubMenuButtonRow.Avatar, null, false),
    ];

    public static SubMenuRoute Of(ESubMenu eSubMenu)
    {
        var index = (int)eSubMenu;
        if ((uint)index >= (uint)Routes.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(eSubMenu), eSubMenu, "no such sub menu");
        }

        return Routes[index];
    }
}
