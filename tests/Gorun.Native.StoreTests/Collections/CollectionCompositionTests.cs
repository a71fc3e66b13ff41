/*
 * Checks that pets and avatars drawn or rerolled in one main scene come back in the next. A test
 * works in a first scene built on the sandboxed backend, disposes it, restarts the backend, starts
 * from the title again and builds a second scene. StartFromTitle comes before a scene is built, in
 * the constructor and after a restart alike. Held flattens both collections into plain
 * dictionaries, so that the state before and after can be compared by content.
 */
using Gorun.Native.Tests.Fakes;
using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

/// <summary>Pets and avatars in the main scene's container against the embedded backend: draws are saved and reloaded.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class CollectionCompositionTests : IDisposable
{
    private readonly BackendSandbox _backend = new();

    public CollectionCompositionTests()
    {
        TRandom.Seed = 3;
        _backend.SignUp();
        _backend.StartFromTitle();
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void MainScene_BindsBothCollections_AsEveryFaceTheOtherServicesRead()
    {
        using var scene = MainScene();

        var pets = scene.Resolve<PetManager>();
        var avatars = scene.Resolve<AvatarManager>();
        // The interfaces must lead to the same instance as the manager; a second instance would
        // not see what the first one is granted.
        Assert.Same(pets, scene.Resolve<IPetEffectProvider>());
        Assert.Same(pets, scene.Resolve<IPetDrawPool>());
        Assert.Same(avatars, scene.Resolve<IAvatarEffectProvider>());
        Assert.Same(avatars, scene.Resolve<IAvatarDrawPool>());
        Assert.IsType<BackendAvatarOptSupplier>(scene.Resolve<IAvatarOptionRollingSupplier>());
        Assert.Equal(1.05, pets.GetTotalPetDamageMultiplier(out _, out _, out _), 10);
    }

    [Theory]
    [InlineData(EGachaType.pet)]
    [InlineData(EGachaType.avatar)]
    public void DrawWithExactlyItsPrice_IsSaved_AndTheNewEntriesReload(EGachaType type)
    {
        Dictionary<int, int> held;
        Dictionary<int, string> options;
        using (var scene = MainScene())
        {
            var setting = scene.Resolve<GameSetting>();
            var price = type == EGachaType.pet ? setting.GachaPricePet50 : setting.GachaPriceAvatar50;
            // The gems granted equal the price, so the draw has to succeed and leave exactly 0,
            // which the second scene checks.
            scene.Resolve<GrEventManager>().Notify_RewardGem(price, EGemResource.Console, 0);

            var gacha = scene.Resolve<GachaManager>();
            Assert.True(gacha.ProcessGachaResult(type, 50, price, out var drawn));

            Assert.True(gacha.LastDrawSaved);
            Assert.Equal(50, drawn.Count);
            (held, options) = Held(scene);
        }

        // The first scene is disposed by now, so what the next one holds has been through the
        // store.
        _backend.Restart();
        _backend.StartFromTitle();
        using var next = MainScene();

        Assert.Equal(0, next.Resolve<PlayerData>().Gem);
        var (reloaded, reloadedOptions) = Held(next);
        Assert.Equal(held, reloaded);
        Assert.Equal(options, reloadedOptions);
        // The count stands one above the number drawn: 50 entries give 51.
        Assert.Equal(51, next.Resolve<GachaManager>().GetTotalItemCountByGachaType(type));
    }

    [Fact]
    public void GoldReroll_InTheScene_TakesTheStoredBatchsEntry_AndTheIndexIsSavedWithTheRecord()
    {
        using (var scene = MainScene())
        {
            var avatars = scene.Resolve<AvatarManager>();
            // The reroll needs avatar 4 in the inventory and one gold thread to spend.
            scene.Resolve<GrEventManager>().Notify_RewardAvatar(4, 1);
            scene.Resolve<PlayerData>().GoldThread = 1;

            Assert.True(avatars.TryRerollAvatarOptionWithGoldThread(avatars.GetAvatar(4), 0, out var rolled));
            var stored = Newtonsoft.Json.Linq.JArray.Parse((string)_backend.ReadMine(BackendAvatarOptSupplier.AvatOptionCacheTableName)[0]["AvatarOptions"]!["S"]!);
            // The first reroll takes entry 0 of the stored batch, in ID as well as in level.
            Assert.Equal(((int)stored[0]["ID"]!, (int)stored[0]["LV"]!), (rolled!.ID, rolled.LV));
            Assert.True(scene.Resolve<EventManager>().Notify_SaveGame());
        }

        _backend.Restart();
        _backend.StartFromTitle();
        using var next = MainScene();
        var inventory = next.Resolve<AvatarManager>().AvatarInvenDto;
        // The roll index has moved from 0 to 1, so the next reroll would take entry 1; the one
        // thread is spent.
        Assert.Equal((1, 0), (inventory.AOptRollIndex, next.Resolve<PlayerData>().GoldThread));
    }

    /// <summary>
    /// Pets keep their ID as key and avatars are shifted by 1000, so avatar 4 becomes 1004 and
    /// stays apart from pet 4. This holds while pet IDs stay below the shifted range.
    /// </summary>
    private static (Dictionary<int, int> Held, Dictionary<int, string> Options) Held(Container scene)
    {
        var record = scene.Resolve<PlayerData>().GetPlayerDataDto();
        var held = record.PetCageDto.Pets.ToDictionary(p => p.Key, p => p.Value.A);
        foreach (var (id, entry) in record.AvatarInvenDto.Avatars)
        {
            held[1000 + id] = entry.A;
        }

        // Options become text such as "0:3/12", key, ID and level, so that dictionaries compare by
        // content; the order of the options counts too.
        var options = record.AvatarInvenDto.Avatars.ToDictionary(p => p.Key, p => string.Join(",", p.Value.AOpts.Select(o => $"{o.Key}:{o.Value.ID}/{o.Value.LV}")));
        return (held, options);
    }

    private static Container MainScene() => MainSceneContainer.Build();
}
