namespace Platform.Backend.Storage;

/// <summary>A reward of a post or coupon: a type text ("Gem", "Avatar" ...), an amount, and the avatar template of an avatar.</summary>
internal sealed record Reward(string Type, long Amount, long? TemplateId);
