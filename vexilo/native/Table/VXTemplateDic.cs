using Vexilo.Native;
using ZuLib.Native;

namespace Vexilo.EngineSide;

/// <summary>The flag game's tables: the flags of "Template\Flags", loaded once per process on first use.</summary>
public static class VXTemplateDic
{
    public const string FlagsPath = "Template\\Flags";

    public static GenericTemplateDic<FlagData> FlagTemplateDic { get; private set; } = new(FlagsPath);

    /// <summary>Puts another flag table in place (tests use small fixture tables); it loads on its first use.</summary>
    public static void UseFlagTable(GenericTemplateDic<FlagData> table) => FlagTemplateDic = table;

    public static FlagData GetFlagTemplate(string name)
    {
        TDebug.Assert(!string.IsNullOrEmpty(name), "name is empty!");
        return FlagTemplateDic.GetTemplate(name);
    }

    public static FlagData GetFlagTemplate(int id)
    {
        TDebug.Assert(id > 0, "id must lager than 0");
        return FlagTemplateDic.GetTemplate(id);
    }

    public static IReadOnlyList<FlagData> GetFlagDatas() => FlagTemplateDic.GetTemplates();
}
