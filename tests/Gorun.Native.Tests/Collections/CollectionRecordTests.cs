/*
 * Checks that the pet cage and the avatar inventory survive saving and loading, and what both hold
 * in a new record. The round trip fills a CollectionScene through the real managers, turns its
 * record into JSON, strips that text and reads it back into a second record, which is then
 * compared field by field.
 */
using Gorun.Native.Tests.SaveRoad;
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Collections;

[Collection(SaveRoadCollection.Name)]
public sealed class CollectionRecordTests
{
    [Fact]
    public void PetCageAndAvatarInventory_ComeBackWhole_ThroughTheStrippedSaveText()
    {
        using var scene = new CollectionScene();
        scene.Pets.AddPets([7, 7, 13]);
        scene.Pets.TryAssignPet(3, scene.Pets.GetPet(7)!, out _);
        scene.Avatars.AddAvatars([16, 16]);
        scene.Avatars.GetAvatar(16).SetOpt(new AOpt(34, 75), 1);
        scene.Avatars.TryEquip(16);
        scene.Avatars.TryOvercoat(16);
        scene.Record.AvatarInvenDto.AOptRollIndex = 42;

        var read = SaveRecordJson.Deserialize<PlayerDataDTO>(Transport.Strip(scene.Record.ToJson()));

        var cage = read.PetCageDto;
        // A slot value of 0 means no pet: slot 2 is still empty, while slot 3 holds the pet 7
        // assigned above.
        Assert.Equal(new Dictionary<int, int> { [1] = 1, [2] = 0, [3] = 7 }, cage.UsingPets);
        // The tuples are key, amount, level and ID. The starter pet keeps ID 0 under key 1,
        // whereas added pets carry their key as ID, so the key is what identifies a pet.
        Assert.Equal([(1, 1, 1, 0), (7, 2, 1, 7), (13, 1, 1, 13)], cage.Pets.OrderBy(p => p.Key).Select(p => (p.Key, p.Value.A, p.Value.LV, p.Value.ID)));
        var inventory = read.AvatarInvenDto;
        Assert.Equal((16, 16, 42), (inventory.UsingAvatarId, inventory.OverAvaterId, inventory.AOptRollIndex));
        Assert.Equal((2, 16), (inventory.Avatars[16].A, inventory.Avatars[16].ID));
        // The remaining options were rolled at random, so they are compared with the source
        // record; the one set by hand is checked by value below.
        Assert.Equal(
            scene.Record.AvatarInvenDto.Avatars[16].AOpts.Select(p => (p.Key, p.Value.ID, p.Value.LV)),
            inventory.Avatars[16].AOpts.Select(p => (p.Key, p.Value.ID, p.Value.LV)));
        Assert.Equal((34, 75), (inventory.Avatars[16].AOpts[1].ID, inventory.Avatars[16].AOpts[1].LV));
        Assert.Empty(inventory.Avatars[1].AOpts);
    }

    [Fact]
    public void NewRecord_HoldsTheStarterPetInSlotOne_AndTheStarterAvatar()
    {
        var record = new PlayerDataDTO();

        Assert.Equal(new Dictionary<int, int> { [1] = 1, [2] = 0, [3] = 0 }, record.PetCageDto.UsingPets);
        Assert.Equal((1, 1, 0), (record.PetCageDto.Pets[1].A, record.PetCageDto.Pets[1].LV, record.PetCageDto.Pets[1].ID));
        Assert.Equal((1, 1, 1, 0), (record.AvatarInvenDto.UsingAvatarId, record.AvatarInvenDto.OverAvaterId, record.AvatarInvenDto.GetAmount(1), record.AvatarInvenDto.GetAOptRollIndex()));
        // A negative saved index must read as 0 through GetAOptRollIndex, so a bad save cannot
        // point before the first entry.
        record.AvatarInvenDto.AOptRollIndex = -5;
        Assert.Equal(0, record.AvatarInvenDto.GetAOptRollIndex());
    }
}
