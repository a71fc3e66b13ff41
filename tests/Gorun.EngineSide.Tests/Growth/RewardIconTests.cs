/*
 * Checks how a reward icon turns an item's level into its look, and how a tap reveals its text.
 * Two tests spawn a bare icon through the Icon helper and call Init on it; the third goes through
 * a whole gacha result and taps the icon it produced. Expected sprites come from the same
 * GrowthSprites lookups for a given rarity letter, while materials, star counts and flames are
 * spelled out in the data rows.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Growth;

[Collection(MainSceneCollection.Name)]
public sealed class RewardIconTests
{
    /// <summary>
    /// A row holds the weapon template id, rarity letter, frame material, number of lit stars and
    /// flame. Null means that none may be present: id 21 expects a material and three stars but no
    /// flame, id 31 expects four stars and the epic flame.
    /// </summary>
    public static TheoryData<int, char, string?, int, string?> Looks => new()
    {
        { 1, 'N', null, 0, null },
        { 7, 'S', null, 1, null },
        { 13, 'G', null, 2, null },
        { 21, 'R', "M_Rare", 3, null },
        { 31, 'E', "M_Epic", 4, "BackFire_Epic" },
        { 41, 'L', "M_Legendary", 5, "BackFire_Legendry" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void AnIcon_WearsItsRaritysFrameMaterialStarsAndFlame(int itemLevel, char letter, string? material, int stars, string? flame)
    {
        using var g = new GrowthRun();
        var icon = Icon(g);

        // The final argument allows the back fire; the next test passes false and expects the
        // legendary flame to stay off.
        icon.Init(new LootIconInfo(TemplateDic.WeaponTemplateDic.GetTemplate(itemLevel)!, 1), true);

        Assert.Equal(GrowthSprites.Frame(letter), icon.RarelityFrameImage.SpriteName);
        // An icon without a special material yields null here, which matches the null in the row.
        Assert.Equal(material, icon.FrameMaterialNow?.Name);
        Assert.Equal(stars, icon.RareStars.Count(s => s.Owner.ActiveSelf));
        // Turns the two flame objects into names, null for an unlit one. Epic lit alone gives
        // "BackFire_Epic", none lit gives null, and both lit makes SingleOrDefault throw, so two
        // flames at once fail too. The names must match the spelling in the data rows.
        string?[] fires = [icon.BackFire_Epic.ActiveSelf ? "BackFire_Epic" : null, icon.BackFire_Legendry.ActiveSelf ? "BackFire_Legendry" : null];
        Assert.Equal(flame, fires.SingleOrDefault(f => f is not null));
        Assert.Equal(GrowthSprites.Sign(letter), icon.RareSing1.SpriteName);
    }

    [Fact]
    public void WithoutBackFire_NoFlameShows_AndTheSignsFollowTheLetters()
    {
        using var g = new GrowthRun();
        var icon = Icon(g);

        icon.Init(new LootIconInfo(TemplateDic.WeaponTemplateDic.GetTemplate(45)!, 1), false);

        Assert.False(icon.BackFire_Legendry.ActiveSelf);
        var letters = InventoryDTO.GetRareSign(45);
        Platform.Engine.UI.Image[] signs = [icon.RareSing1, icon.RareSing2, icon.RareSing3];
        // One sign image is lit per letter of the rarity string, so its length must equal the
        // number of active signs. Which sprites they carry is not compared here.
        Assert.Equal(letters.Length, signs.Count(s => s.Owner.ActiveSelf));
    }

    [Fact]
    public void TappingAnIcon_ShowsItsInfoForTwoSeconds()
    {
        using var g = new GrowthRun();
        var result = g.Find<UI_GachaResult>();
        // Two copies of item 7 are drawn, and the expected text below counts them on one icon as
        // "x2".
        result.ShowResult([7, 7], EGachaType.weapon);
        // Lets the reveal sequence run out before the icon is looked up and tapped.
        g.Run.Seconds(ResultLayers.SequenceSec);
        var icon = result.Icons[0].GetComponent<Icon_GachaResult>()!;

        g.Run.Step("tap the icon", () => g.Run.Tap(icon.Button_ShowName.Owner));

        var row = TemplateDic.WeaponTemplateDic.GetTemplate(7)!;
        Assert.True(icon.InfoObject.ActiveSelf);
        Assert.Equal($"{row.Name} x2 ({InventoryDTO.GetRareString(7)}) \r\n {row.Desc}", icon.Text_Info.Text);
        // The info is still up at 1.9 s and gone by 2.1 s, which brackets the two seconds.
        g.Run.Seconds(1.9f);
        Assert.True(icon.InfoObject.ActiveSelf);
        g.Run.Seconds(0.2f);
        Assert.False(icon.InfoObject.ActiveSelf);
    }

    /// <summary>
    /// Spawns an icon under the result screen's own parent, then activates the panel so that the
    /// icon is not left below an inactive one.
    /// </summary>
    private static Icon_GachaResult Icon(GrowthRun g)
    {
        var spawner = g.Run.Resolve<Platform.Engine.Scenes.ObjectSpawner>();
        var icon = spawner.Instantiate<Icon_GachaResult>(ResultIconTemplate.GachaName, g.Find<UI_GachaResult>().IconParent);
        g.Find<UI_GachaResult>().Panel.SetActive(true);
        return icon;
    }
}
