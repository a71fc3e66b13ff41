/*
 * Builds the "chat" branch of the operators' command line. Options and arguments are locals that
 * each action captures, and the same object that was added to a command is used to read its value
 * from the parse result. Every action goes through AdminCli.WithStore, which opens the store for
 * that one command, closes it afterwards and turns a refusal into exit code 1. Building the tree
 * touches no store.
 */
using System.CommandLine;

namespace Platform.Backend.Admin;

/// <summary>The realtime chat: channels, bans, notifications to everyone, and lines said for a player.</summary>
internal static class ChatCommands
{
    public static Command Chat(AdminCli cli)
    {
        var list = new Command("list", "list the chat channels: group, alias, live sessions/most, key, address");
        // WithStore only returns a function here; the store is opened when the command is invoked.
        // As createWhenMissing is left off, a missing store file ends in a message and exit code 1
        // instead of a new store.
        list.SetAction(cli.WithStore((admin, _) =>
        {
            foreach (var line in admin.DescribeChatChannels())
            {
                cli.Output.WriteLine(line);
            }
        }));

        // A missing required option is a parse error, so the action does not run and the exit code
        // is 2. That is why the action may read the value with a null-forgiving mark.
        var alias = new Option<string>("--alias") { Description = "the channel's shown name", Required = true };
        var group = new Option<string>("--group") { Description = "the channel group (default Public)", DefaultValueFactory = _ => "Public" };
        // The default follows the constant, but the 200 in the help text is typed by hand; change
        // both together.
        var max = new Option<int>("--max") { Description = "most live sessions (default 200)", DefaultValueFactory = _ => IBackendChat.MaxSessionsPerChannel };
        var add = new Command("add", "add a channel to a group") { alias, group, max };
        add.SetAction(cli.WithStore((admin, parsed) =>
        {
            var key = admin.AddChatChannel(parsed.GetValue(alias)!, parsed.GetValue(group)!, parsed.GetValue(max));
            cli.Output.WriteLine($"channel '{parsed.GetValue(alias)}' added to {parsed.GetValue(group)}: {key}");
        }));
        var channel = new Command("channel", "the chat channels") { list, add };

        var banUser = new Argument<string>("user") { Description = "the account's login ID, nickname or in-date" };
        var reason = new Option<string?>("--reason") { Description = "shown to the player with each refused line" };
        var ban = new Command("ban", "ban an account from chat") { banUser, reason };
        ban.SetAction(cli.WithStore((admin, parsed) =>
        {
            // An omitted reason is handed on as null. The line after this call is printed only if
            // the ban did not throw.
            admin.BanFromChat(parsed.GetValue(banUser)!, parsed.GetValue(reason));
            cli.Output.WriteLine($"{parsed.GetValue(banUser)} is banned from chat");
        }));

        var unbanUser = new Argument<string>("user") { Description = "the account's login ID, nickname or in-date" };
        var unban = new Command("unban", "lift an account's chat ban") { unbanUser };
        // The returned flag only picks the reply. Lifting a ban that was not there is no refusal,
        // so both answers exit with 0.
        unban.SetAction(cli.WithStore((admin, parsed) => cli.Output.WriteLine(admin.UnbanFromChat(parsed.GetValue(unbanUser)!)
            ? $"{parsed.GetValue(unbanUser)} may chat again"
            : $"{parsed.GetValue(unbanUser)} was not banned")));

        var subject = new Option<string>("--subject") { Description = "the notification's subject", Required = true };
        var message = new Option<string>("--message") { Description = "the notification's text", Required = true };
        var notify = new Command("notify", "send an operator notification to everyone in chat") { subject, message };
        notify.SetAction(cli.WithStore((admin, parsed) =>
        {
            // Both parameters are strings, so the compiler would not notice if subject and message
            // changed places.
            admin.NotifyChat(parsed.GetValue(subject)!, parsed.GetValue(message)!);
            cli.Output.WriteLine("notification sent");
        }));

        // The local cannot be called "as", a C# keyword; the operator still types --as.
        var asUser = new Option<string>("--as") { Description = "the account whose line it is (login ID, nickname or in-date)", Required = true };
        var text = new Option<string>("--text") { Description = "the line", Required = true };
        var say = new Command("say", "say a public line in a player's name (demonstrations, tests)") { asUser, text };
        say.SetAction(cli.WithStore((admin, parsed) =>
        {
            admin.SayInChat(parsed.GetValue(asUser)!, parsed.GetValue(text)!);
            cli.Output.WriteLine($"{parsed.GetValue(asUser)} said it");
        }));

        // A command is reachable only once it is attached to a parent. List and add hang under
        // channel, so adding one reads "chat channel add --alias Lobby".
        return new Command("chat", "the realtime chat") { channel, ban, unban, notify, say };
    }
}
