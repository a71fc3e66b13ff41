namespace Gorun.Native;

/// <summary>The answer of a nickname look-up: whether the call succeeded, how many accounts matched, and the reply's message.</summary>
public readonly record struct AccountLookup(bool IsSuccess, int RowCount, string Message);
