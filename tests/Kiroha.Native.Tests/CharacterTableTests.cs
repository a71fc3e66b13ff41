/*
 * Checks the fixed data behind the characters: the table row of each kind, the weights that pick a
 * kind, and the game settings. Table rows are read through an initialised LandObject, while values
 * outside the table go straight to LandObjectTable. The weight test reseeds the process-wide
 * TRandom, so it depends on no other test drawing from it at the same time.
 */
using Kiroha.Native;
using ZuLib.Native;

namespace Kiroha.Native.Tests;

public class CharacterTableTests
{
    /// <summary>
    /// The degree is a magnitude: Goblin's PowerMinus60D gives 60, not -60, and the direction is
    /// left to the boost type.
    /// </summary>
    public static TheoryData<LandObjectType, CollideType, CollideBoostType, float, TColor> Rows => new()
    {
        { LandObjectType.Dragon, CollideType.Stop, CollideBoostType.Stop, 0f, TColor.Red },
        { LandObjectType.Dog, CollideType.PowerMinus30D, CollideBoostType.Slower, 30f, TColor.Grey },
        { LandObjectType.Goblin, CollideType.PowerMinus60D, CollideBoostType.Slower, 60f, TColor.Green },
        { LandObjectType.Singer, CollideType.PowerPlus45D, CollideBoostType.Faster, 45f, TColor.Pink },
        { LandObjectType.Hammer, CollideType.PowerPlus30D, CollideBoostType.Faster, 30f, TColor.Yellow },
        { LandObjectType.Priest, CollideType.PowerPlus60D, CollideBoostType.Faster, 60f, TColor.Cyan },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachKind_HasItsRow(LandObjectType type, CollideType collide, CollideBoostType boost, float degree, TColor color)
    {
        var landObject = new LandObject();
        landObject.Init(new TVector3(170f, 0f, 0f), 3, type);
        Assert.Equal(collide, landObject.CollideType);
        Assert.Equal(boost, landObject.GetCollideBoostType());
        Assert.Equal(degree, landObject.GetDegree());
        Assert.Equal(color, landObject.GetColor());
        // Init has to leave the collider on, because the flight tests take a disabled collider as
        // the sign of a hit.
        Assert.True(landObject.IsColliderEnabled);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void KindOutsideTheTable_Throws(int value)
    {
        // C# does not range-check a cast from int to an enum, so the bad value reaches the
        // lookups, and they have to refuse it themselves.
        var type = (LandObjectType)value;
        Assert.Throws<ArgumentOutOfRangeException>(() => LandObjectTable.GetCollideType(type));
        Assert.Throws<ArgumentOutOfRangeException>(() => LandObjectTable.GetCollideBoostType(type));
        Assert.Throws<ArgumentOutOfRangeException>(() => LandObjectTable.GetColor(type));
        // Degrees are looked up by collide type instead of kind, so the same number is cast to
        // that enum.
        Assert.Throws<ArgumentOutOfRangeException>(() => LandObjectTable.GetDegree((CollideType)value));
    }

    [Fact]
    public void SpawnWeights_PickByTheirRunningSums()
    {
        // Boundaries of the running sums 2.5, 12.5, 22.5, 27.5, 32.5, 37.5 of (Dragon, Dog, Goblin, Hammer, Singer, Priest).
        static LandObjectType Expected(float r) => r <= 2.5f ? LandObjectType.Dragon
            : r <= 12.5f ? LandObjectType.Dog
            : r <= 22.5f ? LandObjectType.Goblin
            : r <= 27.5f ? LandObjectType.Hammer
            : r <= 32.5f ? LandObjectType.Singer
            : LandObjectType.Priest;

        var counts = new Dictionary<LandObjectType, int>();
        for (int seed = 0; seed < 3000; seed++)
        {
            // Seeding twice with the same value makes GetNextItem draw the number just seen in r.
            // This holds only while GetNextItem takes one draw over the total weight, 37.5, as its
            // first use of the generator.
            TRandom.Seed = seed;
            float r = TRandom.Range(0f, 37.5f);
            TRandom.Seed = seed;
            var picked = GameSetting.ColliderFrequency.GetNextItem();
            Assert.Equal(Expected(r), picked);
            // GetValueOrDefault gives 0 for a kind not met before, so the first pick stores 1.
            counts[picked] = counts.GetValueOrDefault(picked) + 1;
        }

        // A dragon once in 15, a dog or a goblin 4 in 15, the others 2 in 15.
        Assert.InRange(counts[LandObjectType.Dragon], 140, 260);
        // Of 3000 picks a weight of 10 in 37.5 expects 800; the dragon's 2.5 expects 200 and the
        // priest's 5 expects 400. The ranges leave room for chance around those.
        Assert.InRange(counts[LandObjectType.Dog], 700, 900);
        Assert.InRange(counts[LandObjectType.Priest], 320, 480);
    }

    [Fact]
    public void Settings_DefaultsAndFile()
    {
        var setting = GameSetting.UnitTestModeSetting();
        Assert.True(setting.IsUnitTestMode);
        Assert.Equal(70f, setting.GapPerLandObjects);
        Assert.Equal(200f, setting.LaunchMaxPower);
        // The random name keeps concurrent test runs from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), "kh-setting-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            File.WriteAllText(path, "{\"GapPerLandObjects\": 50, \"UpBoosterStartCount\": 1}");
            var loaded = GameSetting.LoadGameSettingFromFile(path);
            Assert.Equal(50f, loaded.GapPerLandObjects);
            Assert.Equal(1, loaded.UpBoosterStartCount);
            // A setting missing from the JSON keeps its default, here 20 seconds.
            Assert.Equal(20f, loaded.DefaultSPRemainSec);
        }
        finally
        {
            File.Delete(path);
        }

        // Relies on the finally block having deleted the file, so the same path is now missing.
        var missing = Assert.Throws<FileNotFoundException>(() => GameSetting.LoadGameSettingFromFile(path));
        Assert.Equal("file not found! " + path, missing.Message);
    }
}
