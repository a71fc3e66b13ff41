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
        return new Command("user", "accounts") { list };
    }
}
