/*
 * Fixes how SpriteCache turns a name into a sprite. A name without an underscore is read as a
 * single sprite from the "Sprite/" folder, while a name such as Number_3 means index 3 of the
 * sheet "Sprite/Number". CountingSpriteLoader records each read, which lets the tests tell a
 * cached answer from a new one. Sheets are cached whole, and names that lead to no sprite end in
 * an assert.
 */
using Gorun.Native.Tests.Fakes;
using ZuLib.Native;

namespace Gorun.Native.Tests.Core;

public class SpriteCacheTests
{
    [Fact]
    public void ASingleSprite_IsReadOnce_FromTheSpriteFolder()
    {
        var loader = new CountingSpriteLoader().WithSprite("Sprite/GemGeneral");
        var cache = new SpriteCache<FakeSprite>(loader);

        var first = cache.GetSprite("GemGeneral");
        var second = cache.GetSprite("GemGeneral");

        Assert.Same(first, second);
        Assert.Equal("Sprite/GemGeneral", first.Name);
        Assert.Equal(["Sprite/GemGeneral"], loader.Reads);
    }

    [Fact]
    public void OneSpriteOfASheet_CachesTheWholeSheet_SoAnotherIndexReadsNothing()
    {
        var loader = new CountingSpriteLoader().WithSheet("Sprite/Number", 5);
        var cache = new SpriteCache<FakeSprite>(loader);

        // The first request reads the sheet and the two others, on either side of its index, must
        // come from the cache.
        var fourth = cache.GetSprite("Number_3");
        var second = cache.GetSprite("Number_1");
        var last = cache.GetSprite("Number_4");

        Assert.Equal("Sprite/Number#3", fourth.Name);
        Assert.Equal("Sprite/Number#1", second.Name);
        Assert.Equal("Sprite/Number#4", last.Name);
        Assert.Equal(["Sprite/Number"], loader.Reads);
    }

    [Fact]
    public void TheSheetName_IsTheTextBeforeTheFirstUnderscore()
    {
        var loader = new CountingSpriteLoader().WithSheet("Sprite/Avatar/3/Idle", 10);
        var cache = new SpriteCache<FakeSprite>(loader);

        // The slashes stay in the path and the 3 between them is not taken for an index: the sheet
        // is Avatar/3/Idle and the index is 9.
        Assert.Equal("Sprite/Avatar/3/Idle#9", cache.GetSprite("Avatar/3/Idle_9").Name);
    }

    [Fact]
    public void AMissingSprite_FailsTheAssertWithItsName_AndIsReadAgainNextTime()
    {
        var loader = new CountingSpriteLoader();
        var cache = new SpriteCache<FakeSprite>(loader);

        var error = Assert.Throws<ArgumentNullException>(() => cache.GetSprite("Ghost"));
        Assert.Throws<ArgumentNullException>(() => cache.GetSprite("Ghost"));

        Assert.Contains("Ghost 가 없음.", error.Message);
        // The second read shows that a miss is not cached, so a sprite that becomes available
        // later can still be found.
        Assert.Equal(["Sprite/Ghost", "Sprite/Ghost"], loader.Reads);
    }

    [Fact]
    public void AnEmptySheet_FailsTheAssertWithItsOwnMessage()
    {
        var cache = new SpriteCache<FakeSprite>(new CountingSpriteLoader().WithSheet("Sprite/Blank", 0));

        // The underscore sends the name down the sheet path, where a length of 0 gets its own
        // message asking whether a single sprite was named with an underscore.
        var error = Assert.Throws<TAssertException>(() => cache.GetSprite("Blank_0"));

        Assert.Equal("assert error! Blank_0의 길이가 0임. 혹시 단일 스프라이트에 언더바 쓴 건 아닙니까?", error.Message);
    }

    [Fact]
    public void AnIndexBeyondTheSheet_FailsTheAssertWithItsName_EveryTime_WithoutRereadingTheSheet()
    {
        var loader = new CountingSpriteLoader().WithSheet("Sprite/Number", 5);
        var cache = new SpriteCache<FakeSprite>(loader);

        // The sheet has indexes 0 to 4. The suffix must be read as the whole number 12, as its
        // last digit alone would find sprite 2.
        var first = Assert.Throws<TAssertException>(() => cache.GetSprite("Number_12"));
        var again = Assert.Throws<TAssertException>(() => cache.GetSprite("Number_12"));

        Assert.Equal("assert error! Number_12 가 없음.", first.Message);
        Assert.Equal(first.Message, again.Message);
        Assert.Equal(["Sprite/Number"], loader.Reads);
        // The sheet stays usable after the failures, and a valid index is still answered.
        Assert.Equal("Sprite/Number#0", cache.GetSprite("Number_0").Name);
    }
}
