/*
 * Checks that a login which swaps the player record leaves the pet collection working on the new
 * record: one pet is granted before the swap, then read and granted again after it.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Collections;

[Collection(SaveRoadCollection.Name)]
public sealed class PetRecordReloadTests
{
    [Fact]
    public void RecordReloadedAfterALogin_IsTheOneThePetsReadAndGrantInto()
    {
        using var scene = new CollectionScene();
        scene.Pets.AddPets([7]);
        var before = scene.Record;

        // Offline the reload brings the first-start record.
        scene.Game.Notify_ForceLoginFinished();
        Assert.NotSame(before, scene.Record);

        // The earlier grant went into the old record, so pet 7 reads as amount 0 here.
        var gold = scene.Pets.GetPet(7)!;
        Assert.Equal((0, false), (gold.Amount, gold.IsGot));
        scene.Pets.AddPets([7]);
        Assert.Equal(1, scene.Record.PetCageDto.GetAmount(7));
        Assert.Same(scene.Record.PetCageDto.Pets[7], gold.PetDTO);
        Assert.True(scene.Pets.GetPet(1)!.IsUsing);
    }
}
