namespace Gorun.Native;

/// <summary>
/// A save record text that cannot be read, or a record that cannot be written in a form the
/// save transport gives back intact. The message names the property and the position.
/// </summary>
public sealed class SaveRecordFormatException : Exception
{
    public SaveRecordFormatException(string message)
        : base(message)
    {
    }

    public SaveRecordFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
