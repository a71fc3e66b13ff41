using System.CommandLine;
using Platform.Backend.Embedded;

namespace Platform.Backend.Admin;

/// <summary>
/// The operators' command line over the embedded backend store (run as "./play admin ..."). Every command
/// opens the store the game uses, by default the one in the user's data folder.
/// </summary>
public sealed class AdminCli
{
    /// <summary>
    /// The version a new store publishes when none is given: the game's build number ("0", the digits before the
    /// underscore of its version text "1.0.0_1"), which its version check compares as written.
    /// </summary>
    public const string DefaultAppVersion = "0";

    private readonly TextWriter _output;

    private AdminCli(TextWriter output) => _output = output;

    public Option<string?> DbOption { get; } = new("--db")
    {
        Description = "the backend store file (default: backend.db in the user's data folder)",
        Recursive = true,
    };

    /// <summary>Runs one command line; answers the process exit code (0 done, 1 refused, 2 bad usage).</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var cli = new AdminCli(output);
        var root = new RootCommand("Operates the game's embedded backend store: coupons, posts, notices, charts, version, status, rights, clock, guilds, chat. An operators' tool: it speaks English; the players' texts it stores stay as typed.");
        root.Add(cli.DbOption);
        root.Add(StoreCommands.Init(cli));
        root.Add(StoreCommands.Users(cli));
        root.Add(RewardCommands.Coupon(cli));
        root.Add(RewardCommands.Post(cli));
        root.Add(ContentCommands.Notice(cli));
        root.Add(ContentCommands.Chart(cli));
        root.Add(ServiceCommands.Version(cli));
        root.Add(ServiceCommands.Status(cli));
        root.Add(ServiceCommands.Rights(cli, "developer", "developer rights (the account's UserAuthority row)", (admin, user, grant) => admin.SetDeveloper(user, grant)));
        root.Add(ServiceCommands.Rights(cli, "operator", "operator status (chat notices to everyone)", (admin, user, grant) => admin.SetOperator(user, grant)));
        root.Add(ServiceCommands.Clock(cli));
        root.Add(GuildCommands.Guild(cli));
        root.Add(ChatCommands.Chat(cli));

        var parsed = root.Parse(args);
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false }) switch
        {
            0 => 0,
            1 when parsed.Errors.Count == 0 => 1,
            _ => 2,
        };
    }

    public TextWriter Output => _output;

    /// <summary>Runs <paramref name="work"/> on the store; a refusal is printed and answers 1.</summary>
    public Func<ParseResult, int> WithStore(Action<BackendAdmin, ParseResult> work, bool createWhenMissing = false, Func<ParseResult, string>? appVersion = null) =>
        parsed =>
        {
            var path = StorePath(parsed);
            if (!createWhenMissing && !File.Exists(path))
            {
                parsed.InvocationConfiguration.Error.WriteLine(
                    $"no backend store at {path}; start the game once, run \"./play admin init\", or pass --db");
                return 1;
            }

            try
            {
                using var admin = BackendAdmin.Open(path, appVersion?.Invoke(parsed) ?? DefaultAppVersion);
                work(admin, parsed);
                return 0;
            }
            catch (Exception e) when (e is BackendAdminException or FormatException or IOException)
            {
                parsed.InvocationConfiguration.Error.WriteLine(e.Message);
                return 1;
            }
        };

    public string StorePath(ParseResult parsed)
    {
        var path = parsed.GetValue(DbOption);
        return string.IsNullOrWhiteSpace(path) ? EmbeddedBackendOptions.DefaultDatabasePath() : Path.GetFullPath(path);
    }
}
