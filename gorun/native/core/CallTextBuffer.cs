namespace Gorun.Native;

/// <summary>
/// A reusable text of fixed capacity for texts that change every frame or every hit ("12만/3억"): pieces and
/// numbers in the game's unit text are written into one char buffer, so building it allocates nothing. A label
/// takes <see cref="Span"/> directly; <see cref="Matches"/> lets a caller keep a string it made once.
/// </summary>
public sealed class CallTextBuffer
{
    private readonly char[] _chars;
    private int _length;

    public CallTextBuffer(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, BigNumber.MaxCallNameLength);
        _chars = new char[capacity];
    }

    public ReadOnlySpan<char> Span => _chars.AsSpan(0, _length);

    public int Length => _length;

    public CallTextBuffer Clear()
    {
        _length = 0;
        return this;
    }

    /// <summary>Appends the text; a text past the capacity throws, as a layout mistake, not a player's input.</summary>
    public CallTextBuffer Append(ReadOnlySpan<char> text)
    {
        if (!text.TryCopyTo(_chars.AsSpan(_length)))
        {
            throw new InvalidOperationException($"the text buffer of {_chars.Length} characters cannot take '{text}'");
        }

        _length += text.Length;
        return this;
    }

    /// <summary>Appends the number as <see cref="DoubleExtension.ToCallString"/> writes it.</summary>
    public CallTextBuffer AppendNumber(double number)
    {
        if (!BigNumber.TryWriteCallName(number, _chars.AsSpan(_length), out var written))
        {
            throw new InvalidOperationException($"the text buffer of {_chars.Length} characters has no room for a number");
        }

        _length += written;
        return this;
    }

    /// <summary>Whether the buffer holds exactly <paramref name="text"/>.</summary>
    public bool Matches(string? text) => text is not null && Span.SequenceEqual(text);

    public override string ToString() => new(Span);
}
