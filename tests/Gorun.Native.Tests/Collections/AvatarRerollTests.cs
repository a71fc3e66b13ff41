/*
 * Each test lays out the scripted batch, sets the thread balance and the saved roll index, and
 * calls one of AvatarManager's reroll methods. It then checks the slot, the balances, the index
 * and the raised events. The batch records the indexes it was asked for, which shows how far a
 * reroll walked or that it never started. The roll index lives in the save record, so a reroll
 * continues where the previous one stopped.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Collections;

/// <summary>Option rerolls against a scripted batch: what each thread takes, where the walk ends, and a lost server.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class AvatarRerollTests : IDisposable
{
    // Option rows of the shipped table: six per type, Normal to Legendary; DamageUp first.
    private const int Normal = 1;
    private const int Great = 3;
    private const int Epic = 5;
    private const int Legendary = 6;
    private const int AvatarId = 16;

    private readonly CollectionScene _scene = new();
    private readonly Avatar _avatar;

    public AvatarRerollTests()
    {
        // The added avatar gets its first options in three slots, so rerolls have something to
        // replace. Clearing the lines afterwards lets tests compare the whole event list.
        _scene.Avatars.AddAvatars([AvatarId]);
        _avatar = _scene.Avatars.GetAvatar(AvatarId);
        _scene.Lines.Clear();
    }

    public void Dispose() => _scene.Dispose();

    private AvatarInvenDTO Inventory => _scene.Record.AvatarInvenDto;

    [Fact]
    public void GoldReroll_TakesAnyRarity_SpendsOneThread_AndMovesTheIndexPastTheEntry()
    {
        // Three entries are needed although index 1 is read: the scripted batch treats its last
        // entry as a renewal, so the Legendary one must not be last.
        _scene.Batch.Fill(3, Normal).Entries[1] = new AOpt(Legendary, 40);
        Inventory.AOptRollIndex = 1;
        _scene.Player.GoldThread = 2;
        var saves = _scene.Saves;

        Assert.True(_scene.Avatars.TryRerollAvatarOptionWithGoldThread(_avatar, 2, out var rolled));

        Assert.Equal((Legendary, 40), (rolled!.ID, rolled.LV));
        // The returned option is the very object now in slot 2, not a copy, so changing one
        // changes the other.
        Assert.Same(rolled, _avatar.GetOptions()![2]);
        // The index moves from 1 to 2, one of two gold threads is left, one roll is counted, and
        // the gold spent is worth 10 experience.
        Assert.Equal((2, 1, 1, 10), (Inventory.AOptRollIndex, _scene.Player.GoldThread, _scene.Record.TotalAOptRollCount, _scene.Avatars.GetAvatarExpByUsedThread()));
        // Rerolls leave the save to the next one of the game.
        Assert.Equal(saves, _scene.Saves);
    }

    [Fact]
    public void SilverReroll_PassesOverLegendaryEntries_AndTheIndexEndsOnePastTheOptionTaken()
    {
        // Starting at index 1, silver skips the Legendary entries at 1 and 2 and takes the Great
        // one at 3, leaving the index at 4. The whole walk costs one thread and earns 1
        // experience.
        _scene.Batch.Fill(6, Normal);
        _scene.Batch.Entries[1] = new AOpt(Legendary, 10);
        _scene.Batch.Entries[2] = new AOpt(Legendary, 20);
        _scene.Batch.Entries[3] = new AOpt(Great, 30);
        Inventory.AOptRollIndex = 1;
        _scene.Player.SilverThread = 1;

        Assert.True(_scene.Avatars.TryRerollAvatarOptionWithSilverThread(_avatar, 0, out var rolled));

        Assert.Equal(Great, rolled!.ID);
        Assert.Equal([1, 2, 3], _scene.Batch.Asked);
        Assert.Equal((4, 0, 1), (Inventory.AOptRollIndex, _scene.Player.SilverThread, _scene.Avatars.GetAvatarExpByUsedThread()));
    }

    [Fact]
    public void SilverRerollAtTheLastEntry_ReadsTheRenewedBatch_AndPassesItsLegendaryEntryNinetyNine()
    {
        // Index 99 is the last of 100 entries, so asking for it swaps in the renewed batch and
        // returns its entry 99 with a looped index of -1. That entry is Legendary, so silver moves
        // on to -1 + 1 = 0, takes the Great entry there and leaves the index at 1.
        _scene.Batch.Fill(100, Normal);
        var renewed = Enumerable.Range(0, 100).Select(_ => new AOpt(Normal, 1)).ToList();
        renewed[0] = new AOpt(Great, 77);
        renewed[99] = new AOpt(Legendary, 99);
        _scene.Batch.Next.AddRange(renewed);
        Inventory.AOptRollIndex = 99;
        _scene.Player.SilverThread = 1;

        Assert.True(_scene.Avatars.TryRerollAvatarOptionWithSilverThread(_avatar, 0, out var rolled));

        Assert.Same(renewed[0], rolled);
        Assert.Equal([99, 0], _scene.Batch.Asked);
        Assert.Equal(1, Inventory.AOptRollIndex);
    }

    [Theory]
    [InlineData(EThreadType.Gold, "toast 황금실이 부족합니다. Short")]
    [InlineData(EThreadType.Silver, "toast 은실이 부족합니다. Short")]
    public void RerollWithNoThread_ShowsThePlayerStatesToast_AndAsksTheServerNothing(EThreadType thread, string toast)
    {
        // The batch is filled so that it could answer; the empty Asked list then proves the
        // balance is checked before the server is contacted.
        _scene.Batch.Fill(5, Normal);
        var before = _avatar.GetOptions()![0];

        var rolled = thread == EThreadType.Gold
            ? _scene.Avatars.TryRerollAvatarOptionWithGoldThread(_avatar, 0, out var aOpt)
            : _scene.Avatars.TryRerollAvatarOptionWithSilverThread(_avatar, 0, out aOpt);

        Assert.False(rolled);
        Assert.Null(aOpt);
        Assert.Equal([toast], _scene.Lines);
        Assert.Empty(_scene.Batch.Asked);
        Assert.Same(before, _avatar.GetOptions()![0]);
    }

    [Theory]
    [InlineData(EThreadType.Gold, false)]
    [InlineData(EThreadType.Silver, false)]
    [InlineData(EThreadType.Gold, true)]
    [InlineData(EThreadType.Silver, true)]
    public void LostServer_StopsAutoPlay_ShowsTheClock_AndSpendsNothing(EThreadType thread, bool untilHighRarity)
    {
        // Both threads are in stock here, so the failed server call is the sole reason for the
        // refusal, for single and repeated rerolls alike.
        _scene.Batch.Fill(5, Normal).Fails = true;
        _scene.Player.GoldThread = 3;
        _scene.Player.SilverThread = 3;
        Inventory.AOptRollIndex = 2;
        var before = _avatar.GetOptions()![0];

        bool rolled;
        if (untilHighRarity)
        {
            rolled = _scene.Avatars.TryRerollAvatarOptionUntilHighRarity(_avatar, thread, 0, out var list);
            Assert.Null(list);
        }
        else
        {
            rolled = thread == EThreadType.Gold
                ? _scene.Avatars.TryRerollAvatarOptionWithGoldThread(_avatar, 0, out _)
                : _scene.Avatars.TryRerollAvatarOptionWithSilverThread(_avatar, 0, out _);
        }

        Assert.False(rolled);
        // 10:30:05 UTC on the machine clock is 19:30:05 in Korea.
        Assert.Equal(["StopAutoPlay", "alert 서버와의 통신이 끊어졌습니다. (12/27/2026 19:30:05)"], _scene.Lines);
        // Balances, roll index and roll count stay as set, so thread may be spent only once an
        // option has arrived.
        Assert.Equal((3, 3, 2, 0), (_scene.Player.GoldThread, _scene.Player.SilverThread, Inventory.AOptRollIndex, _scene.Record.TotalAOptRollCount));
        Assert.Same(before, _avatar.GetOptions()![0]);

        var button = Assert.Single(_scene.Log.Alerts[0].AlertButtons!);
        Assert.Equal("타이틀로", button.Message);
        // The alert leaves the game unpaused, which is why auto play is stopped first. Its one
        // button leads back to the title scene.
        Assert.False(_scene.Log.Alerts[0].IsPauseGame);
        button.Action();
        Assert.Equal("LoadScene GorunTitle", _scene.Lines[^1]);
    }

    [Fact]
    public void UntilHighRarity_StopsAtTheFirstEpic_AndListsEveryResult()
    {
        // A new record starts at index 0, so the rolls read Normal, Normal and Epic. The third
        // ends the run, leaving 7 of 10 gold and the index at 3.
        _scene.Batch.Fill(6, Normal).Entries[2] = new AOpt(Epic, 5);
        _scene.Player.GoldThread = 10;

        Assert.True(_scene.Avatars.TryRerollAvatarOptionUntilHighRarity(_avatar, EThreadType.Gold, 1, out var results));

        Assert.Equal([Normal, Normal, Epic], results!.Select(r => r.ID));
        // The card is refreshed after each roll, not once at the end.
        Assert.Equal(3, _scene.Lines.Count(l => l == "RefreshAvatarOptionCard"));
        Assert.Equal((7, 3, 3), (_scene.Player.GoldThread, Inventory.AOptRollIndex, _scene.Record.TotalAOptRollCount));
        Assert.True(_avatar.IsOptionHighRarity(1));
    }

    [Fact]
    public void UntilHighRarity_RollsAtMostTheBalance()
    {
        // Ten Normal entries outlast three silver threads, so the balance ends the run. The call
        // still returns true, which means that rolls were made and not that a high rarity was
        // found.
        _scene.Batch.Fill(10, Normal);
        _scene.Player.SilverThread = 3;

        Assert.True(_scene.Avatars.TryRerollAvatarOptionUntilHighRarity(_avatar, EThreadType.Silver, 0, out var results));

        Assert.Equal(3, results!.Count);
        Assert.Equal((0, 3), (_scene.Player.SilverThread, _scene.Avatars.GetAvatarExpByUsedThread()));
        Assert.False(_avatar.IsOptionHighRarity(0));
    }

    [Theory]
    [InlineData(EThreadType.Gold, "toast 황금실이 모자랍니다. Short")]
    [InlineData(EThreadType.Silver, "toast 은실이 모자랍니다. Short")]
    public void UntilHighRarityWithNoThread_ShowsItsOwnToastAndSound(EThreadType thread, string toast)
    {
        // The repeated reroll checks the balance itself: its toast is worded differently from the
        // single reroll's and comes with a sound.
        Assert.False(_scene.Avatars.TryRerollAvatarOptionUntilHighRarity(_avatar, thread, 0, out var results));

        Assert.Null(results);
        Assert.Equal([toast, "sound Negative 1"], _scene.Lines);
        Assert.Empty(_scene.Batch.Asked);
    }
}
