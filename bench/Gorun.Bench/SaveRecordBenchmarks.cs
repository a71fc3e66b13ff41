using Gorun.Native.Tests.SaveRoad;
using BenchmarkDotNet.Attributes;
using Gorun.Native;

namespace Gorun.Bench;

/// <summary>
/// Writing and reading a late-game save record: 50 weapons and 50 accessories, 60 pets, 80 avatars
/// with four options each, all 239 monster levels met, a full daily board. FromJson reads the
/// quote-stripped text the server hands back.
/// </summary>
[MemoryDiagnoser]
public class SaveRecordBenchmarks
{
    private PlayerDataDTO _record = null!;
    private string _stripped = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _record = LateGameRecord.Make();
        _stripped = BackendHelper.ParseJsonStringFromServer(Newtonsoft.Json.JsonConvert.ToString(_record.ToJson()));
    }

    [Benchmark]
    public string ToJson() => _record.ToJson();

    [Benchmark]
    public PlayerDataDTO FromJson() => PlayerDataDTO.FromJson(_stripped);
}
