using System.Globalization;

namespace ContentGen.Story;

/// <summary>
/// What the game relies on in the story: the opening first, a chapter-end episode on each stage boss that moves
/// the player on, an episode when each of those bosses is called, and lines whose pictures and sounds exist.
/// </summary>
public static class StoryRules
{
    /// <summary>
    /// Applied separately to the episodes and to the lines of all episodes together. Both messages
    /// spell out 400, so they must change with it.
    /// </summary>
    public const int MaxRows = 400;
    public const int LevelsPerStage = 40;
    /// <summary>
    /// ChapterEnds needs one name fewer than this, since the last stage leads nowhere; a higher
    /// count without another name makes the boss loop index past the array.
    /// </summary>
    public const int StageCount = 6;

    /// <summary>The chapter-end episodes the game flow reacts to, for stages 1 to 5.</summary>
    public static readonly string[] ChapterEnds = ["AddictAfter", "JusticeAfter", "SuspectAfter", "OriginAfter", "AwakeningAfter"];

    /// <summary>Every fault found, each with its script line; empty when the story is sound.</summary>
    public static List<string> Check(IReadOnlyList<StoryEpisode> episodes, Func<string, bool> spriteExists, Func<string, bool> soundExists)
    {
        var faults = new List<string>();
        void Fault(int line, string text) => faults.Add(string.Create(CultureInfo.InvariantCulture, $"story line {line}: {text}"));

        // The count is tested first so that an empty story yields a fault here instead of an index
        // error.
        if (episodes.Count == 0 || episodes[0].Name != "Opening" || episodes[0].Condition != 0)
        {
            Fault(1, "the first episode must be 'Opening' with the Opening trigger");
        }

        if (episodes.Count > MaxRows)
        {
            // Index 400 is the first episode over the limit, and it exists because the count is
            // above 400.
            Fault(episodes[MaxRows].LineNumber, "more than 400 episodes");
        }

        var lineCount = 0;
        foreach (var e in episodes)
        {
            if (e.Title.Length == 0)
            {
                Fault(e.LineNumber, "episode '" + e.Name + "' has no title");
            }

            if (e.Lines.Count == 0)
            {
                Fault(e.LineNumber, "episode '" + e.Name + "' has no lines");
            }

            // Zero means the episode does not move the player.
            if (e.NextStage != 0)
            {
                // Subtracting 1 keeps a boss level in its own stage: level 40 gives 1 and level 41
                // gives 2. Level 0 or below counts as stage 0, so only a move to stage 1 passes.
                var stage = e.Level <= 0 ? 0 : ((e.Level - 1) / LevelsPerStage) + 1;
                if (e.NextStage != stage + 1 || e.NextStage > StageCount)
                {
                    Fault(e.LineNumber, string.Create(CultureInfo.InvariantCulture, $"'{e.Name}' moves to stage {e.NextStage}, not to the one after level {e.Level}"));
                }
            }

            foreach (var line in e.Lines)
            {
                lineCount++;
                // Equality, not greater-than, so the overflow is reported once, at the first line
                // too many.
                if (lineCount == MaxRows + 1)
                {
                    Fault(line.LineNumber, "more than 400 lines");
                }

                if (line.Focus is not ("" or "1" or "2" or "3"))
                {
                    Fault(line.LineNumber, "focus '" + line.Focus + "' is not 1, 2, 3 or empty");
                }

                if (line.Message.Length == 0)
                {
                    Fault(line.LineNumber, "a line without text");
                }

                CheckPicture(line.LineNumber, "ScenarioBG/", line.Background);
                // "blank" is a reserved word rather than a picture, so it is passed on as empty
                // and skips the lookup.
                CheckPicture(line.LineNumber, "ScenarioBG/", line.CutScene == "blank" ? "" : line.CutScene);
                CheckPicture(line.LineNumber, "Standing/", line.Left);
                CheckPicture(line.LineNumber, "Standing/", line.Mid);
                CheckPicture(line.LineNumber, "Standing/", line.Right);
                if (line.Sound.Length > 0 && !soundExists(line.Sound))
                {
                    Fault(line.LineNumber, "no sound clip '" + line.Sound + "'");
                }
            }
        }

        // Covers bosses 40, 80, 120, 160 and 200; the last stage has no next one to move to.
        for (var stage = 1; stage < StageCount; stage++)
        {
            var boss = stage * LevelsPerStage;
            // Only the first match is judged, so a wrongly named episode placed ahead of the right
            // one for the same boss is still a fault.
            var end = episodes.FirstOrDefault(e => e.Condition == 2 && e.Level == boss && e.IsBoss);
            if (end is null || end.Name != ChapterEnds[stage - 1] || end.NextStage != stage + 1)
            {
                Fault(end?.LineNumber ?? 1, string.Create(CultureInfo.InvariantCulture, $"the fall of boss {boss} must be '{ChapterEnds[stage - 1]}', moving to stage {stage + 1}"));
            }

            if (!episodes.Any(e => e.Condition == 1 && e.Level == boss && e.IsBoss))
            {
                Fault(1, string.Create(CultureInfo.InvariantCulture, $"no episode when boss {boss} is called"));
            }
        }

        return faults;

        // An empty name means no picture and passes. A name with an underscore is reported for
        // that alone, without asking whether the sprite exists, so one name gives at most one
        // fault.
        void CheckPicture(int line, string folder, string name)
        {
            if (name.Length == 0)
            {
                return;
            }

            if (name.Contains('_', StringComparison.Ordinal))
            {
                Fault(line, "picture names carry no '_': '" + name + "'");
            }
            else if (!spriteExists(folder + name))
            {
                Fault(line, "no picture '" + folder + name + "'");
            }
        }
    }
}
