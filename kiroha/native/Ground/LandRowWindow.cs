namespace Kiroha.Native;

/// <summary>
/// The window of characters kept around the hero: the row reaches at least ten gaps ahead of it, on the grid of the
/// start row, and a character ten gaps behind it goes.
/// </summary>
public static class LandRowWindow
{
    public const float StartGap = 100f;
    public const int PreSpawnCount = 10;
    private const int GapsAround = 10;

    public static float StartX(int index, float gap) => StartGap + gap * index;

    /// <summary>A character at <paramref name="x"/> goes once the hero is ten gaps past it.</summary>
    public static bool IsBehind(float x, float heroX, float gap) => x <= heroX - GapsAround * gap;

    /// <summary>How many characters follow the last one at <paramref name="lastX"/>: ceil(d / gap) once d reaches a gap.</summary>
    public static int SpawnCount(float heroX, float lastX, float gap)
    {
        float d = heroX + GapsAround * gap - lastX;
        if (d < gap)
        {
            return 0;
        }

        int k = 1;
        while (k < d / gap)
        {
            k++;
        }

        return k;
    }
}
