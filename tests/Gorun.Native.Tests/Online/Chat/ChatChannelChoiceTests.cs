/*
 * Checks how BackendChatHelper picks and joins a channel, using a fake service whose channel rows
 * are built from a list of joined counts. The recorded calls show the steps: a list request, then
 * a single join at most. The last test goes through the helper's static Service instead of passing
 * one in.
 */
using Platform.Backend;

namespace Gorun.Native.Tests.Online.Chat;

[Collection(SaveRoad.Support.SaveRoadCollection.Name)]
public class ChatChannelChoiceTests
{
    [Theory]
    [InlineData(new[] { 200, 199 }, "채널2")]
    [InlineData(new[] { 199, 10 }, "채널1")]
    [InlineData(new[] { 250, 200, 0 }, "채널3")]
    [InlineData(new[] { 0 }, "채널1")]
    public void Join_TakesTheFirstChannelWithRoom(int[] joined, string expected)
    {
        // Each row has 200 places. With 200 and 199 the first is full and 채널2 is taken; with 199
        // and 10 the first still has a place, so it wins although the second is emptier.
        var service = new FakeChatService { PublicConnected = false, ChannelJoinedCounts = joined };

        Assert.True(BackendChatHelper.TryJoinChannel(service, "Public"));
        Assert.Equal(["list Public", "join " + expected], service.Calls);
    }

    [Fact]
    public void Join_WhenEveryChannelIsFull_JoinsNothingAndReportsIt()
    {
        // A count above the limit, 201 of 200, must be treated as full too.
        var service = new FakeChatService { PublicConnected = false, ChannelJoinedCounts = [200, 201] };
        using var log = new TDebugCapture();

        Assert.False(BackendChatHelper.TryJoinChannel(service, "Public"));
        Assert.DoesNotContain(service.Calls, c => c.StartsWith("join", StringComparison.Ordinal));
        Assert.Contains(ChatTexts.NoChannelWithRoom, log.Lines);
    }

    [Fact]
    public void Join_WhenConnected_AnswersAtOnceWhateverTheGroup()
    {
        var service = new FakeChatService { PublicConnected = true };

        Assert.True(BackendChatHelper.TryJoinChannel(service, "아무그룹"));
        Assert.Empty(service.Calls);
    }

    [Fact]
    public void Join_FailsOnAFailedListAndOnARefusedJoin_TryingOnlyTheFirstChannelWithRoom()
    {
        var noList = new FakeChatService { PublicConnected = false, ChannelJoinedCounts = null };
        Assert.False(BackendChatHelper.TryJoinChannel(noList, "Public"));

        // Both rows have room, but after 채널1 refuses, the second row is not tried.
        var refused = new FakeChatService { PublicConnected = false, ChannelJoinedCounts = [5, 6], JoinAnswer = ChatErrorInfo.Failure(ChatErrorCode.ChannelFull, "가득 참") };
        Assert.False(BackendChatHelper.TryJoinChannel(refused, "Public"));
        Assert.Equal(["list Public", "join 채널1"], refused.Calls);
    }

    [Fact]
    public void Console_JoinsThroughTheScenesService_AndDoesNothingWithoutOne()
    {
        var service = new FakeChatService { PublicConnected = false };
        BackendChatHelper.Service = null;
        Assert.False(BackendChatHelper.TryJoinChannel("Public"));

        BackendChatHelper.Service = service;
        try
        {
            Assert.True(BackendChatHelper.TryJoinChannel("Public"));
            // The successful join above set the fake to connected, and from then on the group name
            // makes no difference.
            Assert.True(BackendChatHelper.IsJoinedChannelAlready("무엇이든"));
        }
        finally
        {
            // The static service outlives this test, so it is cleared even when an assertion
            // fails.
            BackendChatHelper.Service = null;
        }
    }
}
