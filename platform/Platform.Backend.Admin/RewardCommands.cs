/*
 * Builds the "coupon" and "post" command trees, each with a "create" and a "list" subcommand. Both
 * create commands take their own RewardOptions set, add it to the command and later read the
 * parsed values back through that same set. Handlers registered with cli.WithStore call the admin
 * object and write the outcome to cli.Output.
 */
using System.CommandLine;

namespace Platform.Backend.Admin;

/// <summary>Coupons and administrator posts, each with one reward.</summary>
internal static class RewardCommands
{
    public static Command Coupon(AdminCli cli)
    {
        var code = new Option<string>("--code") { Description = "the code players type (letters and digits; case does not matter)", Required = true };
        var reward = RewardOptions.Create();
        // Nullable, so leaving the option out reaches CreateCoupon as null and stays distinct from
        // a typed 0.
        var limit = new Option<long?>("--limit") { Description = "how many accounts may use it in all (default: no limit)" };
        var create = new Command("create", "create a coupon code") { code, limit };
        reward.AddTo(create);
        create.SetAction(cli.WithStore((admin, parsed) =>
        {
            // A relative expiry counts from the service clock, not the machine's: with the service
            // clock set three hours ahead, "7d" ends seven days after that shifted time. Text that
            // cannot be parsed throws here, before CreateCoupon is called.
            admin.CreateCoupon(parsed.GetValue(code)!, parsed.GetValue(reward.Type)!, parsed.GetValue(reward.Amount),
                parsed.GetValue(reward.TemplateId), reward.Expiry(parsed, admin.ServiceTimeUtc), parsed.GetValue(limit));
            // Upper-casing is culture-invariant, so "abci1" prints as ABCI1 under any system
            // locale. The line is reached only if CreateCoupon did not throw.
            cli.Output.WriteLine($"coupon {parsed.GetValue(code)!.ToUpperInvariant()} created");
        }));

        var list = new Command("list", "list the coupons and their uses");
        list.SetAction(cli.WithStore((admin, _) => Print(cli, admin.DescribeCoupons())));
        return new Command("coupon", "coupon codes") { create, list };
    }

    public static Command Post(AdminCli cli)
    {
        var title = new Option<string>("--title") { Required = true };
        // The default turns an omitted option into empty text, so CreatePost gets no null content.
        var content = new Option<string>("--content") { DefaultValueFactory = _ => string.Empty };
        var to = new Option<string?>("--to") { Description = "only this account (login ID, nickname or in-date); default: everyone" };
        var reward = RewardOptions.Create();
        var create = new Command("create", "send an administrator post with a reward") { title, content, to };
        reward.AddTo(create);
        create.SetAction(cli.WithStore((admin, parsed) =>
        {
            // The returned in-date identifies the new post in the confirmation line; an omitted
            // --to is passed on as null.
            var inDate = admin.CreatePost(parsed.GetValue(title)!, parsed.GetValue(content)!, parsed.GetValue(reward.Type)!,
                parsed.GetValue(reward.Amount), parsed.GetValue(reward.TemplateId), reward.Expiry(parsed, admin.ServiceTimeUtc), parsed.GetValue(to));
            cli.Output.WriteLine($"post {inDate} sent");
        }));

        var list = new Command("list", "list the posts and how often they were received");
        list.SetAction(cli.WithStore((admin, _) => Print(cli, admin.DescribePosts())));
        return new Command("post", "administrator posts") { create, list };
    }

    private static void Print(AdminCli cli, IReadOnlyList<string> lines)
    {
        foreach (var line in lines)
        {
            cli.Output.WriteLine(line);
        }
    }
}
