using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Gorun.Desktop.SmokeTests;

/// <summary>
/// The Berserk button once the form is open: a player past the first stage's boss, made from a new player's saved
/// record (the boss needs 200 hits in a minute, beyond a scripted start), charging on the next start.
/// The screenshot is kept (Screenshots/GorunMain-berserk-charging.png) for a person to look at.
/// </summary>
public sealed class FormButtonSmokeTests
{
    private const string Fps60 = "0.0166667";

    private readonly Dictionary<string, string> _developer = new() { ["GORUN_DEV_ACCOUNT"] = "smoke-developer:" + Guid.NewGuid().ToString("N") };

    [DisplayFact]
    public void PastTheFirstStagesBoss_TheBerserkButtonCharges()
    {
        using var temp = new TempFolder();
        var first = Run(temp, "forms-save.txt", 160, AppRun.NoonServiceTime);
        Assert.Contains("플레이어 정보 서버 기록 성공", first.Errors);
        RaiseToStageTwo(temp.File("data/backend.db"));

        // A minute later, as a player comes back; the form charges in three minutes, so it is still filling.
        var later = new DateTimeOffset(TestClock.KoreaNoonUtc.AddMinutes(1)).ToString("O", CultureInfo.InvariantCulture);
        var shot = temp.File("berserk.png");
        Run(temp, "forms-charging.txt", 340, later, "--screenshot", shot + "@300");

        var picture = new PngPicture(AppRun.KeepScreenshot(shot, "GorunMain-berserk-charging.png"));
        Assert.True(picture.DistinctColoursIn(0.02f, 0.7f, 0.2f, 0.83f) > 30, "the Berserk button is not drawn");
        Assert.Equal(1, (int)SavedRecord(temp.File("data/backend.db")).Record["HeroFormDto"]!["BerserkLV"]!);
    }

    private AppRun.Result Run(TempFolder temp, string script, int frames, string serviceTime, params string[] more)
    {
        var path = AppRun.SmokeScript(script);
        var run = AppRun.StartWith(_developer, ["--scene", "GorunMain", "--dev", "--frames", (frames + 1).ToString(CultureInfo.InvariantCulture),
            "--fixed-dt", Fps60, "--input", path, "--data-dir", temp.File("data"), "--service-time", serviceTime, .. more]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        return run;
    }

    // What the first stage's boss leaves in the record: the next level and the next stage, hunted and reached.
    private static void RaiseToStageTwo(string store)
    {
        var (inDate, cells, record) = SavedRecord(store);
        record["MaxMonsterLevel"] = 41;
        record["HuntingMonsterLevel"] = 41;
        record["MaxStage"] = 2;
        record["HuntingStage"] = 2;
        cells["PlayerDataJson"]!["S"] = record.ToString(Newtonsoft.Json.Formatting.None);
        using var db = new SqliteConnection("Data Source=" + store + ";Pooling=False");
        db.Open();
        using var write = db.CreateCommand();
        write.CommandText = "UPDATE rows SET cells = $cells WHERE in_date = $inDate";
        write.Parameters.AddWithValue("$cells", cells.ToString(Newtonsoft.Json.Formatting.None));
        write.Parameters.AddWithValue("$inDate", inDate);
        Assert.Equal(1, write.ExecuteNonQuery());
    }

    private static (string InDate, JObject Cells, JObject Record) SavedRecord(string store)
    {
        using var db = new SqliteConnection("Data Source=" + store + ";Mode=ReadOnly;Pooling=False");
        db.Open();
        using var read = db.CreateCommand();
        read.CommandText = "SELECT in_date, cells FROM rows WHERE table_name = 'PlayerSaveData'";
        using var reader = read.ExecuteReader();
        Assert.True(reader.Read(), "no saved record");
        var cells = JObject.Parse(reader.GetString(1));
        return (reader.GetString(0), cells, JObject.Parse((string)cells["PlayerDataJson"]!["S"]!));
    }
}
