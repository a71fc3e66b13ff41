/*
 * Uses reflection to check the static table fields of TemplateDic without calling any of their
 * lookups. One theory takes each field by name, reads the table object it holds and compares its
 * record type and resource path with a row of Tables. A separate fact counts the holder's fields
 * and pins which record types are structs. A new table therefore needs both a row in Tables and a
 * higher count.
 */
namespace Gorun.Native.Tests.Core;

public class TemplateDicTests
{
    /// <summary>
    /// The field name comes from nameof, so a rename breaks the build, while the path is a literal
    /// that must match the table's JsonPath exactly, backslash included.
    /// </summary>
    public static TheoryData<string, string, Type> Tables => new()
    {
        { nameof(TemplateDic.HeroismTemplateDic), @"Template\Heroism", typeof(HeroismTemplate) },
        { nameof(TemplateDic.DailyStampTemplateDic), @"Template\DailyStamp", typeof(DailyStampTemplate) },
        { nameof(TemplateDic.AvatarLevelTemplateDic), @"Template\AvatarLevel", typeof(AvatarLevelTemplate) },
        { nameof(TemplateDic.AvatarOptionTemplateDic), @"Template\AvatarOption", typeof(AvatarOptionTemplate) },
        { nameof(TemplateDic.AvatarTemplateDic), @"Template\Avatars", typeof(AvatarTemplate) },
        { nameof(TemplateDic.PetTemplateDic), @"Template\Pets", typeof(PetTemplate) },
        { nameof(TemplateDic.AcceTemplateDic), @"Template\Acces", typeof(AcceTemplate) },
        { nameof(TemplateDic.AchivementDic), @"Template\Achievement", typeof(AchievementTemplate) },
        { nameof(TemplateDic.BoxRootTemplateDic), @"Template\BoxRoot", typeof(BoxRootTemplate) },
        { nameof(TemplateDic.GachaLevelTemplateDic), @"Template\EquipGachaLevel", typeof(EquipGachaLevelInfo) },
        { nameof(TemplateDic.PetGachaLevelTemplateDic), @"Template\PetGachaLevel", typeof(PetGachaLevelInfo) },
        { nameof(TemplateDic.AvatartGachaLevelTemplateDic), @"Template\AvatarGachaLevel", typeof(AvatarGachaLevelInfo) },
        { nameof(TemplateDic.MonsterTemplateDic), @"Template\Monsters", typeof(MonsterTemplate) },
        { nameof(TemplateDic.RootingBoxTemplateDic), @"Template\RootingBox", typeof(RootingBoxTemplate) },
        { nameof(TemplateDic.ScenarioInfoDic), @"Template\ScenarioInfo", typeof(ScenarioInfo) },
        { nameof(TemplateDic.ScenarioTemplateDic), @"Template\Scenario", typeof(ScenarioTemplate) },
        { nameof(TemplateDic.ShopItemTemplateDic), @"Template\ShopItems", typeof(ShopItemTemplate) },
        { nameof(TemplateDic.WeaponTemplateDic), @"Template\Weapons", typeof(WeaponTemplate) },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Table_ReadsItsResourcePath_IntoItsRecordType(string field, string path, Type recordType)
    {
        // GetField finds only public fields, and GetValue(null) works because the field is static;
        // a missing field or an unset table fails here before either assertion.
        var table = typeof(TemplateDic).GetField(field)!.GetValue(null)!;

        Assert.Equal(recordType, table.GetType().GetGenericArguments()[0]);
        Assert.Equal(path, table.GetType().GetProperty("JsonPath")!.GetValue(table));
    }

    [Fact]
    public void Holder_HasTheEighteenTables_AndValueRecordsAreStructs()
    {
        var fields = typeof(TemplateDic).GetFields();
        // The names are sorted, so the expected list below must stay in alphabetical order
        // whatever order the fields are declared in.
        var valueRecords = fields.Select(f => f.FieldType.GetGenericArguments()[0]).Where(t => t.IsValueType).Select(t => t.Name).Order();

        Assert.Equal(18, fields.Length);
        Assert.Equal([nameof(AchievementTemplate), nameof(AvatarOptionTemplate), nameof(ShopItemTemplate)], valueRecords);
    }
}
