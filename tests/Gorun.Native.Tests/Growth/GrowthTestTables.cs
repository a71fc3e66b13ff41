using System.Globalization;
using System.Text;
using Platform.Core.Resources;

namespace Gorun.Native.Tests.Growth;

/// <summary>
/// The shipped tables next to the tests, plus a plain monster table where none is shipped yet: the study prices read
/// the monsters' money. Installed once for the process; tests read money from the loaded rows, never a constant.
/// </summary>
internal static class GrowthTestTables
{
    private static readonly Lazy<bool> Installed = new(Install);

    public static void Ensure() => _ = Installed.Value;

    private static bool Install()
    {
        TextResources.Current = new WithFallback(TextResources.Current, new Dictionary<string, string>
        {
            [@"Template\Monsters"] = MonsterTable(),
        });
        return true;
    }

    private static string MonsterTable()
    {
        var text = new StringBuilder("{");
        for (var id = 1; id <= 240; id++)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"{(id > 1 ? "," : "")}\"{id}\":{{\"ID\":{id},\"Name\":\"몬스터{id}\",\"Money\":{id * 10},\"MaxHP\":{id * 100},\"Stage\":{((id - 1) / 40) + 1},\"IsStageBoss\":{(id % 40 == 0 ? "true" : "false")}}}");
        }

        return text.Append('}').ToString();
    }

    private sealed class WithFallback(ITextResources inner, Dictionary<string, string> fallback) : ITextResources
    {
        public bool TryLoad(string path, out string text) =>
            inner.TryLoad(path, out text) || fallback.TryGetValue(path, out text!);
    }
}
