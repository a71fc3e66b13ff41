/*
 * Uses reflection to keep resource names in step with the members that hold them. Each listed
 * PrfNames member must equal "Prf/" plus its own name, and each constant in SoundIDs and MusicIDs
 * must equal its own name. SoundIDs.GetRaritySound is checked for the six named rarities and for
 * values outside them.
 */
using System.Reflection;

namespace Gorun.Native.Tests.Core;

public class ResourceNameTests
{
    /// <summary>
    /// Serves both as the theory's data and as the full expected set. With nameof, renaming a
    /// member breaks the build instead of leaving a stale string.
    /// </summary>
    private static readonly string[] PrfMemberNames =
    [
        nameof(PrfNames.AdManagerPrf), nameof(PrfNames.FederatedSignInManagerPrf), nameof(PrfNames.DGStepGoPrf),
        nameof(PrfNames.DGMonsterGoPrf), nameof(PrfNames.DGWaveGoPrf), nameof(PrfNames.MonsterGoManagerPrf),
        nameof(PrfNames.MonsterGoPrf), nameof(PrfNames.FloatingTextGoPrf), nameof(PrfNames.DamageFloatingTextGoPrf),
        nameof(PrfNames.RootBoxGoPrf),
    ];

    public static TheoryData<string> PrfMembers => new(PrfMemberNames);

    [Theory]
    [MemberData(nameof(PrfMembers))]
    public void PrfName_IsThePrfFolderFollowedByItsOwnName(string member)
    {
        // A name may be held in a static field or a property, so both are tried. If neither exists
        // the value is null and the comparison fails.
        var value = typeof(PrfNames).GetField(member)?.GetValue(null) ?? typeof(PrfNames).GetProperty(member)?.GetValue(null);

        Assert.Equal("Prf/" + member, value);
    }

    [Fact]
    public void PrfNames_HoldExactlyTheTenTemplates()
    {
        // Skips constants as well as methods, property getters among them. Both sides are sorted
        // below because reflection promises no order.
        var members = typeof(PrfNames).GetMembers(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m is FieldInfo { IsLiteral: false } or PropertyInfo)
            .Select(m => m.Name);

        Assert.Equal(PrfMemberNames.Order(), members.Order());
    }

    [Theory]
    [InlineData(typeof(SoundIDs), 22)]
    [InlineData(typeof(MusicIDs), 3)]
    public void SoundAndMusicIds_AreTheirOwnMemberNames(Type holder, int count)
    {
        var names = holder.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).ToList();

        // Without the count, Assert.All would also pass on an empty list.
        Assert.Equal(count, names.Count);
        Assert.All(names, f => Assert.Equal(f.Name, f.GetValue(null)));
    }

    [Theory]
    [InlineData(ERarelity.Normal, "RareNormal")]
    [InlineData(ERarelity.Superior, "RareSuperior")]
    [InlineData(ERarelity.Great, "RareGreat")]
    [InlineData(ERarelity.Rare, "RareRare")]
    [InlineData(ERarelity.Epic, "RareEpic")]
    [InlineData(ERarelity.Legendary, "RareLegendary")]
    public void RaritySound_FollowsTheRaritysValue(ERarelity rarity, string sound)
    {
        Assert.Equal(sound, SoundIDs.GetRaritySound(rarity));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void RaritySound_OfAnUnknownRarity_IsAnOutOfRangeError(int rarity)
    {
        // A C# enum cast does not check its value, so -1 and 6 reach the method, which has to
        // refuse them itself.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => SoundIDs.GetRaritySound((ERarelity)rarity));

        Assert.Equal("rarity", error.ParamName);
    }
}
