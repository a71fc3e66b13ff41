namespace ZuLib.Native;

public partial struct TColor
{
    private const int RandomColorCount = 256;

    private static readonly Dictionary<int, TColor> _randomColorDic = new();
    private static bool _randomColorsMade;

    /// <summary>An opaque colour with r, g and b drawn from the shared random source, in that order.</summary>
    public static TColor RandomColor()
    {
        var r = TRandom.Range(0f, 1f);
        var g = TRandom.Range(0f, 1f);
        var b = TRandom.Range(0f, 1f);
        return new TColor(r, g, b, 1f);
    }

    /// <summary>
    /// The numbered colour of this process: the same number gives the same colour until the process ends.
    /// 256 and above give black; a negative number has no colour and throws.
    /// </summary>
    public static TColor RandomColor(int colorNumber)
    {
        if (colorNumber >= RandomColorCount)
        {
            return Black;
        }

        if (!_randomColorsMade)
        {
            MakeRandomColorsWithNumber();
        }

        return _randomColorDic[colorNumber];
    }

    /// <summary>Fills the numbered colours once; later calls keep them, so a number never changes colour.</summary>
    public static void MakeRandomColorsWithNumber()
    {
        if (_randomColorsMade)
        {
            return;
        }

        for (var i = 0; i < RandomColorCount; i++)
        {
            _randomColorDic[i] = RandomColor();
        }

        _randomColorsMade = true;
    }

    /// <summary>The fixed player colours 0 to 6 and -1; other numbers give the numbered random colour.</summary>
    public static TColor GetColorByNumber(int number) => number switch
    {
        0 => Red,
        1 => Blue,
        2 => Green,
        3 => Yellow,
        4 => Cyan,
        5 => Magenta,
        6 => Grey,
        -1 => Black,
        _ => RandomColor(number),
    };
}
