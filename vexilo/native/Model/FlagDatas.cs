using Vexilo.EngineSide;
using ZuLib.Native;

namespace Vexilo.Native;

/// <summary>Lookups over the flag table and the recipe rule that turns two flags into a third.</summary>
public static class FlagDatas
{
    /// <summary>A new list of every flag in table order.</summary>
    public static List<FlagData> FlagList => new(VXTemplateDic.GetFlagDatas());

    /// <summary>The flag with that ID, or the empty record.</summary>
    public static FlagData GetFlagDataByID(int id)
    {
        var flags = VXTemplateDic.GetFlagDatas();
        for (var i = 0; i < flags.Count; i++)
        {
            if (flags[i].ID == id)
            {
                return flags[i];
            }
        }

        return default;
    }

    /// <summary>The flag with that name, or the empty record.</summary>
    public static FlagData GetFlagDataByName(string? name)
    {
        var flags = VXTemplateDic.GetFlagDatas();
        for (var i = 0; i < flags.Count; i++)
        {
            if (string.Equals(flags[i].Name, name, StringComparison.Ordinal))
            {
                return flags[i];
            }
        }

        return default;
    }

    /// <summary>Whether <paramref name="x"/> is made of flag1 and flag2, in either order.</summary>
    public static bool IsMatchResource(FlagData flag1, FlagData flag2, FlagData x) =>
        (x.Resource1 == flag1.Name && x.Resource2 == flag2.Name) || (x.Resource1 == flag2.Name && x.Resource2 == flag1.Name);

    /// <summary>The first flag of the table made of these two, in either order; false when none is.</summary>
    public static bool TryMerge(FlagData flag1, FlagData flag2, out FlagData result)
    {
        var flags = VXTemplateDic.GetFlagDatas();
        for (var i = 0; i < flags.Count; i++)
        {
            // A starting flag has no recipe; its empty sources must not match two nameless records.
            if (string.IsNullOrEmpty(flags[i].Resource1) || !IsMatchResource(flag1, flag2, flags[i]))
            {
                continue;
            }

            result = flags[i];
            TDebug.Assert(!string.IsNullOrEmpty(result.Name), "merge result has no name");
            return true;
        }

        result = default;
        return false;
    }
}
