/*
 * Runs two chat clients, A and B, against one database file and checks what one player's lines and
 * grants leave in the other's lists. A uses the harness process's own service, while B gets a
 * second service opened on the same path and clock. A test starts the clients, feeds text to Input
 * or grants items in B's scene, calls Poll so that both services take their turns, and then reads
 * Public or a named list in Lines. Rights, bans and notices come in from outside through a
 * short-lived admin handle.
 */
using Gorun.Harness;
using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Gorun.Native.Tests.Chat;

/// <summary>Two players' chats on one store, each beside its own headless main scene.</summary>
[Collection(SaveRoadCollection.Name)]
public sealed class ChatPairTests : IDisposable
{
    /// <summary>
    /// The harness clock starts here; B's service and the admin handle are given that same clock,
    /// so the three agree on the time.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 2, 3, 0, 0, DateTimeKind.Utc);
    private readonly HarnessProcess _process = new(Start);
    private readonly EmbeddedBackendService _backendB;
    private readonly HeadlessMainScene _sceneA;
    private readonly HeadlessMainScene _sceneB;

    public ChatPairTests()
    {
        // The random source is static, so a fixed seed makes the draws after this point repeat
        // from run to run.
        ZuLib.Native.TRandom.Seed = 3;
        _process.SignUp("chat-a");
        Assert.True(_process.Service.Accounts.CreateNickname("하늘").IsSuccess);
        _process.StartFromTitle();
        // A second service on A's database gives B a login of its own, while rows written through
        // one service can be read through the other.
        _backendB = new EmbeddedBackendService(new EmbeddedBackendOptions(HarnessProcess.AppVersion, _process.DatabasePath) { TimeSource = _process.Clock });
        Assert.True(_backendB.Initialize().IsSuccess);
        Assert.True(_backendB.Accounts.CustomSignUp("chat-b", "pass-word-2").IsSuccess);
        Assert.True(_backendB.Accounts.CreateNickname("바다").IsSuccess);
        _sceneA = new HeadlessMainScene(_process);
        _sceneB = new HeadlessMainScene(_process);
        A = new ChatClient(_process.Service, _sceneA);
        B = new ChatClient(_backendB, _sceneB);
    }

    private ChatClient A { get; }

    private ChatClient B { get; }

    [Fact]
    public void BragNotices_OfAPlayerWithoutDeveloperRights_ReachTheOthersPublicList()
    {
        StartBoth();
        var pet = _sceneB.Resolve<PetManager>().GetPetsByRarity(ERarelity.Legendary)[0];
        var avatar = _sceneB.Resolve<AvatarManager>().GetAvatarsByRarity(ERarelity.Legendary)[0];
        // PlayerNick is static and so shared by both scenes; it has to hold B's nickname before
        // B's managers grant anything.
        SaveLoadManager.PlayerNick = "바다";

        _sceneB.Resolve<InventoryManager>().AddItems([50], EEquipType.Weapon);
        _sceneB.Resolve<PetManager>().AddPets([pet.ID]);
        _sceneB.Resolve<AvatarManager>().AddAvatars([avatar.ID]);
        Poll();

        // The three grants leave three notices in the order of the calls, so the index tells them
        // apart: 0 is the weapon, 1 the pet, 2 the avatar.
        var notices = A.Public.FindAll(l => l.StartsWith("바다:알림:", StringComparison.Ordinal));
        Assert.Equal(3, notices.Count);
        Assert.Contains("최강장비", notices[0], StringComparison.Ordinal);
        Assert.EndsWith("님이 전설 펫 '" + pet.Name + "' 을(를) 획득했습니다!☆", notices[1], StringComparison.Ordinal);
        Assert.EndsWith("님이 전설 아바타 '" + avatar.Name + "' 을(를) 획득했습니다!☆", notices[2], StringComparison.Ordinal);
    }

    [Fact]
    public void BragNotices_OfADeveloper_AreNotPosted()
    {
        // The right is stored before the clients start. Weapon 50 is the same grant that posts a
        // notice in the test above, so its absence here comes from the developer right.
        Admin(admin => admin.SetDeveloper("chat-b", true));
        StartBoth();
        SaveLoadManager.PlayerNick = "바다";

        _sceneB.Resolve<InventoryManager>().AddItems([50], EEquipType.Weapon);
        Poll();

        Assert.DoesNotContain(A.Public, l => l.Contains("알림:", StringComparison.Ordinal));
        Assert.DoesNotContain(B.Public, l => l.Contains("알림:", StringComparison.Ordinal));
    }

    [Fact]
    public void ABan_RefusesTheLinesOfTheBanned_WithTheReason_AndTheOthersSeeNothing()
    {
        StartBoth();
        // The ban arrives while B is already connected, so it has to take effect without a new
        // start.
        Admin(admin => admin.BanFromChat("chat-b", "욕설 신고 누적"));

        B.Input.Chat(ChannelType.Public, "나 왔어");
        Poll();

        // The refusal comes back to the sender as a guidance line that carries the ban's reason.
        Assert.Contains(B.Public, l => l.StartsWith("안내:", StringComparison.Ordinal) && l.Contains("욕설 신고 누적", StringComparison.Ordinal));
        Assert.DoesNotContain(A.Public, l => l.EndsWith("나 왔어", StringComparison.Ordinal));
    }

    [Fact]
    public void OperatorNotices_AndLinesToAll_ReachEveryone_AndAPlayersLineToAllIsRefused()
    {
        StartBoth();
        Admin(admin => admin.SetOperator("chat-a", true));
        Admin(admin => admin.NotifyChat("점검", "오늘 밤 점검합니다"));
        Poll();
        A.Input.Chat(ChannelType.Public, "/all 공지입니다 여러분");
        B.Input.Chat(ChannelType.Public, "/all 나도");
        Poll();

        // Title and content are joined by a colon, and the notice appears in the whisper list as
        // well as the public one.
        Assert.Contains("[Notification] 점검:오늘 밤 점검합니다", B.Public);
        Assert.Contains("[Notification] 점검:오늘 밤 점검합니다", B.Lines.Texts("whisper"));
        // The text of the command ends at its first space: from "공지입니다 여러분" the lists show 공지입니다
        // alone.
        Assert.Contains("[User Notification] 하늘:공지입니다", B.Public);
        Assert.Contains("[User Notification] 하늘:공지입니다", A.Public);
        Assert.Contains("[Error] 운영자가 아닙니다:나도", B.Public);
        Assert.DoesNotContain(A.Public, l => l.EndsWith(":나도", StringComparison.Ordinal));
    }

    [Fact]
    public void AJoin_ShowsTheRecentLinesOldestFirst_AboveWhatFollows()
    {
        A.Start();
        foreach (var line in new[] { "첫째", "둘째", "셋째" })
        {
            // Polling after each line settles the order in which the three are stored, which the
            // history check below relies on.
            A.Input.Chat(ChannelType.Public, line);
            Poll();
        }

        B.Start();
        Poll();
        B.Input.Chat(ChannelType.Public, "넷째");
        Poll();

        // Guidance lines are dropped first, so the exact comparison covers chat lines alone: three
        // from before B's start, then B's own.
        var lines = B.Public.FindAll(l => !l.StartsWith("안내:", StringComparison.Ordinal));
        Assert.Equal(["하늘:첫째", "하늘:둘째", "하늘:셋째", "바다:넷째"], lines);
    }

    [Fact]
    public void Whispers_AndBlocks_BetweenTheTwo()
    {
        StartBoth();
        B.Input.Chat(ChannelType.Public, "/w 하늘 비밀이야");
        Poll();
        A.Input.Chat(ChannelType.Public, "/b 바다");
        Poll();
        B.Input.Chat(ChannelType.Public, "안 보여야 해");
        Poll();
        // The unblock is entered before B's line and both wait for the same Poll, so this line
        // must already get through.
        A.Input.Chat(ChannelType.Public, "/ub 바다");
        B.Input.Chat(ChannelType.Public, "다시 보여");
        Poll();

        Assert.Contains("from 바다:비밀이야", A.Lines.Texts("whisper"));
        Assert.Contains("to 하늘:비밀이야", B.Lines.Texts("whisper"));
        Assert.Contains("안내:바다님의 채팅을 차단합니다.", A.Public);
        // Checked after the unblock, so a line sent during the block must not turn up late either.
        Assert.DoesNotContain(A.Public, l => l.EndsWith("안 보여야 해", StringComparison.Ordinal));
        Assert.Contains("안내:바다님을 차단해제합니다.", A.Public);
        Assert.Contains("바다:다시 보여", A.Public);
    }

    public void Dispose()
    {
        // Scenes go before the services they use, and the process goes last because B's service
        // works on its database file.
        _sceneB.Dispose();
        _sceneA.Dispose();
        _backendB.Dispose();
        _process.Dispose();
    }

    /// <summary>
    /// Opens the store beside the running services and closes it before returning, so the change is
    /// complete when the next Poll runs.
    /// </summary>
    private void Admin(Action<BackendAdmin> change)
    {
        using var admin = BackendAdmin.Open(_process.DatabasePath, HarnessProcess.AppVersion, _process.Clock);
        change(admin);
    }

    private void StartBoth()
    {
        A.Start();
        B.Start();
        Poll();
    }

    // A few polls of each client, as the 0.1 s routine would run them.
    private void Poll()
    {
        // A and B take turns within a round, so a line that first needs the other side's poll
        // still has a later round in which to arrive.
        for (var i = 0; i < 3; i++)
        {
            A.Service.Poll();
            B.Service.Poll();
        }
    }
}
