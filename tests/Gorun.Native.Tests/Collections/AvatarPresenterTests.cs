/*
 * Checks the static presenters that turn avatar data into what the card, the level view and the
 * option slots show. Most tests pass plain values and compare the returned text or state record.
 * Those for a whole card and for the last level build a CollectionScene, so that real avatars and
 * the shipped level table feed the presenter.
 */
namespace Gorun.Native.Tests.Collections;

public sealed class AvatarPresenterTests
{
    /// <summary>
    /// The last-avatar flag wins over the count: with 5 or 999 needed, the label still says that
    /// merging is impossible.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "조합(x5)")]
    [InlineData(false, 999, "조합(x999)")]
    [InlineData(true, 999, "(조합불가)")]
    [InlineData(true, 5, "(조합불가)")]
    public void TheMergeLabel_ShowsTheCopiesNeeded_OrThatTheLastAvatarCannotMerge(bool isLast, int need, string label) =>
        Assert.Equal(label, AvatarCardPresenter.MergeLabel(isLast, need));

    [Theory]
    [InlineData(ERarelity.Normal, 0)]
    [InlineData(ERarelity.Superior, 1)]
    [InlineData(ERarelity.Great, 2)]
    [InlineData(ERarelity.Rare, 3)]
    [InlineData(ERarelity.Epic, 4)]
    [InlineData(ERarelity.Legendary, 5)]
    public void Stars_CountTheRarity(ERarelity rarity, int stars) => Assert.Equal(stars, AvatarCardPresenter.StarCount(rarity));

    [Fact]
    public void ARarityOutsideTheSix_IsRefusedByName()
    {
        // The expected parameter name is spelled "rarlity", so renaming that parameter breaks this
        // assert.
        Assert.Equal("rarlity", Assert.Throws<ArgumentOutOfRangeException>(() => AvatarCardPresenter.StarCount((ERarelity)6)).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => AvatarOptionSlotPresenter.RarityLetter((ERarelity)(-1)));
    }

    /// <summary>
    /// Each case holds the option rows, the page text and the panel text, which is the page text
    /// wrapped once more in single quotes. An empty list still gives a pair of double quotes,
    /// unlike null, which has its own wording.
    /// </summary>
    public static TheoryData<int[], string, string> Prefixes => new()
    {
        { [], "\"\"", "'\"\"'" },
        { [1], "\"" + Row(1).Prefix + "\"", "'\"" + Row(1).Prefix + "\"'" },
        { [5, 12, 30], "\"" + Row(5).Prefix + " " + Row(12).Prefix + " " + Row(30).Prefix + "\"", "'\"" + Row(5).Prefix + " " + Row(12).Prefix + " " + Row(30).Prefix + "\"'" },
    };

    [Theory]
    [MemberData(nameof(Prefixes))]
    public void OptionPrefixes_AreJoinedInSlotOrder_BetweenQuotes(int[] rows, string onPage, string inPanel)
    {
        // The level of 10 is arbitrary, because the prefix belongs to the row and not to the
        // level.
        var options = rows.Select(id => new AOpt(id, 10)).ToList();
        Assert.Equal((onPage, inPanel), (AvatarCardPresenter.OptionPrefixText(options), AvatarCardPresenter.InOptionPrefixText(options)));
    }

    [Fact]
    public void NoSavedOptions_ReadsAsNoOptions() => Assert.Equal("(옵션 없음)", AvatarCardPresenter.OptionPrefixText(null));

    [Fact]
    public void TheCardState_OfOwnedAndUnknownAvatars()
    {
        using var scene = new CollectionScene();
        // Avatar 2 is owned but not in use, and it is passed below as the worn one. Its equip
        // button is therefore enabled and its wear button disabled. Five copies are exactly what
        // its merge needs, so merging is enabled too.
        scene.Avatars.AddAvatars([2, 2, 2, 2, 2]);
        var owned = AvatarCardPresenter.Present(scene.Avatars.GetAvatar(2), usingAvatarId: 1, overCoatAvatarId: 2);
        var unknown = AvatarCardPresenter.Present(scene.Avatars.GetAvatar(9), usingAvatarId: 1, overCoatAvatarId: 2);

        Assert.Equal(
            new AvatarCardState(true, scene.Avatars.GetAvatar(2).Name, AvatarCardPresenter.OptionPrefixText(scene.Avatars.GetAvatar(2).GetOptions()),
                "x5", "장비하기", true, "덧입기중", false, "조합(x5)", true, 0),
            owned);
        // An avatar not owned shows question marks, blank labels and disabled buttons, yet keeps
        // its stars: avatar 9 is the last of the three Great ones, hence 2.
        Assert.Equal(new AvatarCardState(false, "??????", "??????????", "", "", false, "", false, "", false, 2), unknown);
    }

    /// <summary>
    /// With the thresholds 10 and 40, levels below 10 get Low, 10 to 39 Mid and 40 High. The text
    /// shows total experience against the next level's start, not progress within the level. The
    /// fill is passed through unchanged: the 0.2 at level 9 is not (1000 - 960) / (1215 - 960).
    /// </summary>
    [Theory]
    // level, exp, start, next, fill -> level text, badge, exp text, fill
    [InlineData(1, 0, 0, 15, 0f, "1", EAvatarLevelBadge.Low, "0/15", 0f)]
    [InlineData(9, 1000, 960, 1215, 0.2f, "9", EAvatarLevelBadge.Low, "1000/1215", 0.2f)]
    [InlineData(10, 1215, 1215, 1500, 0f, "10", EAvatarLevelBadge.Mid, "1215/1500", 0f)]
    [InlineData(39, 21700, 21660, 22815, 0.5f, "39", EAvatarLevelBadge.Mid, "21700/22815", 0.5f)]
    [InlineData(40, 22815, 22815, 22815, 1f, "40", EAvatarLevelBadge.High, "22815/MAX", 1f)]
    [InlineData(40, 99999, 22815, 22815, 1f, "40", EAvatarLevelBadge.High, "99999/MAX", 1f)]
    public void TheLevelView_PicksItsBadgeByTheThresholds_AndReadsMaxAtTheLastLevel(
        int level, int exp, int start, int next, float fill, string levelText, EAvatarLevelBadge badge, string expText, float shownFill) =>
        Assert.Equal(new AvatarLevelState(levelText, badge, expText, shownFill), AvatarLevelPresenter.Present(level, exp, start, next, fill, 10, 40));

    [Fact]
    public void AtTheLastLevelOfTheTable_TheGaugeIsFull()
    {
        using var scene = new CollectionScene();
        // This makes 1,000,000 experience, well beyond the last level. The text must still show
        // the full amount in front of MAX, without capping it.
        scene.Record.TotalUsedGoldThread = 100_000;
        var state = AvatarLevelPresenter.Present(scene.Avatars, 10, 40);
        Assert.Equal((EAvatarLevelBadge.High, scene.Avatars.GetAvatarExpByUsedThread() + "/MAX", 1f), (state.Badge, state.ExpInfo, state.Fill));
    }

    /// <summary>
    /// The gain is the roll count times the thread's worth, so 7 gold rolls read +70.
    /// </summary>
    [Theory]
    [InlineData(1, EThreadType.Silver, "+1")]
    [InlineData(1, EThreadType.Gold, "+10")]
    [InlineData(7, EThreadType.Silver, "+7")]
    [InlineData(7, EThreadType.Gold, "+70")]
    public void GainedExperience_IsTenAGoldRollAndOneASilverRoll(int count, EThreadType thread, string text) =>
        Assert.Equal(text, AvatarLevelPresenter.GainedExpText(count, thread));

    /// <summary>
    /// The two fires exclude each other: a Legendary row lights its own fire and not the Epic one
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(ERarelity.Normal, 'N', "RareNormal", false, false)]
    [InlineData(ERarelity.Superior, 'S', "RareSuperior", false, false)]
    [InlineData(ERarelity.Great, 'G', "RareGreat", false, false)]
    [InlineData(ERarelity.Rare, 'R', "RareRare", false, false)]
    [InlineData(ERarelity.Epic, 'E', "RareEpic", true, false)]
    [InlineData(ERarelity.Legendary, 'L', "RareLegendary", false, true)]
    public void AnOptionRow_TakesItsRaritysLetterSoundAndFire(ERarelity rarity, char letter, string sound, bool epicFire, bool legendFire) =>
        Assert.Equal((letter, sound, epicFire, legendFire),
            (AvatarOptionSlotPresenter.RarityLetter(rarity), AvatarOptionSlotPresenter.RaritySound(rarity), AvatarOptionSlotPresenter.Fires(rarity).Epic, AvatarOptionSlotPresenter.Fires(rarity).Legendary));

    /// <summary>
    /// A step shows three dots times its number, from 1 to 4. A null expectation marks a step
    /// outside that range, which must throw.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "...")]
    [InlineData(4, "............")]
    [InlineData(5, null)]
    public void RollDots_GrowThreeAStep_ForTheFourSteps(int step, string? dots)
    {
        if (dots is null)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => AvatarOptionSlotPresenter.RollDots(step));
            return;
        }

        Assert.Equal(dots, AvatarOptionSlotPresenter.RollDots(step));
    }

    private static AvatarOptionTemplate Row(int id) => TemplateDic.AvatarOptionTemplateDic.GetTemplate(id);
}
