namespace Platform.Backend;

/// <summary>
/// The service's report on a chat request or event: a category and a detail (both <see cref="ChatErrorCode"/>) and a
/// reason a player can read. <see cref="Success"/> is the one success value; compare with <see cref="IsSuccess"/>.
/// A ban answers category and detail <see cref="ChatErrorCode.Banned"/> (12) with the ban's reason.
/// </summary>
public sealed class ChatErrorInfo : IEquatable<ChatErrorInfo>
{
    public ChatErrorInfo(ChatErrorCode category, ChatErrorCode detail, string reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        Category = category;
        Detail = detail;
        Reason = reason;
    }

    public static ChatErrorInfo Success { get; } = new(ChatErrorCode.Success, ChatErrorCode.Success, string.Empty);

    public ChatErrorCode Category { get; }

    public ChatErrorCode Detail { get; }

    public string Reason { get; }

    public bool IsSuccess => Category == ChatErrorCode.Success;

    /// <summary>Both codes are <see cref="ChatErrorCode.Banned"/>: the account may not chat.</summary>
    public bool IsBanned => Category == ChatErrorCode.Banned && Detail == ChatErrorCode.Banned;

    /// <summary>A failure whose category and detail are both <paramref name="code"/>.</summary>
    public static ChatErrorInfo Failure(ChatErrorCode code, string reason) => new(code, code, reason);

    public bool Equals(ChatErrorInfo? other) =>
        other is not null && other.Category == Category && other.Detail == Detail && other.Reason == Reason;

    public override bool Equals(object? obj) => obj is ChatErrorInfo other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Category, Detail, Reason);

    public static bool operator ==(ChatErrorInfo? left, ChatErrorInfo? right) => left is null ? right is null : left.Equals(right);

    public static bool operator !=(ChatErrorInfo? left, ChatErrorInfo? right) => !(left == right);

    public override string ToString() =>
        IsSuccess ? "Success" : $"{Category}({(int)Category})/{Detail}({(int)Detail}): {Reason}";
}
