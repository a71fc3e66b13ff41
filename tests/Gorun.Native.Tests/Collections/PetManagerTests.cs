/*
 * Checks owning, slotting, merging and summing up pets on a CollectionScene, which supplies the
 * managers, the save record and a log of events. Tests grant pets by ID with AddPets, place them
 * in slots 1 to 3, and read the combined effects that other systems use. The log, the save counter
 * and the record are compared together, so a refused action can be shown to leave no trace. Tests
 * that care about one action clear the log just before it.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Collections;

[Collection(SaveRoadCollection.Name)]
public sealed class PetManagerTests : IDisposable
{
    // Rows of the shipped table: four type blocks of six pets, Normal to Legendary.
    private const int StarterCollect = 1;
    /// <summary>
    /// Within a block the ID follows the rarity: 6 and 18 end their blocks as Legendary, and 11 is
    /// the fifth pet of the block that starts at 7.
    /// </summary>
    private const int LegendaryCollect = 6;
    private const int NormalGold = 7;
    private const int EpicGold = 11;
    private const int NormalRoot = 13;
    private const int LegendaryRoot = 18;
    private const int NormalFormHelp = 19;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one begins with a new scene and Dispose
    /// ends it.
    /// </summary>
    private readonly CollectionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private PetManager Pets => _scene.Pets;

    [Fact]
    public void NewSave_SlotsPetOne_WhoseCollectingAndDamageAreTheOnlyEffects()
    {
        Assert.True(Pets.TryGetUsingPet(1, out var starter));
        Assert.Equal((StarterCollect, true, 1), (starter!.ID, starter.IsUsing, starter.Amount));
        Assert.True(Pets.IsSlotEmpty(2));
        Assert.True(Pets.IsSlotEmpty(3));

        // An empty slot counts as factor 1, so the total is the starter's own 1.05.
        Assert.Equal(1.05, Pets.GetTotalPetDamageMultiplier(out var first, out var second, out var third), 10);
        Assert.Equal((1.05, 1.0, 1.0), (first, second, third));
        Assert.Equal(0.2, Pets.GetTotalOfflineCollectPower(), 10);
        // With no pet of the type slotted, a multiplier rests at 1 while the added values below
        // rest at 0. Mixing up the two would wipe out gold or grant a free bonus.
        Assert.Equal(1, Pets.GetTotalGoldDropMultiplier());
        Assert.Equal((0.0, 0f), (Pets.GetTotalRootDropMultiplierAdder(), Pets.GetTotalFormHelpSec()));
        Assert.Equal(1, Pets.GetTotalPetCount());
        // The summary prints the 1.05 factor as x1, without decimals.
        Assert.Equal("발동 효과 :, 오프라인 재화수집 20.00%\r\n최종 공격력 x1배", Pets.GetTotalUsingPetEffectStrings());
    }

    [Theory]
    [InlineData(LegendaryCollect, EPetType.Collect, 0.8, "오프라인 재화수집 +80.00%", "수집형")]
    [InlineData(NormalGold, EPetType.Gold, 100.0, "골드 획득 x100.0배", "파밍형")]
    [InlineData(EpicGold, EPetType.Gold, 200.0, "골드 획득 x200.0배", "파밍형")]
    [InlineData(LegendaryRoot, EPetType.Root, 0.3, "루팅박스 드랍율 보정 +30.00%", "루팅형")]
    [InlineData(NormalFormHelp, EPetType.FormHelp, 1.0, "각성 지속시간 +1.0초", "각성형")]
    public void SlottedPet_LendsItsTypesEffect_AndItsCardSaysSo(int id, EPetType type, double value, string cardText, string typeText)
    {
        Pets.AddPets([id]);
        var pet = Pets.GetPet(id)!;
        Assert.True(Pets.TryAssignPet(2, pet, out var error));
        Assert.Equal(string.Empty, error);

        Assert.True(pet.TryGetEffect(out var effect));
        Assert.Equal(type, effect.Type);
        Assert.Equal(value, effect.Value, 10);
        // The starter in slot 1 is a Collect pet too, so a second one adds to its 0.2: pet 6 gives
        // 0.8 + 0.2 = 1.0. Other types get nothing from it.
        var starterShare = type == EPetType.Collect ? 0.2 : 0;
        Assert.Equal(value + starterShare, Pets.GetTotalEffectPower(type), 10);
        Assert.Equal((cardText, typeText), (pet.GetSkillEffectText(), pet.GetTypeString()));
        // Without a Gold pet the multiplier is 1, although the summed effect power for Gold is 0.
        Assert.Equal(type == EPetType.Gold ? value : 1, Pets.GetTotalGoldDropMultiplier());
    }

    [Fact]
    public void UnownedPet_HasNoEffect_AndThreeKindsOfPetsMakeTheFullSummary()
    {
        Assert.False(Pets.GetPet(NormalGold)!.TryGetEffect(out var none));
        // The type is filled in even on failure, with a value of 0.
        Assert.Equal((EPetType.Gold, 0.0), none);

        Pets.AddPets([NormalRoot, EpicGold]);
        // The Root pet takes slot 2 and the Gold pet slot 3. The summary below lists effects in
        // slot order, not in the order of types.
        Assert.True(Pets.TryAssignPet(2, Pets.GetPet(NormalRoot)!, out _));
        Assert.True(Pets.TryAssignPet(3, Pets.GetPet(EpicGold)!, out _));

        Assert.Equal("발동 효과 :, 오프라인 재화수집 20.00%, 루팅박스 드랍율 보정 +3.00%, 골드 획득 x200.0배\r\n최종 공격력 x1배",
            Pets.GetTotalUsingPetEffectStrings());
        Assert.Equal([StarterCollect, NormalRoot, EpicGold], Pets.GetPetsInSlot().Select(p => p.ID));
    }

    [Fact]
    public void SlotRefusals_ChangeNothing_AndOnlyACollectPetAsksForASave()
    {
        Pets.AddPets([2, NormalGold, NormalRoot, NormalFormHelp]);
        var starter = Pets.GetPet(StarterCollect)!;
        // Three refusals in turn: a pet already in use, a slot already taken, and a slot already
        // empty. Each gives its own text.
        Assert.False(Pets.TryAssignPet(2, starter, out var error));
        Assert.Equal("이미 사용중인 펫입니다", error);
        Assert.False(Pets.TryAssignPet(1, Pets.GetPet(NormalGold)!, out error));
        Assert.Equal("이미 해당 자리에 펫이 있습니다.", error);
        Assert.False(Pets.TryDismissPet(3, out error));
        Assert.Equal("이미 빈 슬롯입니다", error);
        _scene.Lines.Clear();

        // Slot 1 is taken, so the first free slot is 2. A Gold pet changes the state without
        // asking for a save; the Collect pet after it takes slot 3 and does ask.
        Pets.TryAssignPetToFreeSlot(Pets.GetPet(NormalGold)!);
        Assert.Equal(["PetStatesChanged", "sound Positive 1"], _scene.Lines);
        Assert.Equal(0, _scene.Saves);
        Pets.TryAssignPetToFreeSlot(Pets.GetPet(2)!);
        Assert.Equal(1, _scene.Saves);
        _scene.Lines.Clear();

        // All three slots are full now, so only a toast and the negative sound follow.
        Pets.TryAssignPetToFreeSlot(Pets.GetPet(NormalRoot)!);
        Assert.Equal(["toast 빈 펫 슬롯이 없습니다. Short", "sound Negative 1"], _scene.Lines);
        Assert.False(Pets.GetPet(NormalRoot)!.IsUsing);
        // The record maps slot number to pet ID, and the refused pet appears nowhere in it.
        Assert.Equal(new Dictionary<int, int> { [1] = 1, [2] = NormalGold, [3] = 2 }, _scene.Record.PetCageDto.UsingPets);
    }

    [Fact]
    public void Dismissing_FreesTheSlotThatHoldsThePet_AndAPetNotSlottedIsOnlyWarnedAbout()
    {
        Pets.AddPets([NormalGold]);
        var gold = Pets.GetPet(NormalGold)!;
        Pets.TryAssignPetToFreeSlot(gold);
        _scene.Lines.Clear();

        // Takes the pet and finds its slot itself, whereas TryDismissPet takes a slot number. A
        // second call for the same pet raises no further event.
        Pets.TryDissmissPet(gold);

        Assert.Equal(["PetStatesChanged"], _scene.Lines);
        Assert.False(gold.IsUsing);
        Assert.True(Pets.IsSlotEmpty(2));
        Pets.TryDissmissPet(gold);
        Assert.Equal(["PetStatesChanged"], _scene.Lines);
        Assert.True(Pets.TryDismissPet(1, out _));
        Assert.Equal("사용중인 펫이 없습니다.", Pets.GetTotalUsingPetEffectStrings());
        // With every slot empty the damage factor is 1, so damage is unchanged and not zero.
        Assert.Equal(1, Pets.GetTotalPetDamageMultiplier(out _, out _, out _));
    }

    [Fact]
    public void MergeOfExactlyTheCopiesNeeded_LeavesTheEntryAtZero_AndGrantsTheNextPetOfItsType()
    {
        var starter = Pets.GetPet(StarterCollect)!;
        // The new save already holds one copy, so adding one fewer than the need reaches it
        // exactly. Repeated IDs in the list count as separate copies.
        Pets.AddPets([.. Enumerable.Repeat(StarterCollect, starter.MergeNeedAmount - 1)]);
        _scene.Lines.Clear();

        Assert.True(Pets.TryMerge(starter));

        Assert.Equal(["PetStatesChanged", "sound Positive 1", "PetStatesChanged"], _scene.Lines);
        // Merging down to zero copies keeps the entry, so the pet still counts as owned and stays
        // in its slot.
        Assert.Equal((0, true, true), (starter.Amount, starter.IsGot, starter.IsUsing));
        var next = Pets.GetPet(2)!;
        Assert.Equal((1, EPetType.Collect, 2), (next.Amount, next.PetType, _scene.Record.PetCageDto.Pets[2].ID));
        // No copies are left, so a second merge is refused.
        Assert.False(Pets.TryMerge(starter));

        // Still slotted at amount 0, the starter keeps its effect.
        Assert.Equal(0.2, Pets.GetTotalOfflineCollectPower(), 10);
    }

    [Fact]
    public void LegendaryPet_NeverMerges_AndEachLegendaryInAGrantIsBraggedAbout()
    {
        // Two Legendary copies in one grant give two announcements, the Normal pet gives none, and
        // the whole grant raises one state change at the end.
        Pets.AddPets([LegendaryRoot, NormalRoot, LegendaryRoot]);

        var legendary = Pets.GetPet(LegendaryRoot)!;
        Assert.Equal(2, legendary.Amount);
        Assert.Equal(2, _scene.Lines.Count(l => l == "brag ☆고런님이 전설 펫 '" + legendary.Name + "' 을(를) 획득했습니다!☆"));
        Assert.Equal("PetStatesChanged", _scene.Lines[^1]);
        Assert.Single(_scene.Lines, l => l == "PetStatesChanged");

        // Writing the count straight into the record rules out a lack of copies as the reason for
        // the refusals. The pet and the record are asked separately, as each has its own check.
        _scene.Record.PetCageDto.Pets[LegendaryRoot].A = 5000;
        Assert.False(legendary.CanMerge());
        Assert.False(_scene.Record.PetCageDto.CanMerge(LegendaryRoot));
        Assert.False(Pets.TryMerge(legendary));
        Assert.Equal(0, _scene.Saves);
    }

    [Fact]
    public void DrawPool_ListsEveryPetOfARarity_InTypeOrder()
    {
        // The first pet of each type block is its Normal one: 1, 7, 13 and 19.
        Assert.Equal([StarterCollect, NormalGold, NormalRoot, NormalFormHelp], Pets.GetPetsByRarity(ERarelity.Normal).Select(p => p.ID));
        Assert.All(Pets.GetPetListByType(EPetType.Root), p => Assert.Equal(EPetType.Root, p.PetType));
        // An ID outside the table gives null and no exception.
        Assert.Null(Pets.GetPet(400));
    }

    [Fact]
    public void PetIcon_AnswersFromItsRow()
    {
        var row = Pets.GetPet(LegendaryCollect)!.PetTemplate;

        // The list icon uses SpriteName and the body picture BodySprite, both under "Pet/". A row
        // always stands for one piece, and its power is the skill level.
        Assert.Equal(("Pet/" + row.SpriteName, 41, 1, ERarelity.Legendary), (row.GetIconSpriteName(), row.GetRare(), row.GetStackAmount(), row.GetRarity()));
        Assert.Equal((row.Name, row.Desc, row.SkillLv), (row.GetName(), row.GetDesc(), row.GetPower()));
        Assert.Equal("Pet/" + row.BodySprite, row.GetBodySpriteName());
    }

    [Fact]
    public void PerHitFactors_AllocateNothing()
    {
        // Fills slots 2 and 3 beside the starter, so the loop measures three occupied slots with a
        // Gold and a FormHelp effect that are not zero.
        Pets.AddPets([NormalGold, NormalFormHelp]);
        Pets.TryAssignPetToFreeSlot(Pets.GetPet(NormalGold)!);
        Pets.TryAssignPetToFreeSlot(Pets.GetPet(NormalFormHelp)!);
        IPetEffectProvider pets = Pets;
        IAvatarEffectProvider avatars = _scene.Avatars;
        // A first call outside the measured part takes any one-time allocation of first use with
        // it.
        var sum = Hit(pets, avatars);

        // This counter covers the current thread only, so work on other threads does not disturb
        // the exact comparison with 0.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            sum += Hit(pets, avatars);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The factors are multiplied, so a single factor of 0 would make the sum 0 and fail here.
        Assert.True(sum > 0);
    }

    /// <summary>
    /// Multiplies the values read for a hit, through the same interfaces callers use. FormChargeUp
    /// is an added share that may be 0, hence the 1 in front; the other avatar effects are used as
    /// factors directly.
    /// </summary>
    private static double Hit(IPetEffectProvider pets, IAvatarEffectProvider avatars) =>
        pets.GetTotalPetDamageMultiplier(out _, out _, out _) * pets.GetTotalEffectPower(EPetType.Gold) * pets.GetTotalFormHelpSec()
        * avatars.GetAvatarAttackMultiplierFromAvatarLv() * avatars.GetAvatarEffectForCalc(EAvatarOption.DamageUp)
        * avatars.GetAvatarEffectForCalc(EAvatarOption.GoldUp) * (1 + avatars.GetAvatarEffectForCalc(EAvatarOption.FormChargeUp));
}
