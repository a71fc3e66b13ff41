namespace Gorun.Native;

/// <summary>The six page buttons of the ranking panel.</summary>
public enum ERankingPageMove
{
    First = 0,
    Last = 1,
    Plus10 = 2,
    Plus100 = 3,
    Minus10 = 4,
    Minus100 = 5,
}
