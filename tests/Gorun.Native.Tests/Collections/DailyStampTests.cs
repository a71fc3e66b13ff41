/*
 * Checks the daily stamp rewards: a 30-day row of claims spaced 24 hours apart, then weighted
 * random draws. The tests set the clock and the two saved fields, LastGotID and LastPickDateTime,
 * and then claim through TryGetReward or, after day 30, GetRandomReward. Hub handlers list the
 * grants, messages and saves in the order they happen. The manager reads a small table built by
 * Table, so amounts and weights are known here.
 */
using System.Text;
using Gorun.EngineSide;
using Gorun.Native.Tests.Fakes;
using Gorun.Native.Tests.MainScene;
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

/// <summary>
/// One test sets the static TRandom.Seed, so this class shares a collection to keep from running
/// beside other users of it.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class DailyStampTests
{
    private static readonly DateTime Start = new(2026, 12, 28, 9, 30, 0);

    private readonly PlayerDataDTO _record = new();
    private readonly GrEventManager _hub = new();
    private readonly EventManager _studioHub = new();
    private readonly List<string> _events = [];
    private readonly SetServerClock _clock = new() { Now = Start };
    private readonly DailyStampManager _stamp;

    public DailyStampTests()
    {
        _hub.RewardGem += (gems, resource, _) => _events.Add($"Gem {gems} {resource}");
        _hub.RewardWeapon += (id, amount) => _events.Add($"Weapon {id} x{amount}");
        _hub.RewardSilverThread += (amount, _) => _events.Add($"SilverThread {amount}");
        _hub.ShowAutofadeAlertPopup += (text, _) => _events.Add("Toast " + text);
        _hub.AlertMessageSpawn += info => _events.Add("Alert " + info.Message);
        _studioHub.SaveGame += () => { _events.Add("Save"); return true; };
        // The initializer runs after the constructor and puts the test's own rows in place before
        // any claim.
        _stamp = new DailyStampManager(_studioHub, _hub, _clock, new RecordProvider(_record))
        {
            Templates = new GenericTemplateDic<DailyStampTemplate>(@"Template\DailyStamp", new FakeTextResources().With(@"Template\DailyStamp", Table())),
        };
    }

    [Fact]
    public void AnAvatarDay_ShowsThatAvatarsOwnFace()
    {
        // For an avatar row ItemName holds the avatar's ID as text, and the icon is looked up in
        // the shared avatar table.
        var day = new DailyStampTemplate { ID = 3, RewardType = EStampReward.Avatar, ItemName = "12", Amount = 1 };

        Assert.Equal(TemplateDic.AvatarTemplateDic.GetTemplate(12)!.GetIconSpriteName(), day.GetIconSpriteName());
        Assert.Equal("Avatar/face/Avatar12", day.GetIconSpriteName());
    }

    [Fact]
    public void DayOne_IsFreeAtOnce_AndDayTwoOpensExactly24HoursAfterTheClaim()
    {
        Assert.True(_stamp.CanGetReward(1));
        Assert.True(_stamp.TryGetReward(1));
        // The grant and its alert come before the save, and one claim saves once.
        Assert.Equal(["Gem 100 DailyLoginBonus", "Alert 발도장 보상으로 '==보석==(x100개)'을(를) 받았습니다.", "Save"], _events);
        // The claim time is stored as text in the form yyyyMMddHHmmss, so 28 December 2026, 9:30
        // becomes 20261228093000.
        Assert.Equal(("20261228093000", 1), (_record.DailyStampDTO.LastPickDateTime, _record.DailyStampDTO.LastGotID));

        _events.Clear();
        // One minute short of 24 hours: the claim is refused with a toast and the saved day does
        // not move.
        _clock.Now = Start.AddHours(23).AddMinutes(59);
        Assert.False(_stamp.CanGetReward(2));
        Assert.Equal(TimeSpan.FromMinutes(1), _stamp.GetRemainTimeSpanForReward());
        Assert.False(_stamp.TryGetReward(2));
        Assert.Equal(["Toast " + DailyStampManager.AlreadyTakenText], _events);
        Assert.Equal(1, _record.DailyStampDTO.LastGotID);

        // The limit itself counts as open: at exactly 24 hours nothing remains to wait.
        _clock.Now = Start.AddHours(24);
        Assert.True(_stamp.CanGetReward(2));
        Assert.Equal(TimeSpan.Zero, _stamp.GetRemainTimeSpanForReward());
        Assert.True(_stamp.TryGetReward(2));
        Assert.Equal(2, _record.DailyStampDTO.LastGotID);
    }

    [Fact]
    public void ADamagedClaimTime_LetsTheNextDayBeClaimedNow_AndIsRewritten()
    {
        _record.DailyStampDTO.LastGotID = 1;
        _record.DailyStampDTO.LastPickDateTime = "20261328093000"; // month 13

        // Asking is enough to repair the record: the unreadable time is replaced by now minus one
        // day, 27 December 9:30. That makes the wait exactly 24 hours, so the claim that follows
        // passes the usual check.
        Assert.True(_stamp.CanGetReward(2));
        Assert.Equal("20261227093000", _record.DailyStampDTO.LastPickDateTime);
        Assert.True(_stamp.TryGetReward(2));
        Assert.Equal(("20261228093000", 2), (_record.DailyStampDTO.LastPickDateTime, _record.DailyStampDTO.LastGotID));
    }

    [Fact]
    public void AWeaponDay_GrantsOnePiece_WhateverItsAmount()
    {
        // Day 2 as the last day makes day 3, the weapon row, the next one, and the old claim time
        // leaves no wait.
        _record.DailyStampDTO.LastGotID = 2;
        _record.DailyStampDTO.LastPickDateTime = "20261201000000";

        Assert.True(_stamp.TryGetReward(3));

        Assert.Equal("Weapon 3 x1", _events[0]);
        // Index 2 is day 3. The row still states 5, so the single piece comes from the grant and
        // not from the table.
        Assert.Equal(5, _stamp.GetStampInfos()[2].Template.GetStackAmount());
    }

    [Fact]
    public void AClockThatCannotBeRead_RefusesTheClaim_AndChangesNothing()
    {
        _clock.Fails = true;

        Assert.False(_stamp.TryGetReward(1));

        Assert.Equal(["Toast " + DailyStampManager.NoServerTimeText], _events);
        // The time is still null, so a refused claim writes neither field.
        Assert.Equal((0, (string?)null), (_record.DailyStampDTO.LastGotID, _record.DailyStampDTO.LastPickDateTime));
    }

    [Fact]
    public void AfterDay30_EachClaimDrawsAWeightedRow_NeverAZeroWeightOne_AndTheDayStays30()
    {
        _record.DailyStampDTO.LastGotID = 30;
        _record.DailyStampDTO.LastPickDateTime = "20261228093000";
        // With day 30 taken no fixed reward is next, and claims move on to GetRandomReward.
        Assert.Null(_stamp.GetNextRewardOrNull());
        Assert.True(_stamp.IsUserCompleteDailyStamps());

        TRandom.Seed = 11;
        var drawn = new HashSet<int>();
        for (var day = 1; day <= 60; day++)
        {
            // Each step adds exactly 24 hours to the previous claim, which just meets the waiting
            // time.
            _clock.Now = Start.AddDays(day);
            Assert.True(_stamp.GetRandomReward(out var row));
            drawn.Add(row.ID);
        }

        Assert.Equal(30, _record.DailyStampDTO.LastGotID);
        // The first argument is the allowed set. Rows 1, 2 and 4 each weigh 1 out of 3 and the
        // rest weigh 0, so any other ID would mean that a zero-weight row was drawn. Finding 1 and
        // 4 shows that the draw reaches both ends, past the zero-weight row 3.
        Assert.Subset(new HashSet<int> { 1, 2, 4 }, drawn);
        Assert.Contains(1, drawn);
        Assert.Contains(4, drawn);
    }

    [Fact]
    public void ARowOfTheUnusedKind_IsAnError()
    {
        var row = new DailyStampTemplate { ID = 9, RewardType = EStampReward.HeroismPotion };

        // Both text getters throw for this kind instead of returning a blank name.
        Assert.Throws<ArgumentOutOfRangeException>(row.GetName);
        Assert.Throws<ArgumentOutOfRangeException>(row.GetShortNameForNotify);
    }

    // Day 1 gems, 2 silver thread, 3 a weapon, the rest gems; only days 1, 2 and 4 have a weight after day 30.
    private static string Table()
    {
        var text = new StringBuilder("{");
        for (var day = 1; day <= 30; day++)
        {
            var (kind, item, amount) = day switch
            {
                2 => (EStampReward.SilverThread, "", 3),
                3 => (EStampReward.Weapon, "3", 5),
                _ => (EStampReward.Gem, "", 100),
            };
            var weight = day is 1 or 2 or 4 ? 1 : 0;
            // Kinds are written as their enum numbers, and the doubled braces yield single ones in
            // the JSON. The invariant culture keeps the number format the same on every machine.
            text.Append(System.Globalization.CultureInfo.InvariantCulture, $"\"{day}\": {{ \"ID\": {day}, \"RewardType\": {(int)kind}, \"Amount\": {amount}, \"ItemName\": \"{item}\", \"Rarity\": 0, \"RandomFreq\": {weight} }}");
            // The last row closes the object instead of adding a comma.
            text.Append(day < 30 ? "," : "}");
        }

        return text.ToString();
    }
}
