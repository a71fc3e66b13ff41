/*
 * Covers the rocket gauges, the pause signal, the text of the old save record and the ground
 * characters. The gauges and the receiver are built as loose scene objects and added to a running
 * scene, then driven through the GrHub or by direct calls. The save record needs no scene at all.
 * Ground characters come from the GroundCharacter helper, which returns the view along with its
 * looks so that a test can see which one is active.
 */
using System.Globalization;
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Platform.Engine.Physics;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Gorun.EngineSide.Tests.Battle;

/// <summary>The launch mode's views, placed by hand in a main scene: no shipped scene holds them.</summary>
[Collection(MainSceneCollection.Name)]
public sealed class LaunchModeViewTests
{
    [Fact]
    public void RocketGauges_FollowTheGasTheHubChargesAndSpends()
    {
        using var run = new MainSceneRun();
        run.Frames(2);
        var root = new SceneObject("Rockets");
        var manager = root.AddComponent(new RocketDiveManager());
        var bars = new List<SceneObject>();
        // The gauges go into the manager's list and the bars into the test's in the same order, so
        // position n means the same gauge in both. The tree is complete before it joins the scene.
        for (var i = 0; i < 5; i++)
        {
            var gauge = new SceneObject("Gauge" + i.ToString(CultureInfo.InvariantCulture));
            var bar = new SceneObject("Bar");
            bar.SetParent(gauge);
            manager.UI_RocketGauges.Add(gauge.AddComponent(new UI_RocketGauge { GaugeBar = bar }));
            gauge.SetParent(root);
            bars.Add(bar);
        }

        run.Step("place the gauges", () => run.Scene.Add(root));
        run.Frames(1);
        Assert.All(bars, b => Assert.Equal(1f, b.LocalScale.Y));

        // Three dives empty three of the five gauges from the far end, leaving two full. The
        // charge of 2 then fills the third to 0.4, so a full gauge holds 5 units.
        run.Step("a dive and a small charge", () =>
        {
            run.GrHub.Notify_RocketDiveStarted();
            run.GrHub.Notify_RocketDiveStarted();
            run.GrHub.Notify_RocketDiveStarted();
            run.GrHub.Notify_GasCharged(2);
        });

        Assert.Equal([1f, 1f, 0.4f, 0f, 0f], bars.Select(b => MathF.Round(b.LocalScale.Y, 4)));
        // The partly filled gauge does not count: a dive needs a full one.
        Assert.Equal(2, manager.Gas.RemainingDives);
        Assert.Contains("Gauge2 , charge 0.4", ZuLib.Native.TDebug.LogQueue);
    }

    [Fact]
    public void SequenceSignal_PauseBall_ReachesTheHub()
    {
        using var run = new MainSceneRun();
        run.Frames(2);
        var receiver = new SceneObject("Signals").AddComponent(new SequenceSignalReceiver());
        run.Step("place the receiver", () => run.Scene.Add(receiver.Owner));
        var paused = 0;
        run.GrHub.PauseBall += () => paused++;

        // Called directly, without a sequence, so only the step from the receiver to the hub is
        // tested.
        receiver.PauseBall();

        Assert.Equal(1, paused);
    }

    /// <summary>
    /// The values follow each other with no separator, as in "1234.5Pearl = 3", and totalRuffo
    /// comes both first and last. The text also holds ruffoPerTouch = 1, which the record here
    /// never sets. Anything comparing this text depends on these oddities staying.
    /// </summary>
    [Fact]
    public void OldSaveRecord_TextRunsEveryFieldTogether_AndRepeatsTheTotal()
    {
        var at = new DateTime(2026, 12, 27, 19, 30, 0, DateTimeKind.Utc);
        var record = new PlayerSaveData
        {
            totalRuffo = 1234.5,
            Pearl = 3,
            totalTouch = 10,
            totalPlayedSeconds = 61.25,
            autoRuffoPerSecond = 0.5,
            LegacyPoint = 7,
            lastSavedTime = at,
            lastFocusLostTime = at,
            lastLoginTime = at,
            LoginDays = 2,
            GameStartTime_historical = at,
            isBlockAD = true,
        };

        Assert.Equal(
            "SaveData // totalRuffo = 1234.5Pearl = 3totalTouch = 10totalPlayedSeconds = 61.25autoRuffoPerSecond = 0.5ruffoPerTouch = 1"
            + "LegacyPoint = 7lastSavedTime = 12/27/2026 19:30:00lastFocusLostTime = 12/27/2026 19:30:00lastLoginTime = 12/27/2026 19:30:00"
            + "LoginDays = 2GameStartTime_historical = 12/27/2026 19:30:00isBlockAD = TruetotalRuffo = 1234.5",
            record.ToString());
    }

    /// <summary>
    /// The name joins the prefix, the id 3 given to Init and a suffix chosen by the type, so the
    /// rows cover three different suffixes.
    /// </summary>
    [Theory]
    [InlineData(LandObjectType.Dragon, "LandObjectGo_3_Stop")]
    [InlineData(LandObjectType.Goblin, "LandObjectGo_3_PowerMinus60D")]
    [InlineData(LandObjectType.Priest, "LandObjectGo_3_PowerPlus60D")]
    public void GroundCharacter_ShowsItsOneLook_AndOnTheHerosTouchStopsColliding(LandObjectType type, string name)
    {
        using var run = new MainSceneRun();
        run.Frames(2);
        var (view, looks) = GroundCharacter();
        run.Step("place the character", () => run.Scene.Add(view.Owner));
        var land = new LandObject();
        land.Init(new ZuLib.Native.TVector3(1.5f, -2f, 0f), 3, type);

        view.Init(land);
        Assert.Equal(name, view.Owner.Name);
        // Collects the positions of the active looks and expects only the one at the type's
        // numeric value.
        Assert.Equal([(int)type], looks.Select((l, i) => (l, i)).Where(p => p.l.ActiveSelf).Select(p => p.i));
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(1.5f, -2f), view.Owner.Position);

        view.PlayAttackAnim(isSP: true, anim: null);
        // A special attack mirrors the character by a negative horizontal scale; the sequence
        // player started is the one on the active look.
        Assert.Equal(-1f, view.Owner.LocalScale.X);
        Assert.True(looks[(int)type].GetComponent<SequencePlayer>()!.IsPlaying);

        // The touch turns the collider off, so the same character cannot be hit again, and
        // TakenController keeps hold of the active look's player.
        view.OnCollideHero(isSP: false);
        Assert.False(view.Col2d.Enabled);
        Assert.Same(looks[(int)type].GetComponent<SequencePlayer>(), view.TakenController);
    }

    [Fact]
    public void GroundCharacter_OfAnUnknownType_IsRefused()
    {
        var (view, _) = GroundCharacter();
        var land = new LandObject();
        // The value 9 is outside the enum. C# allows such a cast, so Init has to refuse it itself.
        land.Init(default, 1, (LandObjectType)9);

        Assert.Throws<ArgumentOutOfRangeException>(() => view.Init(land));
    }

    private static (LandObjectGo View, List<SceneObject> Looks) GroundCharacter()
    {
        var root = new SceneObject("Land");
        // Enum.GetNames gives names in order of their values, and the looks are assigned below by
        // position. The order of those assignments must follow the enum, or a type would show
        // another's look.
        var looks = Enum.GetNames<LandObjectType>().Select(n =>
        {
            var look = new SceneObject(n);
            look.AddComponent(new SequencePlayer { Timeline = new Timeline().Length(1f) });
            look.SetParent(root);
            return look;
        }).ToList();
        // The initializer runs before the outer AddComponent call, so the collider is already on
        // the root when the view joins it.
        var view = root.AddComponent(new LandObjectGo
        {
            DragonGo = looks[0], DogGo = looks[1], GoblinGo = looks[2], SingerGo = looks[3], HammerGo = looks[4], PriestGo = looks[5],
            Col2d = root.AddComponent(new BoxCollider { IsTrigger = true }),
            Voices = ["Sound/Gorun/Nothing1", "Sound/Gorun/Nothing2", "Sound/Gorun/Nothing3"],
        });
        return (view, looks);
    }
}
