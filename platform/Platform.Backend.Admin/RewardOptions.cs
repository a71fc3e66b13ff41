/*
 * Holds one set of reward options for a create command. Call Create, add the set to the command
 * with AddTo, and read the parse result through the same instance, because the option objects
 * themselves are the lookup keys.
 */
using System.CommandLine;

namespace Platform.Backend.Admin;

/// <summary>The options that describe one reward and its expiry, shared by coupons and posts.</summary>
internal sealed class RewardOptions
{
    private RewardOptions()
    {
    }

    public Option<string> Type { get; } = new("--reward")
    {
        Description = "Gem, BerserkerPotion, HeroismPotion, GoldThread, SilverThread or Avatar",
        Required = true,
    };

    /// <summary>
    /// Required for each reward type; without that, an omitted amount would read as 0.
    /// </summary>
    public Option<long> Amount { get; } = new("--amount") { Required = true };

    /// <summary>
    /// Nullable, so an omitted template arrives as null rather than as template 0.
    /// </summary>
    public Option<long?> TemplateId { get; } = new("--template-id") { Description = "the avatar template of an Avatar reward" };

    public Option<string?> Expires { get; } = new("--expires")
    {
        Description = "when it expires: an ISO date-time (without a zone: Korea time) or a span from now such as 7d",
    };

    public static RewardOptions Create() => new();

    public void AddTo(Command command)
    {
        command.Add(Type);
        command.Add(Amount);
        command.Add(TemplateId);
        command.Add(Expires);
    }

    /// <summary>
    /// Returns null when --expires was not given; otherwise TimeTexts resolves the text to UTC,
    /// adding a span to serviceUtcNow or converting a date-time.
    /// </summary>
    public DateTime? Expiry(ParseResult parsed, DateTime serviceUtcNow) =>
        parsed.GetValue(Expires) is { } text ? TimeTexts.ParseExpiry(text, serviceUtcNow) : null;
}
