/*
 * Builds the commands for the published version, the server status, one kind of account right and
 * the service clock. Each handler is registered with cli.WithStore and runs against a BackendAdmin
 * only once its command is invoked. Changes are applied first and the state is then read back from
 * that admin object for display, except for rights, which print a confirmation of the request.
 * Clock texts go through TimeTexts in both directions.
 */
using System.CommandLine;
using System.Globalization;
using Platform.Backend.Embedded;

namespace Platform.Backend.Admin;

/// <summary>The service's latest version, status, account rights and clock.</summary>
internal static class ServiceCommands
{
    public static Command Version(AdminCli cli)
    {
        var value = new Argument<string>("version") { Description = "the latest client version text" };
        var set = new Command("set", "publish the latest client version; older clients are asked to update") { value };
        set.SetAction(cli.WithStore((admin, parsed) =>
        {
            admin.SetLatestVersion(parsed.GetValue(value)!);
            // Prints the value read back from admin rather than the argument, so the operator sees
            // what is in force.
            cli.Output.WriteLine($"latest version {admin.LatestVersion}");
        }));
        var show = new Command("show", "print the latest client version");
        show.SetAction(cli.WithStore((admin, _) => cli.Output.WriteLine(admin.LatestVersion)));
        return new Command("version", "the latest client version") { set, show };
    }

    public static Command Status(AdminCli cli)
    {
        var value = new Argument<string>("status") { Description = "\"0\" open; any other text closes the server for maintenance" };
        var set = new Command("set", "set the server status") { value };
        set.SetAction(cli.WithStore((admin, parsed) =>
        {
            admin.SetServerStatus(parsed.GetValue(value)!);
            cli.Output.WriteLine($"server status {admin.ServerStatus}");
        }));
        var show = new Command("show", "print the server status");
        show.SetAction(cli.WithStore((admin, _) => cli.Output.WriteLine(admin.ServerStatus)));
        return new Command("status", "the server status") { set, show };
    }

    /// <summary>
    /// Builds a grant/revoke pair for one right. The caller supplies the command name, the wording
    /// and the apply delegate, which receives the user text and true for grant or false for revoke,
    /// so a further right needs no new handler code.
    /// </summary>
    public static Command Rights(AdminCli cli, string name, string what, Action<BackendAdmin, string, bool> apply)
    {
        // Called once per verb, so each command gets its own Argument object and its handler
        // captures its own grant flag.
        Command Change(string verb, bool grant)
        {
            var user = new Argument<string>("user") { Description = "the account's login ID, nickname or in-date" };
            var command = new Command(verb, $"{verb} {what}") { user };
            command.SetAction(cli.WithStore((admin, parsed) =>
            {
                // Runs before the message is written, so an exception from apply leaves no false
                // confirmation.
                apply(admin, parsed.GetValue(user)!, grant);
                cli.Output.WriteLine($"{name} {(grant ? "granted to" : "revoked from")} {parsed.GetValue(user)}");
            }));
            return command;
        }

        return new Command(name, what) { Change("grant", true), Change("revoke", false) };
    }

    public static Command Clock(AdminCli cli)
    {
        var show = new Command("show", "print the service time and its offset from the real clock");
        show.SetAction(cli.WithStore((admin, _) => Print(cli, admin)));

        var offset = new Argument<string>("offset") { Description = "e.g. +3h, -1d12h, 90m, 0" };
        var set = new Command("set", "set the service clock's offset from the real clock") { offset };
        set.SetAction(cli.WithStore((admin, parsed) =>
        {
            // Replaces the offset instead of adding to it: "+3h" entered twice still means three
            // hours. ParseSpan throws on bad text before the clock is touched.
            admin.SetClockOffset(TimeTexts.ParseSpan(parsed.GetValue(offset)!));
            Print(cli, admin);
        }));

        var by = new Argument<string>("by") { Description = "e.g. 1d to move to the same time tomorrow" };
        var move = new Command("move", "move the service clock by a span") { by };
        move.SetAction(cli.WithStore((admin, parsed) =>
        {
            // Passes the span as a step to MoveClock, where "set" passes a whole offset; a leading
            // "-" makes the step negative.
            admin.MoveClock(TimeTexts.ParseSpan(parsed.GetValue(by)!));
            Print(cli, admin);
        }));

        var reset = new Command("reset", "put the service clock back on the real one");
        reset.SetAction(cli.WithStore((admin, _) =>
        {
            // Has the same effect as "clock set 0".
            admin.SetClockOffset(TimeSpan.Zero);
            Print(cli, admin);
        }));
        return new Command("clock", "the service clock (daily rules, expiries, the ranking tally)") { show, set, move, reset };
    }

    /// <summary>
    /// Shared by the four clock commands, so each ends by showing the resulting clock.
    /// </summary>
    private static void Print(AdminCli cli, BackendAdmin admin)
    {
        // Read once, so the UTC and Korea times on the line describe the same instant even though
        // the clock is running.
        var utc = admin.ServiceTimeUtc;
        var korea = Time.KoreaTime.FromUtc(utc);
        // The invariant culture keeps digits, separators and calendar the same whatever the
        // operator's locale.
        cli.Output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"service time {utc:yyyy-MM-dd HH:mm:ss}Z ({korea:yyyy-MM-dd HH:mm:ss} Korea), offset {TimeTexts.Write(admin.ClockOffset)}"));
    }
}
