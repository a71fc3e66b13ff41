/*
 * Checks a weapon draw, the opening of the loot stash and the rules of a stored inventory in the
 * main scene's container on an embedded backend. A test acts in one scene, disposes it and
 * restarts the backend. It then either starts from the title and reads the result in a second
 * scene, or expects the load to be refused. The draw reports its own save through LastDrawSaved,
 * while the other two tests save through Notify_SaveGame before the scene ends.
 */
using Gorun.Native.Tests.Fakes;
using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native.Tests.Growth;

/// <summary>The growth services in the main scene's container against the embedded backend: what they do is saved and reloaded.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class GrowthCompositionTests : IDisposable
{
    private readonly BackendSandbox _backend = new();

    public GrowthCompositionTests()
    {
        _backend.SignUp();
        _backend.StartFromTitle();
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void TwoHundredWeaponDraw_WithExactlyItsPrice_IsSaved_AndReloads()
    {
        Dictionary<int, int> held;
        using (var scene = MainScene())
        {
            var setting = scene.Resolve<GameSetting>();
            // Exactly the price is granted, so the gem count of 0 after the reload shows both that
            // the draw was paid and that the payment was saved.
            scene.Resolve<GrEventManager>().Notify_RewardGem(setting.GachaPriceWeapon200, EGemResource.Console, 0);

            var gacha = scene.Resolve<GachaManager>();
            Assert.True(gacha.ProcessGachaResult(EGachaType.weapon, 200, setting.GachaPriceWeapon200, out var drawn));

            Assert.True(gacha.LastDrawSaved);
            Assert.Equal(200, drawn.Count);
            held = scene.Resolve<PlayerData>().InventoryDto.Weapons.ToDictionary(p => p.Key, p => p.Value.Amount);
            // Game logs are written later than the call that makes them, so the pending ones have
            // to be drained before they are read.
            _backend.Drain();
            Assert.Single(_backend.GameLogs("Gacha"), log => log.ToString().Contains("weapon finished", StringComparison.Ordinal));
        }

        _backend.Restart();
        _backend.StartFromTitle();
        using var next = MainScene();
        var player = next.Resolve<PlayerData>();

        // Total draw experience grows by one per weapon here: 200 drawn give 200.
        Assert.Equal((0, 200), (player.Gem, player.GetPlayerDataDto().TotalGachaExp));
        Assert.Equal(held, player.InventoryDto.Weapons.ToDictionary(p => p.Key, p => p.Value.Amount));
        Assert.Equal(201, next.Resolve<GachaManager>().GetTotalItemCountByGachaType(EGachaType.weapon));
    }

    [Fact]
    public void StashFilledByTheConsole_OpensIntoGrantsInOrder_AndTheOpenedStashIsSaved()
    {
        using (var scene = MainScene())
        {
            var game = scene.Resolve<GrEventManager>();
            var player = scene.Resolve<PlayerData>();
            var loot = scene.Resolve<RootManager>();
            // Records the kind of each event below in the order raised, leaving the amounts out;
            // the order is what the test is after.
            var grants = new List<string>();
            game.RewardGem += (final, _, _) => grants.Add("gem");
            game.RewardPotion += (_, _, _) => grants.Add("potion");
            game.RewardSilverThread += (_, _) => grants.Add("silver");
            game.RootStashInfoChanged += () => grants.Add("stash");
            game.SocialProudEventHappen += _ => grants.Add("brag");

            // The console answers a developer build only.
            Platform.Core.Process.ProcessSettings.IsEditor = true;
            // IsEditor is static, so it has to go back to false even when the assertion throws, or
            // later tests would run as an editor build.
            try
            {
                Assert.Equal("룻박스 최대한 지급함", scene.Resolve<EventManager>().Raise_ConsoleTextInput("rootbox"));
            }
            finally
            {
                Platform.Core.Process.ProcessSettings.IsEditor = false;
            }

            Assert.True(loot.IsRootBoxFull());
            // Drops whatever was recorded while the console filled the stash, so the list covers
            // the opening alone.
            grants.Clear();
            var weaponsBefore = player.InventoryDto.Weapons.Values.Sum(e => e.Amount);

            // Opening takes two steps: this call returns the results and empties the box, and the
            // next one turns them into grants.
            var results = loot.GetRootBoxResultsAndEmptyBox();
            loot.ApplyRootResultToPlayer(results);

            Assert.Equal(loot.RootBoxMaxSize, results.Count);
            // Brag events depend on what was rolled and may fall between grants, so they are left
            // out of the order check.
            var kinds = grants.Where(g => g != "brag").ToList();
            Assert.Equal("stash", kinds[^1]);
            // OrderBy is stable, so the sorted list equals the original just when gems come before
            // potions and potions before silver. For example, gem, potion, gem would sort to gem,
            // gem, potion and fail.
            Assert.Equal(kinds.Where(k => k != "stash").OrderBy(k => k switch { "gem" => 0, "potion" => 1, _ => 3 }), kinds.Where(k => k != "stash"));
            // Each weapon result adds one to the total amount, whether or not that weapon was held
            // before.
            Assert.Equal(results.Count(r => r.RootType == ERootType.Weapon), player.InventoryDto.Weapons.Values.Sum(e => e.Amount) - weaponsBefore);
            Assert.Equal(0, loot.RootAmountInBox);
            Assert.True(scene.Resolve<EventManager>().Notify_SaveGame());
        }

        _backend.Restart();
        _backend.StartFromTitle();
        using var next = MainScene();

        Assert.Equal((0, 0), (next.Resolve<RootManager>().RootAmountInBox, next.Resolve<PlayerData>().RootBoxDto.TotRootLvPoint));
    }

    [Fact]
    public void StoredInventoryBreakingItsRules_StopsTheTitleLoad_AndTheRowIsLeftAsItIs()
    {
        using (var scene = MainScene())
        {
            // The save accepts the broken weapon ID; the rule is checked when the record is
            // loaded.
            scene.Resolve<PlayerData>().InventoryDto.UsingWeaponID = 99;
            Assert.True(scene.Resolve<EventManager>().Notify_SaveGame());
        }

        var stored = StoredText();
        _backend.Restart();

        // A refused load must not put a default record in place of the player's, so the text is
        // compared with the copy taken before the restart.
        Assert.False(BackendHelper.LoadPlayerDataFromServer());
        Assert.Equal(stored, StoredText());
    }

    /// <summary>
    /// Reads the save text straight from the row, past the helper, so the comparison sees what is
    /// really stored.
    /// </summary>
    private string StoredText() => (string)((Newtonsoft.Json.Linq.JObject)_backend.ReadMine("PlayerSaveData")[0])["PlayerDataJson"]!["S"]!;

    private static Container MainScene() => MainSceneContainer.Build();
}
