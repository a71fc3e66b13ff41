/*
 * Runs the operator's chat commands against a store that two connected players share, and reads
 * the effect from what those players receive. Poll returns the lines that arrived since the last
 * poll, so tests empty a player's queue before an exact comparison. Refused commands must exit
 * with 1 and an English reason.
 */
using Platform.Backend.Admin;

namespace Platform.Backend.Tests.Chat;

public sealed class ChatAdminCliTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void ChatCommands_ChangeWhatTheRunningGameHears()
    {
        // The nickname comes before the ID here, the reverse of BackendFixture.SignUp.
        var a = ChatClient.SignUp(_fixture, "봄", "spring");
        var b = ChatClient.SignUp(_fixture, "여름", "summer");

        Assert.Equal(0, Run("chat", "channel", "add", "--alias", "새 채널").Code);
        var (_, channels, _) = Run("chat", "channel", "list");
        Assert.Equal(3, channels.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        // The figures are players present and capacity; without --max the capacity is 200.
        Assert.Contains("Public  새 채널  0/200", channels, StringComparison.Ordinal);

        a.JoinAndPoll(2);
        b.JoinAndPoll(2);
        // Clears what has reached the first player so far, so that the exact list below holds just
        // the notice and the spoken line.
        a.Poll();
        Assert.Contains("Public  새 채널  2/200", Run("chat", "channel", "list").Output, StringComparison.Ordinal);

        Assert.Equal(0, Run("chat", "notify", "--subject", "공지", "--message", "곧 점검").Code);
        // The speaker is given by login ID, but players see the nickname, here 여름.
        Assert.Equal(0, Run("chat", "say", "--as", "summer", "--text", "데모 줄").Code);
        Assert.Equal(["notice 공지: 곧 점검", "chat 여름: 데모 줄"], a.Poll());

        Assert.Equal(0, Run("chat", "ban", "summer", "--reason", "도배").Code);
        // Empties the queue so that the refusal is the one line left to compare.
        b.Poll();
        b.Chat.ChatToChannel(ChannelType.Public, "막혔나");
        Assert.Equal(["chat! Banned/Banned 채팅이 금지된 계정입니다. 사유: 도배"], b.Poll());
        Assert.Equal(0, Run("chat", "unban", "summer").Code);
        // Unbanning twice is reported in the normal output; the exit code is not checked here.
        Assert.Contains("was not banned", Run("chat", "unban", "summer").Output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("chat", "ban", "nobody")]
    [InlineData("chat", "say", "--as", "nobody", "--text", "x")]
    [InlineData("chat", "say", "--as", "spring", "--text", " ")]
    [InlineData("chat", "notify", "--subject", "", "--message", "x")]
    [InlineData("chat", "notify", "--subject", "s", "--message", "a\u0001b")]
    [InlineData("chat", "channel", "add", "--alias", "x", "--max", "0")]
    [InlineData("chat", "channel", "add", "--alias", "x", "--group", "Pub lic")]
    public void RefusedChatCommands_ExitWith1AndSayWhy_InEnglish(params string[] args)
    {
        // Needed for the row that speaks as spring: the account exists, so the blank text is what
        // gets refused.
        BackendFixture.SignUp(_fixture.Service, "spring", "봄");

        var (code, _, error) = Run(args);

        Assert.Equal(1, code);
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.DoesNotContain(error, c => c is >= '\uAC00' and <= '\uD7A3');
    }

    private (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = AdminCli.Run(["--db", _fixture.DatabasePath, .. args], output, error);
        return (code, output.ToString(), error.ToString());
    }
}
