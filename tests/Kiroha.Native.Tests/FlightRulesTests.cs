/*
 * Pins down the flight rules one at a time: landing, character hits, prompts, boosters, slow
 * motion and the aerial band. Most tests build a world with a hand-made row, use Put to place the
 * hero just before the event of interest, and step the model until it happens. Results are read
 * from the model, from the moments it reports and from the hub's events. Prompts are ended by the
 * tests themselves through the hub, since stepping the model directly bypasses the world's own
 * countdown.
 */
using Kiroha.Native;
using ZuLib.Native;

namespace Kiroha.Native.Tests;

public class FlightRulesTests
{
    /// <summary>
    /// Each gain from the fifth on is three quarters of the one before: 50, 37.5, 28.125, 21.09,
    /// rounded to one decimal.
    /// </summary>
    private static readonly float[] ExpectedGains = [50f, 50f, 50f, 50f, 37.5f, 28.1f, 21.1f];

    /// <summary>
    /// Stands the given kinds at x = 40, 110, 180 and so on, in place of the world's own row, which
    /// is not started. Moments are recorded from here on. The caller has to dispose the world.
    /// </summary>
    private static (LaunchWorld World, List<LandObject> Row, List<FlightMoment> Moments) Fixture(params LandObjectType[] kinds)
    {
        var world = new LaunchWorld(withRow: false);
        var row = new List<LandObject>();
        for (int i = 0; i < kinds.Length; i++)
        {
            var o = new LandObject();
            o.Init(new TVector3(40f + 70f * i, 0f, 0f), i, kinds[i]);
            row.Add(o);
        }

        world.Model.UseCharacters(row);
        var moments = new List<FlightMoment>();
        world.Model.Happened += (m, _) => moments.Add(m);
        return (world, row, moments);
    }

    /// <summary>
    /// Tests the condition before each step, so it takes no step if the condition already holds.
    /// The default limit of 600 steps is ten seconds of flight.
    /// </summary>
    private static void StepUntil(LaunchWorld world, Func<bool> done, int max = 600)
    {
        for (int i = 0; i < max && !done(); i++)
        {
            world.Model.Step(FlightModel.StepSeconds);
        }

        Assert.True(done(), "the expected moment never came");
    }

    /// <summary>
    /// A vertical speed of up to 1 in either direction ends the throw. Anything faster bounces:
    /// both speeds are halved and the vertical one is turned round, so -1.01 becomes 0.505 and 4
    /// becomes 2.
    /// </summary>
    [Theory]
    //         valY     stops  valX after  valY after
    [InlineData(-1f, true, 4f, -1f)]
    [InlineData(1f, true, 4f, 1f)]
    [InlineData(-1.01f, false, 2f, 0.505f)]
    [InlineData(-30f, false, 2f, 15f)]
    public void Landing_StopsAtTheStopSpeed_ElseBouncesWithTheRestitution(float valY, bool stops, float valX, float valYAfter)
    {
        var (world, _, moments) = Fixture();
        // A deconstructed variable cannot itself be declared with using, so this second name is
        // what disposes the world.
        using var _w = world;
        // Starting slightly below the ground makes the very next step a landing.
        world.Model.Put(10f, -0.1f, 4f, valY);
        world.Model.Step(FlightModel.StepSeconds);
        Assert.Equal(!stops, world.Model.IsMoving);
        Assert.Equal(valX, world.Model.ValX, 0.001f);
        Assert.Equal(valYAfter, world.Model.ValY, 0.001f);
        Assert.Equal(stops ? 0f : 0f, stops ? 0f : world.Model.Y);
        Assert.Equal(stops ? FlightMoment.CameToRest : FlightMoment.Bounced, moments.Single());
        Assert.Equal(stops ? 1 : 0, world.StoppedCount);
        // The record is written only when the hero comes to rest; after a bounce the key is still
        // unset and reads as 0.
        Assert.Equal(stops ? 10f : 0f, world.Settings.GetFloat(KHSavedData.RecordDistanceKey));
    }

    [Fact]
    public void Record_IsNotLoweredByAShorterThrow()
    {
        var (world, _, _) = Fixture();
        using var _w = world;
        world.Settings.SetFloat(KHSavedData.RecordDistanceKey, 500f);
        // Too slow to bounce, so this throw ends at 300 in one step, below the stored 500.
        world.Model.Put(300f, -0.1f, 0f, -0.5f);
        world.Model.Step(FlightModel.StepSeconds);
        Assert.Equal(500f, world.SavedData.RecordDistance);
        Assert.Equal("Record : 500.00 m", world.Model.GetRecord());
    }

    /// <summary>
    /// A fall of -20 becomes a rise of 20, while a rise of 20 stays as it is. The tolerance of 1
    /// leaves room for the gravity of one step.
    /// </summary>
    [Theory]
    [InlineData(LandObjectType.Dog, -20f, 20f)]
    [InlineData(LandObjectType.Goblin, -20f, 20f)]
    [InlineData(LandObjectType.Dog, 20f, 20f)]
    public void SlowingCharacter_OnlyTurnsAFallUpward(LandObjectType kind, float valY, float expectedValY)
    {
        var (world, row, moments) = Fixture(kind);
        using var _w = world;
        // At 600 units a second one step covers 10 units, enough to touch the character at 40 from
        // x = 20.
        world.Model.Put(20f, 10f, 600f, valY);
        world.Model.Step(FlightModel.StepSeconds);
        Assert.False(row[0].IsColliderEnabled);
        Assert.Equal(expectedValY, world.Model.ValY, 1f);
        Assert.Equal(600f, world.Model.ValX, 0.01f);
        Assert.True(world.Model.IsSlowMode);
        Assert.Contains(FlightMoment.Slowed, moments);
    }

    [Fact]
    public void Dragon_LeavesTheHeroAlmostStill_AndItDropsToRest()
    {
        var (world, row, moments) = Fixture(LandObjectType.Dragon);
        using var _w = world;
        world.Model.Put(20f, 10f, 80f, 0f);
        StepUntil(world, () => !row[0].IsColliderEnabled);
        // Compared exactly: the contact assigns these speeds, and nothing later in the same step
        // may alter them.
        Assert.Equal(0.1f, world.Model.ValX);
        Assert.Equal(0.1f, world.Model.ValY);
        Assert.Equal(0.01f, world.Model.RotSpeed);
        float x = world.Model.X;
        StepUntil(world, () => world.Model.HasStopped, 60 * 20);
        // At 0.1 units a second it would take ten seconds to drift a whole unit, so this also
        // bounds how long the drop lasts.
        Assert.InRange(world.Model.X - x, 0f, 1f);
        Assert.Contains(FlightMoment.StoppedByCharacter, moments);
    }

    [Fact]
    public void SecondHitOfAKind_OpensThePrompt_AnotherKindOpensItsOwnChance()
    {
        var (world, row, moments) = Fixture(LandObjectType.Singer, LandObjectType.Hammer, LandObjectType.Singer);
        using var _w = world;
        var added = new List<SpRemainSec>();
        var removed = new List<SpRemainSec>();
        world.Hub.SPRemainAdded += added.Add;
        world.Hub.SPRemainRemoved += removed.Add;

        world.Model.Put(20f, 10f, 60f, 0f);
        StepUntil(world, () => !row[0].IsColliderEnabled);
        // The first hit adds 50 to the speed of 60 and sends the hero off at the singer's 45
        // degrees, where both speed components are equal.
        Assert.Equal(110f, world.Model.Velocity, 0.5f);
        Assert.Equal(1f, world.Model.ValY / world.Model.ValX, 0.01f);
        Assert.Equal(LandObjectType.Singer, added.Single().LandObjectType);
        // A chance lasts 20 seconds; the tolerance allows for one step of 1/60 s having already
        // been counted off.
        Assert.Equal(20f, added[0].RemainSec, 0.02f);

        // Put moves the hero past the first character, so the flight between the two does not
        // matter.
        world.Model.Put(100f, 10f, 60f, 0f);
        StepUntil(world, () => !row[1].IsColliderEnabled);
        Assert.Equal(2, added.Count);
        Assert.Equal(LandObjectType.Hammer, added[1].LandObjectType);
        Assert.False(world.Model.IsInSPQTETime);

        world.Model.Put(170f, 10f, 60f, -5f);
        StepUntil(world, () => !row[2].IsColliderEnabled);
        Assert.True(world.Model.IsInSPQTETime);
        Assert.False(world.Model.IsMoving);
        // The second singer uses up the very chance that the first one opened, and the hammer's
        // stays in the list.
        Assert.Same(added[0], removed.Single());
        Assert.Equal(new[] { LandObjectType.Hammer }, world.Model.SPAbleTimesReadOnlyList.Select(c => c.LandObjectType));
        Assert.Contains(FlightMoment.PromptOpened, moments);

        float x = world.Model.X;
        // While the prompt is open the hero hangs still, even over half a second of play.
        world.Model.Advance(0.5f);
        Assert.Equal(x, world.Model.X);
    }

    /// <summary>
    /// An answered prompt adds 100 and an unanswered one the ordinary 50. Both send the hero off at
    /// the priest's 60 degrees.
    /// </summary>
    [Theory]
    [InlineData(true, 100f)]
    [InlineData(false, 50f)]
    public void Prompt_AnsweredOrNot_BoostsAtThePromptsDegree(bool answered, float bonus)
    {
        var (world, row, moments) = Fixture(LandObjectType.Priest, LandObjectType.Priest);
        using var _w = world;
        world.Model.Put(20f, 10f, 60f, 0f);
        StepUntil(world, () => !row[0].IsColliderEnabled);
        world.Model.Put(90f, 10f, 60f, 0f);
        StepUntil(world, () => world.Model.IsInSPQTETime);
        // The speed at contact is kept while the prompt holds the hero, so it serves as the base
        // for the bonus.
        float before = world.Model.Velocity;

        if (answered)
        {
            world.Hub.Notity_MainControlButtonDown();
            Assert.False(world.Model.IsInSPQTETime);
            Assert.Contains(FlightMoment.PromptAnswered, moments);
            // The button only closes the prompt; the boost itself waits for this second notice.
            world.Hub.Notify_StartFlyBySPBoost();
        }
        else
        {
            world.Hub.Notify_QTETimelineEnded();
        }

        Assert.True(world.Model.IsMoving);
        Assert.Equal(before + bonus, world.Model.Velocity, 0.5f);
        Assert.Equal(60f, MathF.Atan2(world.Model.ValY, world.Model.ValX) * 180f / MathF.PI, 0.1f);
    }

    [Fact]
    public void CharacterBoosts_GiveTheFullBonusFourTimes_ThenAQuarterLessEachTime()
    {
        var kinds = Enumerable.Repeat(LandObjectType.Hammer, 7).ToArray();
        var (world, row, _) = Fixture(kinds);
        using var _w = world;
        var gains = new List<float>();
        for (int i = 0; i < row.Count; i++)
        {
            world.Model.Put(row[i].SpawnPosition.X - 20f, 10f, 600f, 0f);
            // Clears any slow motion left by the previous character, so that each hit starts from
            // the same state.
            world.Model.SetSlowMode(false);
            world.Model.Step(FlightModel.StepSeconds);
            // A repeated kind opens a prompt, which holds its boost back. Ending it unanswered
            // pays the ordinary bonus, so the gain can be read for each character.
            if (world.Model.IsInSPQTETime)
            {
                world.Hub.Notify_QTETimelineEnded();
            }

            gains.Add(world.Model.Velocity - 600f);
        }

        Assert.Equal(ExpectedGains, gains.Select(g => MathF.Round(g, 1)));
    }

    [Fact]
    public void FastHero_CannotPassThroughACharacter()
    {
        var (world, row, _) = Fixture(LandObjectType.Dog);
        using var _w = world;
        // At 6000 units a second one step would carry the hero from 0 to 100, past the character
        // at 40. The hit must therefore be found along the path, and the hero left at the point of
        // contact.
        world.Model.Put(0f, 10f, 6000f, 0f);
        world.Model.Step(FlightModel.StepSeconds);
        Assert.False(row[0].IsColliderEnabled);
        Assert.InRange(world.Model.X, 40f - FlightBodies.CharacterHalfWidth - FlightBodies.HeroRadius - 0.01f, 40f);
    }

    [Theory]
    [InlineData(true, 5f, 30f)]
    [InlineData(false, -30f, -5f)]
    public void AerialBooster_KicksBy50_WithinItsAngles(bool up, float min, float max)
    {
        var (world, _, _) = Fixture();
        using var _w = world;
        for (int seed = 0; seed < 20; seed++)
        {
            // The angle is drawn at random within its range, so several seeds are tried.
            TRandom.Seed = seed;
            // Speeds of 30 and 40 make a total of 50, so the kick has to give 100. The hero starts
            // out stopped to show that a booster also sets it moving.
            world.Model.Put(0f, 20f, 30f, 40f, isMoving: false);
            if (up)
            {
                world.Hub.Notify_BoosterUpHitted();
            }
            else
            {
                world.Hub.Notify_BoosterDownHitted();
            }

            Assert.True(world.Model.IsMoving);
            Assert.Equal(100f, world.Model.Velocity, 0.01f);
            Assert.InRange(MathF.Atan2(world.Model.ValY, world.Model.ValX) * 180f / MathF.PI, min, max);
        }
    }

    [Fact]
    public void Chances_RunOutAfterTheirSeconds_WhetherMovingOrNot()
    {
        var (world, row, _) = Fixture(LandObjectType.Hammer);
        using var _w = world;
        var removed = new List<SpRemainSec>();
        world.Hub.SPRemainRemoved += removed.Add;
        world.Model.Put(20f, 10f, 60f, 0f);
        StepUntil(world, () => !row[0].IsColliderEnabled);
        world.Hub.Notify_PauseBall();
        // Twenty seconds are 1200 steps. After 1198 the chance must still be there, and two more
        // must end it, although the hero is paused all the while.
        for (int i = 0; i < 60 * 20 - 2; i++)
        {
            world.Model.Step(FlightModel.StepSeconds);
        }

        Assert.Empty(removed);
        world.Model.Step(FlightModel.StepSeconds);
        world.Model.Step(FlightModel.StepSeconds);
        Assert.Single(removed);
        Assert.Empty(world.Model.SPAbleTimesReadOnlyList);
    }

    [Fact]
    public void SlowMotion_EndsASecondAfterTheContact_AndAStillHeroDoesNotMove()
    {
        var (world, row, _) = Fixture(LandObjectType.Dog);
        using var _w = world;
        world.Model.Put(20f, 10f, 60f, -1f);
        StepUntil(world, () => !row[0].IsColliderEnabled);
        Assert.True(world.Model.IsSlowMode);
        // 62 steps are just over one second.
        for (int i = 0; i < 62; i++)
        {
            world.Model.Step(FlightModel.StepSeconds);
        }

        Assert.False(world.Model.IsSlowMode);

        // With no speed on either axis the hero hangs in the air: even its height stays the same,
        // so gravity is not applied.
        world.Model.Put(50f, 10f, 0f, 0f);
        world.Model.SetSlowMode(true);
        world.Model.Step(FlightModel.StepSeconds);
        Assert.Equal(50f, world.Model.X);
        Assert.Equal(10f, world.Model.Y);
    }

    [Fact]
    public void SlowTimeScale_GivesFewerStepsOfTheSameLength()
    {
        using var full = new LaunchWorld(withRow: false);
        using var slow = new LaunchWorld(withRow: false);
        full.Throw(100f, 45f);
        slow.Throw(100f, 45f);
        for (int i = 0; i < 50; i++)
        {
            full.Model.Advance(FlightModel.StepSeconds);
        }

        // Time is gathered until it fills a whole step, so 250 calls at a fifth of the length make
        // the same 50 steps as the loop above.
        for (int i = 0; i < 250; i++)
        {
            slow.Model.Advance(FlightModel.StepSeconds * 0.2f);
        }

        Assert.Equal(full.Model.X, slow.Model.X, 0.001f);
        Assert.Equal(full.Model.Y, slow.Model.Y, 0.001f);
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5f, true)]
    [InlineData(37f, true)]
    [InlineData(37.1f, false)]
    public void AerialBand_IncludesBothEnds(float y, bool inBand)
    {
        using var world = new LaunchWorld(withRow: false);
        world.Model.Put(0f, y, 10f, -1f);
        Assert.Equal(inBand, world.Model.IsInAerial);
    }
}
