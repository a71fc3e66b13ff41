namespace Platform.Engine.Text;

/// <summary>No font with Korean glyphs was found; the message says where we looked and how to fix it.</summary>
public sealed class FontNotFoundException(string message) : Exception(message);
