/*
 * Checks how a pet is turned into what its card and slot frame display, without any scene or
 * manager. PetOf builds a pet from a template and, if an amount is given, an ownership record;
 * PetCardPresenter then answers with plain values that the tests compare.
 */
namespace Gorun.Native.Tests.Collections;

public sealed class PetCardPresenterTests
{
    /// <summary>
    /// A null amount leaves the pet without a record, which means not owned. Zero still creates a
    /// record, so the pet counts as owned with no copies left.
    /// </summary>
    private static Pet PetOf(ERarelity rarity, int? amount, bool slotted = false, int mergeNeed = 5)
    {
        var pet = new Pet(new PetTemplate
        {
            ID = 3, Name = "솜털 토끼", PetType = EPetType.Collect, Rarelity = rarity, SkillLv = 1, MergeRequireAmount = mergeNeed,
            DefAttackMultiplier = 2, SpriteName = "Pet3", BodySprite = "Pet3Body",
        });
        if (amount is { } a)
        {
            pet.SetPetDTO(new PetDTO { A = a, LV = 1, ID = 3 });
        }

        pet.IsUsing = slotted;
        return pet;
    }

    [Fact]
    public void AnUnknownPet_HidesEverythingBehindQuestionMarks_ButKeepsItsStars()
    {
        var look = PetCardPresenter.Of(PetOf(ERarelity.Epic, null));

        Assert.Equal((false, "????????", "?????????", "공격력 x?????? 배"), (look.Owned, look.Name, look.Skill, look.Attack));
        Assert.Equal((null, null), (look.Amount, look.Level));
        Assert.False(look.ShowAssign || look.ShowDismiss || look.ShowMerge || look.ShowUpgrade);
        // Stars come from the rarity in the template, so they need no ownership.
        Assert.Equal(4, look.Stars);
    }

    [Theory]
    [InlineData(7, false, 5, true, false, true)]   // enough copies, free: assign and a pressable merge
    [InlineData(4, false, 5, true, false, false)]  // one copy short: merge shows but cannot be pressed
    [InlineData(0, true, 5, false, true, false)]   // merged down to none while slotted: still owned, "x0", dismiss
    public void AnOwnedPet_ShowsItsCountLevelAndButtons(int amount, bool slotted, int mergeNeed, bool assign, bool dismiss, bool canMerge)
    {
        var look = PetCardPresenter.Of(PetOf(ERarelity.Great, amount, slotted, mergeNeed));

        Assert.True(look.Owned);
        Assert.Equal(("솜털 토끼", "x" + amount, "LV1", "공격력 x2 배"), (look.Name, look.Amount, look.Level, look.Attack));
        // The merge button shows in all three cases; only whether it can be pressed depends on the
        // count reaching the need.
        Assert.Equal((assign, dismiss, true, canMerge, true), (look.ShowAssign, look.ShowDismiss, look.ShowMerge, look.CanMerge, look.ShowUpgrade));
        Assert.Equal("조합(x5)", look.MergeLabel);
    }

    [Fact]
    public void ALegendaryPet_NeverMerges()
    {
        // 5000 copies far exceed the need of 999, so the refusal must come from the rarity.
        var look = PetCardPresenter.Of(PetOf(ERarelity.Legendary, 5000, mergeNeed: 999));

        Assert.False(look.CanMerge);
        Assert.Equal(5, look.Stars);
    }

    /// <summary>
    /// The frame letter is the rarity's initial. The glow starts at Rare and stays on above it, but
    /// the two fires exclude each other: Legendary does not also show Epic's.
    /// </summary>
    [Theory]
    [InlineData(ERarelity.Normal, 'N', false, false, false)]
    [InlineData(ERarelity.Superior, 'S', false, false, false)]
    [InlineData(ERarelity.Great, 'G', false, false, false)]
    [InlineData(ERarelity.Rare, 'R', true, false, false)]
    [InlineData(ERarelity.Epic, 'E', true, true, false)]
    [InlineData(ERarelity.Legendary, 'L', true, false, true)]
    public void SlotFrames_GlowFromRare_AndBurnForEpicAndLegendary(ERarelity rarity, char frame, bool material, bool epicFire, bool legendaryFire) =>
        Assert.Equal(new PetSlotFrameLook(frame, material, epicFire, legendaryFire), PetCardPresenter.SlotFrame(rarity));

    [Fact]
    public void ARarityOutsideTheSix_IsRefused_NamingIt()
    {
        // 6 is one past Legendary and -1 one before Normal, the nearest values outside the range.
        // The expected name is the parameter's own spelling, so renaming the parameter breaks this
        // test.
        Assert.Equal("rarlity", Assert.Throws<ArgumentOutOfRangeException>(() => PetCardPresenter.StarCount((ERarelity)6)).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => PetCardPresenter.SlotFrame((ERarelity)(-1)));
    }

    /// <summary>
    /// Cards count from 0, so a card shows a pet when its index is below the number of pets: with 6
    /// pets, card 5 does and card 6 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 6, true)]
    [InlineData(5, 6, true)]
    [InlineData(6, 6, false)]
    [InlineData(2, 2, false)]
    public void CardsBeyondATabsPets_ShowNoPet(int card, int pets, bool shows) => Assert.Equal(shows, PetCardPresenter.CardShowsPet(card, pets));
}
