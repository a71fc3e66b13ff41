namespace RuffoClicker.script;

/// <summary>The six model styles.</summary>
public static class RuffoStyles
{
    public static readonly RuffoStyle Pink = new("Prf/Ruffo0Prf", 0, "Sprite/RuffoIcon/Pink");
    public static readonly RuffoStyle BlueCheck = new("Prf/Ruffo1Prf", 1, "Sprite/RuffoIcon/BlueCheck");
    public static readonly RuffoStyle Violet = new("Prf/Ruffo2Prf", 2, "Sprite/RuffoIcon/Violet");
    public static readonly RuffoStyle Strawberry = new("Prf/Ruffo3Prf", 3, "Sprite/RuffoIcon/Strawberry");
    public static readonly RuffoStyle Military = new("Prf/Ruffo4Prf", 4, "Sprite/RuffoIcon/Military");
    public static readonly RuffoStyle BlackRace = new("Prf/Ruffo5Prf", 5, "Sprite/RuffoIcon/BlackRace");

    public static readonly IReadOnlyList<RuffoStyle> Styles = [Pink, BlueCheck, Violet, Strawberry, Military, BlackRace];

    /// <summary>The style with that ID, or an empty style (ID 0, no texts) when none has it.</summary>
    public static RuffoStyle GetRuffoStyle(int styleId)
    {
        for (var i = 0; i < Styles.Count; i++)
        {
            if (Styles[i].ID == styleId)
            {
                return Styles[i];
            }
        }

        return default;
    }

    /// <summary>
    /// The style a stored ID names: a text that is no whole number, or an ID the table does not know, falls back
    /// to <paramref name="defaultStyleId"/>.
    /// </summary>
    public static RuffoStyle FromStoredId(string? stored, int defaultStyleId)
    {
        if (StoredIds.TryParse(stored, out var id) && Contains(id))
        {
            return GetRuffoStyle(id);
        }

        return GetRuffoStyle(defaultStyleId);
    }

    private static bool Contains(int id)
    {
        for (var i = 0; i < Styles.Count; i++)
        {
            if (Styles[i].ID == id)
            {
                return true;
            }
        }

        return false;
    }
}
