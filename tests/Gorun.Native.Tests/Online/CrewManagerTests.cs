/*
 * Tests founding, joining, listing and describing crews through CrewManager. Each test builds a
 * CrewPlayer around a server double, calls the player's Manager, then reads back the result, the
 * alerts shown and, for founding, the gems and saves. CrewServerConnector_Mock answers by the
 * flags set on it, while RefusingCrewServer hands out one prepared failure reply for testing how
 * server errors become player texts. The class belongs to an xUnit collection, so its tests do not
 * run in parallel with others of that collection.
 */
using Gorun.Native.Tests.Fakes;
using Gorun.Native.Tests.MainScene;

namespace Gorun.Native.Tests.Online;

/// <summary>The crew rules against a crew server that answers as told; no backend is connected.</summary>
[Collection(ProcessStateCollection.Name)]
public sealed class CrewManagerTests
{
    /// <summary>
    /// Crews are numbered from 1, so a name tells its place in the whole list: "크루11" is the first
    /// entry of the second page of ten.
    /// </summary>
    private static List<CrewInfo> Crews(int count) =>
        Enumerable.Range(1, count).Select(i => new CrewInfo { Name = "크루" + i, CrewIndate = "key" + i }).ToList();

    /// <summary>
    /// Each limit is tried just below and exactly on it: 99999 against 100000 gems, level 99
    /// against 100. The row with 5 gems, level 1 and a crew breaks all three conditions and must
    /// show the gem text, which pins gems as the first check.
    /// </summary>
    [Theory]
    [InlineData(99999, 100, false, "보석이 부족하여 크루를 만들 수 없습니다.\r\n100000 보석이 필요합니다.")]
    [InlineData(100000, 99, false, "레벨이 부족하여 크루를 만들 수 없습니다.\r\n 100레벨 이상이 필요합니다.")]
    [InlineData(100000, 100, true, "이미 크루에 가입되어 있어 새 크루를 만들 수 없습니다.")]
    [InlineData(5, 1, true, "보석이 부족하여 크루를 만들 수 없습니다.\r\n100000 보석이 필요합니다.")]
    [InlineData(100000, 100, false, "")]
    public void FoundingConditions_AreTestedInTheirOrder(int gem, int level, bool inCrew, string refusal)
    {
        var player = new CrewPlayer(new CrewServerConnector_Mock { IsPlayerInCrewSuccess = inCrew }, gem: gem, maxMonsterLevel: level);

        var canFound = player.Manager.UserCanMakeNewCrewCondition();

        Assert.Equal(refusal.Length == 0, canFound);
        Assert.Equal(refusal, player.LastAlert);
    }

    /// <summary>
    /// The two long names have 17 and 16 characters, one over the limit and exactly on it. Korean
    /// letters count as letters; a space, "|" or "!" makes a name invalid.
    /// </summary>
    [Theory]
    [InlineData("용사들", true)]
    [InlineData("a|b", false)]
    [InlineData("Crew7", true)]
    [InlineData("가", false)]
    [InlineData("가나다라마바사아자차카타파하가나다", false)]
    [InlineData("가나다라마바사아자차카타파하가나", true)]
    [InlineData("용사 들", false)]
    [InlineData("용사!", false)]
    [InlineData("", false)]
    public void CrewNameRule_TwoToSixteenLettersOrDigits(string name, bool valid)
    {
        var player = new CrewPlayer(new CrewServerConnector_Mock());

        Assert.Equal(valid, player.Manager.IsCrewNameValid(name));
    }

    /// <summary>
    /// The player starts with 150000 gems and level 120, so the founding conditions hold in every
    /// row and only the name or the server can stop it.
    /// </summary>
    [Theory]
    [InlineData("가", false)]
    [InlineData("용사 들", false)]
    [InlineData("용사들", false)]
    [InlineData("용사들", true)]
    public void TryMakeNewCrew_SpendsGemsOnlyWhenTheServerFoundedIt(string name, bool serverAgrees)
    {
        var player = new CrewPlayer(new CrewServerConnector_Mock { TryMakeCrewSuccess = serverAgrees }, gem: 150000, maxMonsterLevel: 120);
        // The expectation leans on the manager's own name rule, which
        // CrewNameRule_TwoToSixteenLettersOrDigits pins separately.
        var expectSuccess = serverAgrees && player.Manager.IsCrewNameValid(name);

        var made = player.Manager.TryMakeNewCrew(name);

        Assert.Equal(expectSuccess, made);
        // Success costs 100000 of the 150000 gems, logs one use with the Crew reason and saves
        // once. On failure all three must stay untouched.
        Assert.Equal(expectSuccess ? 50000 : 150000, player.Gem);
        Assert.Equal(expectSuccess ? [(100000, EGemUseReason.Crew)] : [], player.GemUses);
        Assert.Equal(expectSuccess ? 1 : 0, player.Saves);
        // Three outcomes, three texts: founded, a valid name the server turned down, and a name
        // that breaks the rule. The mock's failure carries no codes, hence the empty places
        // between the commas.
        Assert.Contains(
            expectSuccess ? name + " 크루를 만드는 데 성공했습니다!"
            : player.Manager.IsCrewNameValid(name) ? "크루를 만들지 못했습니다. bro failed. , , isServerError:False"
            : CrewManager.CrewNameRuleText,
            player.Alerts);
    }

    /// <summary>
    /// Status 412 appears twice with different texts, so the status alone cannot choose the answer;
    /// the error code or message has to be looked at as well. A reply without a text of its own
    /// falls back to the general line with its details.
    /// </summary>
    [Theory]
    [InlineData("412", "PreconditionFailed", "guildName 사전 조건을 만족하지 않습니다.", CrewManager.CrewNameRuleText)]
    [InlineData("409", "DuplicatedParameterException", "crewName 사전 조건을 만족하지 않습니다.", "crewName 은(는) 이미 사용중인 크루명 입니다.")]
    [InlineData("412", "JoinedGamerException", "JoinedGamer 사전 조건을 만족하지 않습니다.", "이미 크루에 가입되어 있어 크루를 만들 수 없습니다.")]
    [InlineData("500", "ServerErrorException", "디스크", "크루를 만들지 못했습니다. bro failed. ServerErrorException, 디스크, isServerError:True")]
    public void TryMakeNewCrew_TellsEachRefusalOfTheServer_AndSpendsNothing(string status, string errorCode, string message, string text)
    {
        var server = new RefusingCrewServer(Platform.Backend.BackendReply.Failure(status, errorCode, message, isServerError: status == "500"));
        var player = new CrewPlayer(server, gem: 100000, maxMonsterLevel: 100);

        Assert.False(player.Manager.TryMakeNewCrew("용사들"));

        Assert.Equal(text, player.LastAlert);
        Assert.Equal(100000, player.Gem);
        Assert.Equal(0, player.Saves);
    }

    /// <summary>
    /// Callers must have passed UserCanMakeNewCrewCondition before founding. With 10 gems the call
    /// throws instead of showing an alert, even though the server would agree, and no gem is taken.
    /// </summary>
    [Fact]
    public void TryMakeNewCrew_WithoutTheConditions_EndsWithAnAssert()
    {
        var player = new CrewPlayer(new CrewServerConnector_Mock { TryMakeCrewSuccess = true }, gem: 10, maxMonsterLevel: 120);

        Assert.Throws<ZuLib.Native.TAssertException>(() => player.Manager.TryMakeNewCrew("용사들"));
        Assert.Equal(10, player.Gem);
    }

    /// <summary>
    /// In the first two rows the server would accept, so the refusal comes from the manager's own
    /// checks: 20 members is full, 19 still has room. The third row passes both and fails at the
    /// server.
    /// </summary>
    [Theory]
    [InlineData(20, false, true, false, "인원이 가득 찬 크루라서 가입할 수 없습니다.")]
    [InlineData(19, true, true, false, "이미 크루에 가입하고 계십니다. 기존 크루를 탈퇴 후 가입신청 해 주세요.")]
    [InlineData(19, false, false, false, "크루 가입에 오류가 발생했습니다. bro failed. , , isServerError:False")]
    public void Applying_IsRefusedInItsOrder(int members, bool inCrew, bool serverAgrees, bool applied, string text)
    {
        var mock = new CrewServerConnector_Mock { IsPlayerInCrewSuccess = inCrew, TryApplyCrewSuccess = serverAgrees };
        var player = new CrewPlayer(mock);

        var result = player.Manager.TryApplyCrew(new CrewInfo { Name = "용사들", MemberAmount = members });

        Assert.Equal(applied, result);
        Assert.Equal(text, player.LastAlert);
    }

    /// <summary>
    /// The error code is "X" for the first four rows, so their texts must follow from the status
    /// alone. 404 has no text of its own and gets the general error line.
    /// </summary>
    [Theory]
    [InlineData("409", "이미 가입요청한 크루 입니다.")]
    [InlineData("403", "가입 자격이 부족합니다.")]
    [InlineData("412", "이미 크루에 가입되어 있습니다.")]
    [InlineData("429", "크루원 최대수를 넘었습니다.")]
    [InlineData("404", "크루 가입에 오류가 발생했습니다. bro failed. NotFoundException, 없음, isServerError:False")]
    public void Applying_TellsEachRefusalOfTheServer(string status, string text)
    {
        var player = new CrewPlayer(new RefusingCrewServer(Platform.Backend.BackendReply.Failure(status, status == "404" ? "NotFoundException" : "X", "없음")));

        Assert.False(player.Manager.TryApplyCrew(new CrewInfo { Name = "용사들" }));
        Assert.Equal(text, player.LastAlert);
    }

    [Fact]
    public void Applying_ToACrewThatWaitsForApproval_SaysTheApplicationWasSent()
    {
        var player = new CrewPlayer(new CrewServerConnector_Mock { TryApplyCrewSuccess = true });

        Assert.True(player.Manager.TryApplyCrew(new CrewInfo { Name = "용사들", IsAcceptMemberInstant = false }));
        Assert.Equal("용사들 에 가입 신청 하였습니다.", player.LastAlert);
    }

    /// <summary>
    /// Pages count from 0. With 25 crews, page 2 holds the last five, 21 to 25. Asking for page 3
    /// or -1 reports false but still returns the nearest existing page, so the list on screen does
    /// not go blank; only an empty crew list gives an empty page.
    /// </summary>
    [Theory]
    [InlineData(25, 0, true, 1, 10)]
    [InlineData(25, 1, true, 11, 10)]
    [InlineData(25, 2, true, 21, 5)]
    [InlineData(25, 3, false, 21, 5)]
    [InlineData(25, -1, false, 1, 10)]
    [InlineData(20, 2, false, 11, 10)]
    [InlineData(10, 1, false, 1, 10)]
    [InlineData(0, 0, false, 0, 0)]
    [InlineData(0, 1, false, 0, 0)]
    [InlineData(0, -1, false, 0, 0)]
    public void CrewList_ComesInPagesOfTen(int crews, int page, bool pageHas, int first, int count)
    {
        var player = new CrewPlayer(new CrewServerConnector_Mock { CrewList = Crews(crews) });

        var list = player.Manager.GetCrewList(page, out var has);

        Assert.Equal(pageHas, has);
        Assert.Equal(count, list.Count);
        if (count > 0)
        {
            Assert.Equal("크루" + first, list[0].Name);
            Assert.Equal("크루" + (first + count - 1), list[^1].Name);
        }
    }

    /// <summary>
    /// 50 characters is the longest accepted text. An empty one is refused with the same "too long"
    /// message as one of 51.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("50", true)]
    [InlineData("51", false)]
    public void NoticeAndIntroduction_TooLongOrEmpty_AreRefusedBeforeTheServer(string length, bool reachesServer)
    {
        var player = new CrewPlayer(new CrewServerConnector_Mock());
        var text = new string('공', length.Length == 0 ? 0 : int.Parse(length, System.Globalization.CultureInfo.InvariantCulture));

        // Both calls return false in every row, as there is no backend; the alerts are what tells
        // a local refusal from one made further on.
        Assert.False(player.Manager.ModifyCrewNotice(text));
        Assert.False(player.Manager.ModifyCrewMemo(text));

        // With no backend the server refuses what passed the rule, which shows its error line instead.
        Assert.Equal(
            reachesServer
                ? ["오류발생, bro failed. ServiceNotInitializedException, 서버와 연결되어 있지 않습니다., isServerError:False", "오류발생, bro failed. ServiceNotInitializedException, 서버와 연결되어 있지 않습니다., isServerError:False"]
                : ["공지가 너무 깁니다. 50자 안으로 적어주세요.", "소개글이 너무 깁니다. 50자 안으로 적어주세요."],
            player.Alerts);
    }

    [Theory]
    [InlineData("master", "헤드")]
    [InlineData("viceMaster", "부헤드")]
    [InlineData("member", "멤버")]
    [InlineData("", "멤버")]
    public void MemberRow_NamesThePosition(string position, string name)
    {
        // Values are wrapped by type as in backend rows, "S" for string. The row has no
        // contribution column, which must read as 0, and an empty position counts as a plain
        // member.
        var row = new Newtonsoft.Json.Linq.JObject
        {
            ["nickname"] = new Newtonsoft.Json.Linq.JObject { ["S"] = "용사" },
            ["position"] = new Newtonsoft.Json.Linq.JObject { ["S"] = position },
        };

        Assert.Equal(name + " / 용사 / 공헌도:0", CrewMember.FromRow(row).GetCrewMemberInfoInCrewMemberList());
    }

    /// <summary>A crew server that refuses founding with one reply.</summary>
    private sealed class RefusingCrewServer(Platform.Backend.BackendReply reply) : ICrewServerConnector
    {
        public BroWrapper TryApplyCrew(string guildIndate) => new(reply);

        public BroWrapper TryMakeCrew(string CrewName) => new(reply);

        /// <summary>
        /// Being in no crew lets the manager get past its own membership check, so that the
        /// prepared reply is what decides.
        /// </summary>
        public bool IsPlayerInCrew() => false;

        public bool TryFindCrewInfo(string CrewName, out CrewInfo? foundInfo)
        {
            foundInfo = null;
            return false;
        }

        public List<CrewInfo> GetCrewList() => [];

        public void ForceReFetchCrewListFromServer()
        {
        }

        public BroWrapper TryExitFromCrew() => new(reply);
    }
}
