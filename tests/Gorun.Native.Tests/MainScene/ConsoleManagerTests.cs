/*
 * Tests the text console that grants currency and items, switches modes and saves or restarts on
 * typed commands. A line enters through the fixture's hub, the console answers with a reply text,
 * and the fixture records the events raised on the way. Most behaviour sits in one table that
 * pairs a line with its reply and its exact events, while separate tests cover refused builds,
 * failed saves and direct calls. The class holds a developer build scope open for the length of a
 * test, because without it the console refuses every line tried here.
 */
namespace Gorun.Native.Tests.MainScene;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other. These tests change
/// static state such as IsEditor and IsDevelopMode, which a parallel test could otherwise see
/// halfway.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class ConsoleManagerTests : IDisposable
{
    // The console's commands are a developer build's; the player build's refusal has its own tests.
    private readonly ProcessStateScope _developerBuild = new(captureLog: false, isEditor: true);

    /// <summary>
    /// xUnit creates a new instance for each theory row, so the scope is opened and disposed once
    /// per row.
    /// </summary>
    public void Dispose() => _developerBuild.Dispose();

    /// <summary>
    /// Columns are the typed line, the reply and the events in order; an empty array means that
    /// nothing may be raised. Command names ignore case, outer spaces are trimmed, and an unknown
    /// name is repeated as typed. For bigmoney, 조 is 10^12, 억 is 10^8 and 만 is 10^4, so "100조
    /// 1000억" gives 100,000,000,000,000 + 100,000,000,000 = 100100000000000. Its units must run
    /// from large to small, so "1000억 100조" is refused. Potion commands answer a bad amount with
    /// the format error, unlike the other grants.
    /// </summary>
    public static TheoryData<string, string, string[]> Replies => new()
    {
        // Grants, with the amount repeated as typed.
        { "getgem 100", "100 보석 지급완료.", ["RewardGem 100 Console 0"] },
        { "GETGEM 100", "100 보석 지급완료.", ["RewardGem 100 Console 0"] },
        { "getmoney 1.5e3", "1.5e3 원 지급완료.", ["RewardGold 1500"] },
        { "getmoney 250", "250 원 지급완료.", ["RewardGold 250"] },
        { "getgthread 7", "7 개 황금실 지급완료.", ["RewardGoldThread 7 Console"] },
        { "getsthread 9", "9 개 은실 지급완료.", ["RewardSilverThread 9 Console"] },
        { "getbpotion 3", "버서커포션 지급함", ["RewardPotion Berserk Console 3"] },
        { "gethpotion 4", "히어로포션 지급함", ["RewardPotion Heroism Console 4"] },
        { "getgoldhour 2", "2 시간동안 몬스터를 잡은만큼의 돈 지급됨", ["RewardGoldHour 2"] },

        // Wrong argument counts.
        { "getgem", "format error : example : 'getgem 100' ", [] },
        { "getgem 1 2", "format error : example : 'getgem 100' ", [] },
        { "getmoney", "format error : example : 'getmoney 100' ", [] },
        { "getgthread", "format error : example : 'getthread 100' ", [] },
        { "getsthread 1 2", "format error : example : 'getthread 100' ", [] },
        { "getbpotion", "format error : example : 'getbpotion 100' ", [] },
        { "gethpotion", "format error : example : 'gethpotion 100' ", [] },
        { "getgoldhour", "format error : example : 'getgoldhour 100' ", [] },
        { "bigmoney", "format error : example : 'bigmoney 100조 1000억' ", [] },
        { "bigmoney 100조 1000억", "100조 1000억 원 지급완료.", ["RewardGold 100100000000000"] },
        { "bigmoney 3만25", "3만25 원 지급완료.", ["RewardGold 30025"] },
        { "bigmoney 1000억 100조", "1000억 100조 는 유효한 돈이 아닙니다.", [] },
        { "bigmoney 많이", "많이 는 유효한 돈이 아닙니다.", [] },

        // Amounts that do not parse.
        { "getgem abc", "abc 는 유효한 돈이 아닙니다.", [] },
        { "getgem 1.5", "1.5 는 유효한 돈이 아닙니다.", [] },
        { "getmoney lots", "lots 는 유효한 돈이 아닙니다.", [] },
        { "getgthread x", "x 는 유효한 수가 아닙니다.", [] },
        { "getgoldhour soon", "soon 는 유효한 시간이 아닙니다.", [] },

        // Amounts that parse but are not finite, positive and within the currency's cap: refused, nothing granted.
        { "getgem -100", "-100 는 유효한 돈이 아닙니다.", [] },
        { "getgem 0", "0 는 유효한 돈이 아닙니다.", [] },
        { "getgem 100000001", "100000001 는 유효한 돈이 아닙니다.", [] },
        { "getmoney -5", "-5 는 유효한 돈이 아닙니다.", [] },
        { "getmoney 1e999", "1e999 는 유효한 돈이 아닙니다.", [] },
        { "getmoney NaN", "NaN 는 유효한 돈이 아닙니다.", [] },
        { "getmoney Infinity", "Infinity 는 유효한 돈이 아닙니다.", [] },
        { "getmoney 1e201", "1e201 는 유효한 돈이 아닙니다.", [] },
        { "getgthread 100001", "100001 는 유효한 수가 아닙니다.", [] },
        { "getsthread -1", "-1 는 유효한 수가 아닙니다.", [] },
        { "getbpotion -3", "format error : example : 'getbpotion 100' ", [] },
        { "gethpotion many", "format error : example : 'gethpotion 100' ", [] },
        { "getgoldhour -1", "-1 는 유효한 시간이 아닙니다.", [] },

        // Commands without arguments, which ignore any given.
        { "powerpack", "파워팩 지급완료", ["RewardWeapon 50 1", "RewardAcce 50 1", "RewardAvatar 12 1"] },
        { "rootbox", "룻박스 최대한 지급함", ["Debug_GiveRootMax"] },
        { "autoloot", "자동 상자받기 시작", ["AutoLootOn"] },
        { "newbiepack", "뉴비팩지급완료", ["ForceNewbiePackOn"] },
        { "   save   ", "세이브완료", ["SaveGame"] },
        { "reset", "reset saved data", ["ClearSavedData"] },
        { "restart now", "restart scene", ["ReloadActiveScene"] },
        { "attackrank", "공격력 랭킹 갱신완료", ["RefreshAttackRank_Debug"] },
        { "callboss", "보스 호출 버튼 눌러짐", ["ForceButtonDown Button_CallBoss"] },
        { "banneron", "강제 광고 켜짐", ["ForceAdBanner True"] },
        { "banneroff", "강제 광고 차단", ["ForceAdBanner False"] },
        { "batsaveon", "배터리 세이브 모드 켬", ["BatterySaveMode True"] },
        { "batsaveoff", "배터리 세이브 모드 끔", ["BatterySaveMode False"] },

        // Lines that are no command.
        { "", "", [] },
        { "     ", "", [] },
        { "Teleport home", "Teleport is not valid console command.", [] },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Line_GetsItsReply_AndRaisesExactlyItsEvents(string line, string reply, string[] raised)
    {
        var console = new ConsoleFixture();

        Assert.Equal(reply, console.Type(line));
        // Compares the whole list, so an extra event, a missing one or a changed order fails the
        // row even when the reply is right.
        Assert.Equal(raised, console.Raised);
    }

    // Whatever the screen shows: a player build without a backend (so without developer rights) is refused.
    [Theory]
    [InlineData("getgem 100")]
    [InlineData("develop")]
    [InlineData("Teleport home")]
    public void PlayerBuild_WithoutDeveloperRights_IsRefused_AndNothingHappens(string line)
    {
        // Overrides the developer build that the class field has set up, before the console
        // receives its line.
        Platform.Core.Process.ProcessSettings.IsEditor = false;
        BackendHelper.UseService(null);
        // The flag is process-wide and may hold either value here, so the test remembers it and
        // checks for no change instead of expecting false.
        var developMode = PlayerData.IsDevelopMode;
        var console = new ConsoleFixture();

        // The unknown command gets this same reply and not the "not valid" one, so the refusal
        // comes before any command lookup.
        Assert.Equal(ConsoleManager.DevelopersOnlyReply, console.Type(line));
        Assert.Empty(console.Raised);
        Assert.Equal(developMode, PlayerData.IsDevelopMode);
    }

    [Fact]
    public void Save_ThatIsRefused_DoesNotClaimSuccess()
    {
        var console = new ConsoleFixture(saveAnswer: false);

        Assert.Equal(ConsoleManager.SaveRefusedReply, console.Type("save"));
        // The event was raised once and answered false. The reply therefore has to depend on the
        // handler's answer and not on the mere fact that it was asked.
        Assert.Equal(["SaveGame"], console.Raised);
    }

    [Fact]
    public void Save_WithNoHandler_IsRefusedToo()
    {
        // A bare hub without a SaveGame subscriber. The fixture passed below serves only as the
        // scene reloader, and its own hubs are not connected to this console.
        var hub = new ZuLib.Native.EventManager();
        var console = new ConsoleManager(hub, new GrEventManager(), new GameSetting(), new ConsoleFixture());
        console.Initialize();

        Assert.Equal(ConsoleManager.SaveRefusedReply, hub.Raise_ConsoleTextInput("save"));
    }

    [Fact]
    public void Develop_SwitchesTheProcessWideDeveloperMode()
    {
        var before = PlayerData.IsDevelopMode;
        try
        {
            // Starts from false so that the later check proves the command switched the mode on,
            // whatever value the process had before.
            PlayerData.IsDevelopMode = false;

            Assert.Equal("개발자 모드 켜짐", new ConsoleFixture().Type("develop"));
            Assert.True(PlayerData.IsDevelopMode);
        }
        finally
        {
            // Runs even when an assertion fails, so the static flag does not leak into later
            // tests.
            PlayerData.IsDevelopMode = before;
        }
    }

    [Fact]
    public void HelperOperations_ReachTheSlotEventsWithTheirReplies()
    {
        var console = new ConsoleFixture();

        // These two are called directly, not through a typed line. Tuple elements are evaluated
        // from left to right, so the load is recorded before the save to slot 0.
        Assert.Equal(("로드완료", "save game!"), (console.Console.TryLoadGame(), console.Console.TrySave()));
        Assert.Equal(["LoadGame", "SaveGameToSlot 0"], console.Raised);
    }

    [Fact]
    public void Console_StaysUsable_AfterARefusedPotionAmount()
    {
        var console = new ConsoleFixture();

        // The reply is ignored on purpose; what matters is that the refused amount neither throws
        // out of the hub nor stops the next command.
        console.Type("getbpotion 1.5");
        Assert.Equal("100 보석 지급완료.", console.Type("getgem 100"));
    }
}
