/*
 * Builds the "init" command and the "user" command with its "list" and "seed" subcommands. Init is
 * the one that asks cli.WithStore to create a missing store; the user commands leave that argument
 * at its default. The handlers get an admin object from WithStore and write their results to
 * cli.Output.
 */
using System.CommandLine;

namespace Platform.Backend.Admin;

/// <summary>Commands on the store as a whole: creating it, listing its accounts.</summary>
internal static class StoreCommands
{
    public static Command Init(AdminCli cli)
    {
        var version = new Option<string>("--app-version")
        {
            Description = "the latest client version a new store publishes",
            DefaultValueFactory = _ => AdminCli.DefaultAppVersion,
        };
        var command = new Command("init", "create and seed the store (nothing changes when it exists)") { version };
        // The version is passed as a function of the parse result because its value does not exist
        // yet while the command tree is being built. The success line shows the admin object's
        // LatestVersion, not the option's text, so it tells what the store holds.
        command.SetAction(cli.WithStore(
            (admin, _) => cli.Output.WriteLine($"backend store ready at {admin.DatabasePath} (latest version {admin.LatestVersion})"),
            createWhenMissing: true,
            appVersion: parsed => parsed.GetValue(version)!));
        return command;
    }

    public static Command Users(AdminCli cli)
    {
        var list = new Command("list", "list the accounts with their rights");
        list.SetAction(cli.WithStore((admin, _) =>
        {
            foreach (var line in admin.DescribeUsers())
            {
                cli.Output.WriteLine(line);
            }
        }));
        // All three seed options have defaults, so a bare "user seed" asks for 30 players with a
        // score step of 1000.
        var count = new Option<int>("--count") { Description = "how many sample players", DefaultValueFactory = _ => 30 };
        var prefix = new Option<string>("--prefix") { Description = "the nicknames' prefix (a number follows)", DefaultValueFactory = _ => "랭커" };
        var step = new Option<long>("--score-step") { Description = "player N's max-damage score is N times this", DefaultValueFactory = _ => 1000 };
        var seed = new Command("seed", "add sample players with nicknames and max-damage scores, to try the ranking") { count, prefix, step };
        seed.SetAction(cli.WithStore((admin, parsed) =>
        {
            var made = admin.SeedPlayers(parsed.GetValue(count), parsed.GetValue(prefix)!, parsed.GetValue(step));
            // Counts the players SeedPlayers returned instead of repeating the requested --count.
            cli.Output.WriteLine($"{made.Count} sample players added");
        }));
        return new Command("user", "accounts") { list, seed };
    }
}
