/*
 * Tests the decision behind the rating popup without any UI, on a settings store held in memory.
 * BeginOpening clears the choice, SetRate records the stars, and TrySendRate stores them and tells
 * the caller whether to open the store page as well. AlreadyRate then reports whether a rating has
 * been stored.
 */
using Platform.Core.Settings;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

public class RatingChoiceTests
{
    [Theory]
    [InlineData(1, RatingSubmitResult.Stored)]
    [InlineData(3, RatingSubmitResult.Stored)]
    [InlineData(4, RatingSubmitResult.StoredAndOpenStore)]
    [InlineData(5, RatingSubmitResult.StoredAndOpenStore)]
    public void Submit_StoresTheRating_AndSendsHighOnesToTheStore(int stars, RatingSubmitResult expected)
    {
        var store = new MemorySettingsStore();
        var choice = new RatingChoice(store);
        choice.BeginOpening();
        choice.SetRate(stars);

        // One to three stars are just stored; from four up the result also asks for the store
        // page.
        Assert.Equal(expected, choice.TrySendRate(choice.Rate));
        Assert.Equal(stars, store.GetInt(RatingChoice.RateGameKey));
        Assert.True(choice.AlreadyRate());
    }

    [Fact]
    public void Submit_WithoutAStar_StoresNothing()
    {
        var store = new MemorySettingsStore();
        var choice = new RatingChoice(store);
        choice.BeginOpening();

        // Rate is 0 after BeginOpening, which counts as no choice: the result is None and the key
        // is not written.
        Assert.Equal(RatingSubmitResult.None, choice.TrySendRate(choice.Rate));
        Assert.False(store.HasKey(RatingChoice.RateGameKey));
        Assert.False(choice.AlreadyRate());
    }

    [Fact]
    public void NewOpening_ForgetsStarsChosenInAnEarlierOneThatWasClosed()
    {
        var store = new MemorySettingsStore();
        var choice = new RatingChoice(store);
        choice.BeginOpening();
        choice.SetRate(2);

        // Nothing was sent in the first opening, so the second must start from 0 and not from the
        // 2 chosen before.
        choice.BeginOpening();

        Assert.Equal(0, choice.Rate);
        Assert.Equal(RatingSubmitResult.None, choice.TrySendRate(choice.Rate));
        Assert.False(choice.AlreadyRate());
    }

    [Fact]
    public void Stars_LightUpToTheChosenRate()
    {
        var choice = new RatingChoice(new MemorySettingsStore());
        choice.SetRate(3);

        // IsStarActive takes star numbers from 1, so a rate of 3 lights stars 1 to 3 and leaves 4
        // and 5 dark.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(choice.IsStarActive));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void SetRate_OutsideOneToFive_Throws(int rate)
    {
        var choice = new RatingChoice(new MemorySettingsStore());

        // A rate out of range is refused with an exception rather than clamped to the nearest
        // star.
        Assert.Throws<ArgumentOutOfRangeException>(() => choice.SetRate(rate));
    }
}
