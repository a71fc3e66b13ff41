/*
 * Holds one shared GenericTemplateDic for each template row type, bound to the path of its
 * resource. The class has no logic of its own: reading and lookup belong to GenericTemplateDic,
 * and callers such as BoxRootTemplate.FindFirst go through these fields. The fields are readonly,
 * so a table object cannot be swapped for another after type initialisation.
 */
using Gorun.EngineSide;

namespace Gorun.Native;

/// <summary>The shipped game's template tables. Each reads its resource on first use and keeps it for the whole process.</summary>
public static class TemplateDic
{
    /// <summary>
    /// The verbatim @ strings keep the backslash as a path separator instead of starting an escape
    /// sequence.
    /// </summary>
    public static readonly GenericTemplateDic<HeroismTemplate> HeroismTemplateDic = new(@"Template\Heroism");
    public static readonly GenericTemplateDic<DailyStampTemplate> DailyStampTemplateDic = new(@"Template\DailyStamp");
    public static readonly GenericTemplateDic<AvatarLevelTemplate> AvatarLevelTemplateDic = new(@"Template\AvatarLevel");
    public static readonly GenericTemplateDic<AvatarOptionTemplate> AvatarOptionTemplateDic = new(@"Template\AvatarOption");
    public static readonly GenericTemplateDic<AvatarTemplate> AvatarTemplateDic = new(@"Template\Avatars");
    public static readonly GenericTemplateDic<PetTemplate> PetTemplateDic = new(@"Template\Pets");
    public static readonly GenericTemplateDic<AcceTemplate> AcceTemplateDic = new(@"Template\Acces");
    public static readonly GenericTemplateDic<AchievementTemplate> AchivementDic = new(@"Template\Achievement");
    /// <summary>
    /// BoxRootTemplate.FindFirst scans this table and returns the first row matching kind and
    /// rarity, so row order matters when two rows share both.
    /// </summary>
    public static readonly GenericTemplateDic<BoxRootTemplate> BoxRootTemplateDic = new(@"Template\BoxRoot");
    /// <summary>
    /// Equipment, pets and avatars have separate gacha level tables, each with its own row type;
    /// this one covers equipment.
    /// </summary>
    public static readonly GenericTemplateDic<EquipGachaLevelInfo> GachaLevelTemplateDic = new(@"Template\EquipGachaLevel");
    public static readonly GenericTemplateDic<PetGachaLevelInfo> PetGachaLevelTemplateDic = new(@"Template\PetGachaLevel");
    public static readonly GenericTemplateDic<AvatarGachaLevelInfo> AvatartGachaLevelTemplateDic = new(@"Template\AvatarGachaLevel");
    public static readonly GenericTemplateDic<MonsterTemplate> MonsterTemplateDic = new(@"Template\Monsters");
    public static readonly GenericTemplateDic<RootingBoxTemplate> RootingBoxTemplateDic = new(@"Template\RootingBox");
    public static readonly GenericTemplateDic<ScenarioInfo> ScenarioInfoDic = new(@"Template\ScenarioInfo");
    public static readonly GenericTemplateDic<ScenarioTemplate> ScenarioTemplateDic = new(@"Template\Scenario");
    public static readonly GenericTemplateDic<ShopItemTemplate> ShopItemTemplateDic = new(@"Template\ShopItems");
    public static readonly GenericTemplateDic<WeaponTemplate> WeaponTemplateDic = new(@"Template\Weapons");
}
