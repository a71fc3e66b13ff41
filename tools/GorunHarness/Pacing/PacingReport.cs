using System.Globalization;
using System.Text;
using Gorun.Native;

namespace Gorun.Harness.Pacing;

/// <summary>What one pacing run saw: when each stage boss fell (hours of play and day), the levels reached, peak gold.</summary>
public sealed class PacingReport
{
    /// <summary>Stage boss level to the hours of play and the day when it fell.</summary>
    public SortedDictionary<int, (double PlayHours, int Day)> StageBosses { get; } = [];

    /// <summary>The first day on which each level from 1 upward was opened.</summary>
    public SortedDictionary<int, int> LevelDays { get; } = [];

    public double PeakGold { get; set; }

    /// <summary>The highest level opened in a stage before its last, with the peak gold seen then.</summary>
    public double PeakGoldBeforeLastStage { get; set; }

    public int FinalLevel { get; set; }

    public double PlayHours { get; set; }

    public int Days { get; set; }

    /// <summary>Gold paid by the time-away rewards over the run.</summary>
    public double OfflineGold { get; set; }

    /// <summary>The gold of each time-away reward, by the day of the return.</summary>
    public SortedDictionary<int, double> OfflineGoldByDay { get; } = [];

    /// <summary>The first pet of each rarity owned, with the hours of play when it came.</summary>
    public SortedDictionary<ERarelity, (string Name, double PlayHours)> FirstPets { get; } = [];

    /// <summary>The first avatar of each rarity owned, with the hours of play when it came.</summary>
    public SortedDictionary<ERarelity, (string Name, double PlayHours)> FirstAvatars { get; } = [];

    /// <summary>The hours each stage took, in stage order, for the stages whose boss fell.</summary>
    public List<double> StageHours()
    {
        var hours = new List<double>();
        var previous = 0d;
        foreach (var (_, (played, _)) in StageBosses)
        {
            hours.Add(played - previous);
            previous = played;
        }

        return hours;
    }

    public string Describe()
    {
        var text = new StringBuilder();
        var c = CultureInfo.InvariantCulture;
        text.AppendLine(c, $"pacing: {Days} days, {PlayHours:0.0} h of play, final level {FinalLevel}");
        var stageHours = StageHours();
        var i = 0;
        foreach (var (level, (played, day)) in StageBosses)
        {
            var ratio = i == 0 ? string.Empty : string.Format(c, ", {0:0.00}x the stage before", stageHours[i] / stageHours[i - 1]);
            text.AppendLine(c, $"  stage {i + 1} boss (level {level}): after {Clock(played)} of play, day {day}; stage took {Clock(stageHours[i])}{ratio}");
            i++;
        }

        if (LevelDays.TryGetValue(200, out var day200))
        {
            text.AppendLine(c, $"  level 200 opened on day {day200}");
        }
        else
        {
            text.AppendLine("  level 200 not reached");
        }

        text.AppendLine(c, $"  peak gold {PeakGold:0.###e+0} (before the last stage {PeakGoldBeforeLastStage:0.###e+0})");
        text.AppendLine(c, $"  time-away gold paid: {OfflineGold:0.###e+0}");
        if (OfflineGoldByDay.Count > 0)
        {
            text.AppendLine("  time-away gold per return: " + string.Join(", ", OfflineGoldByDay.Select(d => string.Format(c, "day {0} {1:0.##e+0}", d.Key, d.Value))));
        }

        AppendFirsts(text, "pet", FirstPets);
        AppendFirsts(text, "avatar", FirstAvatars);
        return text.ToString();
    }

    private static void AppendFirsts(StringBuilder text, string kind, SortedDictionary<ERarelity, (string Name, double PlayHours)> firsts)
    {
        foreach (var (rarity, (name, played)) in firsts)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"  first {rarity} {kind}: {name} after {Clock(played)} of play");
        }
    }

    private static string Clock(double hours)
    {
        var minutes = (int)Math.Round(hours * 60);
        return string.Format(CultureInfo.InvariantCulture, "{0}h{1:00}m", minutes / 60, minutes % 60);
    }
}
