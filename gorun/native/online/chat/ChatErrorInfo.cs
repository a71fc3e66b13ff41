namespace Gorun.Native;

/// <summary>The service's error report of a chat event: category, detail (both codes) and a reason text.</summary>
public readonly record struct ChatErrorInfo(int Category, int Detail, string Reason)
{
    /// <summary>The service's code for "banned from chat".</summary>
    public const int BannedCode = 12;

    /// <summary>The distinguished success value.</summary>
    public static ChatErrorInfo Success => new(0, 0, string.Empty);

    public bool IsSuccess => Category == 0 && Detail == 0;

    /// <summary>Category and detail both say "banned from chat".</summary>
    public bool IsBanned => Category == BannedCode && Detail == BannedCode;

    public override string ToString() => IsSuccess ? "Success" : $"{Category}/{Detail} {Reason}";
}
