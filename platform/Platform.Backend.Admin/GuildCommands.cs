/*
 * Builds the "guild" command tree, with "list" and "members" as its subcommands. Building it only
 * registers handlers through cli.WithStore; a handler gets the store's admin object when its
 * command runs, asks it for ready-made text lines and passes them to Print.
 */
using System.CommandLine;

namespace Platform.Backend.Admin;

/// <summary>Commands that look at the players' guilds.</summary>
internal static class GuildCommands
{
    public static Command Guild(AdminCli cli)
    {
        var list = new Command("list", "list the guilds: name, head, members, key");
        list.SetAction(cli.WithStore((admin, _) => Print(cli, admin.DescribeGuilds())));

        var name = new Argument<string>("NAME") { Description = "the guild's name" };
        var members = new Command("members", "list a guild's members, the head first") { name };
        // The value is read through the same Argument object that was added to the command; the
        // parser rejects a missing NAME, which justifies the "!".
        members.SetAction(cli.WithStore((admin, parsed) => Print(cli, admin.DescribeGuildMembers(parsed.GetValue(name)!))));

        return new Command("guild", "players' guilds") { list, members };
    }

    private static void Print(AdminCli cli, IReadOnlyList<string> lines)
    {
        foreach (var line in lines)
        {
            cli.Output.WriteLine(line);
        }
    }
}
