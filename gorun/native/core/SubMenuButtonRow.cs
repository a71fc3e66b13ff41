namespace Gorun.Native;

/// <summary>The five rows of sub-buttons some sub menus show above their content, in the panel's order.</summary>
public enum SubMenuButtonRow
{
    None = -1,
    Acce = 0,
    Weapon = 1,
    Gacha = 2,
    MonsterList = 3,
    Avatar = 4,
}
