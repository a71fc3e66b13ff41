namespace Platform.Engine.RichText;

public enum RichSpanKind
{
    /// <summary>Characters of the source text, all in one style.</summary>
    Text,

    /// <summary>One inline glyph of the label's glyph sheet.</summary>
    Sprite,

    /// <summary>A forced line break ("\n", "\r\n" or &lt;br&gt;).</summary>
    LineBreak,
}
