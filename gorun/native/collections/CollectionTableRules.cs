/*
 * Validates the pet, avatar, option, avatar level and draw tables against the assumptions that
 * merges, rolls and draws make about row order and values. CheckShipped passes the loaded tables
 * to Check, which runs one private pass per table and then compares the rarities the draw levels
 * can pick with those the pet and avatar tables hold. Each rule goes through TableRule.Require
 * with the table's path, a row name and a message. Within a pass, later rules lean on earlier
 * ones, such as a row count tested before the first row is read, so their order matters. The only
 * state kept is the flag of a completed check.
 */
using System.Globalization;
using Gorun.EngineSide;

namespace Gorun.Native;

/// <summary>
/// The rules the pet and avatar tables must keep, checked when their services start: a broken row fails the load naming
/// the table, the row and the rule, instead of a merge into another type, a roll with no row or a level that lowers damage.
/// </summary>
public static class CollectionTableRules
{
    /// <summary>The console's avatar pack grants avatar 12, so the table reaches at least that far.</summary>
    public const int LeastAvatarCount = 12;

    /// <summary>
    /// CheckOptions takes the number of required leading rows from this list's length: 6 options x
    /// 6 rarities = 36. A seventh entry here would demand 42 distinct pairs at the head of the
    /// option table.
    /// </summary>
    private static readonly EAvatarOption[] RollableOptions =
    [
        EAvatarOption.DamageUp, EAvatarOption.GoldUp, EAvatarOption.SkillConvUp, EAvatarOption.RootDropUp, EAvatarOption.FormChargeUp, EAvatarOption.RootGemUp,
    ];

    private static bool _shippedChecked;

    /// <summary>Checks the shipped tables once per process.</summary>
    public static void CheckShipped()
    {
        if (_shippedChecked)
        {
            // AvatarManager.Initialize calls this on each start, before it builds its avatars;
            // later calls end here once a check has passed.
            return;
        }

        Check(TemplateDic.PetTemplateDic, TemplateDic.AvatarTemplateDic, TemplateDic.AvatarOptionTemplateDic, TemplateDic.AvatarLevelTemplateDic,
            TemplateDic.PetGachaLevelTemplateDic, TemplateDic.AvatartGachaLevelTemplateDic);
        // Set only after Check returns, so a check that throws leaves the flag false and the next
        // call tests the tables again.
        _shippedChecked = true;
    }

    /// <summary>
    /// Works on whichever tables it is given and does not touch the once-per-process flag. All six
    /// arguments are tested for null before the first rule runs, so a missing table shows up as an
    /// argument error and not as a broken row.
    /// </summary>
    public static void Check(GenericTemplateDic<PetTemplate> pets, GenericTemplateDic<AvatarTemplate> avatars, GenericTemplateDic<AvatarOptionTemplate> options,
        GenericTemplateDic<AvatarLevelTemplate> levels, GenericTemplateDic<PetGachaLevelInfo> petDraws, GenericTemplateDic<AvatarGachaLevelInfo> avatarDraws)
    {
        ArgumentNullException.ThrowIfNull(pets);
        ArgumentNullException.ThrowIfNull(avatars);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(levels);
        ArgumentNullException.ThrowIfNull(petDraws);
        ArgumentNullException.ThrowIfNull(avatarDraws);
        CheckPets(pets);
        CheckAvatars(avatars);
        CheckOptions(options);
        CheckLevels(levels);
        // Runs after CheckPets and CheckAvatars, so the rarities collected here have already been
        // confirmed as defined values.
        CheckDrawnRarities(petDraws.JsonPath, petDraws.GetTemplates(), pets.JsonPath, pets.GetTemplates().Select(p => p.Rarelity));
        CheckDrawnRarities(avatarDraws.JsonPath, avatarDraws.GetTemplates(), avatars.JsonPath, avatars.GetTemplates().Select(a => a.Rarelity));
    }

    // Pet 1, a Normal collect pet, first; then blocks of one type each, IDs following on, rarity never falling within a
    // block and its last pet Legendary, so a merge (ID + 1) never leaves its type.
    private static void CheckPets(GenericTemplateDic<PetTemplate> table)
    {
        var rows = table.GetTemplates();
        var path = table.JsonPath;
        TableRule.Require(rows.Count > 0, path, "the table", $"holds no pet");
        // Reads rows[0], which relies on the count rule just above having stopped an empty table.
        TableRule.Require(rows[0] is { ID: 1, PetType: EPetType.Collect, Rarelity: ERarelity.Normal }, path, "the first row", $"must be pet 1, a Normal Collect pet (every new save slots it)");
        var seenTypes = new HashSet<EPetType>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = RowName(row.ID);
            // Ties ID to position: the row at index 4 must be ID 5. Gaps, repeats and reordered
            // rows all fail here, which lets the block rules below treat the previous row as the
            // pet that merges into this one.
            TableRule.Require(row.ID == i + 1, path, name, $"ID {row.ID} should be {i + 1}: IDs run 1, 2, 3 ...");
            TableRule.Require(Enum.IsDefined(row.PetType), path, name, $"PetType {(int)row.PetType} is not a pet type");
            TableRule.Require(Enum.IsDefined(row.Rarelity), path, name, $"Rarelity {(int)row.Rarelity} is not a rarity");
            // NaN already fails the comparison; the IsFinite test is what rejects positive
            // infinity. The other numeric rules in these passes pair the two tests for the same
            // reason.
            TableRule.Require(row.DefAttackMultiplier >= 1 && double.IsFinite(row.DefAttackMultiplier), path, name, $"DefAttackMultiplier {row.DefAttackMultiplier} must be at least 1");
            TableRule.Require(row.AttackPerLV >= 0 && double.IsFinite(row.AttackPerLV), path, name, $"AttackPerLV {row.AttackPerLV} must be 0 or more");
            TableRule.Require(row.SkillLv >= 0, path, name, $"SkillLv {row.SkillLv} must be 0 or more");
            TableRule.Require(row.MergeRequireAmount >= 1, path, name, $"MergeRequireAmount {row.MergeRequireAmount} must be at least 1");
            RequireSpriteName(path, name, "SpriteName", row.SpriteName);
            RequireSpriteName(path, name, "BodySprite", row.BodySprite);
            // A Legendary row closes its block, so the row after it opens the next. For the
            // rarities Normal, Great, Legendary, Normal, the rows at index 0 and 3 start blocks.
            var startsBlock = i == 0 || rows[i - 1].Rarelity == ERarelity.Legendary;
            if (startsBlock)
            {
                // HashSet.Add answers false for a type already seen. This also limits a type to
                // one Legendary pet: a second one directly after the first would count as a new
                // block of the same type.
                TableRule.Require(seenTypes.Add(row.PetType), path, name, $"starts a second block of the type {row.PetType}");
            }
            else
            {
                var previous = rows[i - 1];
                TableRule.Require(row.PetType == previous.PetType, path, name, $"PetType {row.PetType} differs from pet {previous.ID}'s {previous.PetType}, which merges into it");
                // Equal rarity is allowed and steps may be skipped: Normal, Normal, Great passes,
                // while Great, Superior fails.
                TableRule.Require(row.Rarelity >= previous.Rarelity, path, name, $"Rarelity {row.Rarelity} is below pet {previous.ID}'s {previous.Rarelity}");
            }
        }

        // The loop only compares a row with the one before it, so an unfinished final block has to
        // be caught here.
        TableRule.Require(rows[^1].Rarelity == ERarelity.Legendary, path, RowName(rows[^1].ID), $"the last pet must be Legendary: a merge would yield a pet that does not exist");
    }

    /// <summary>
    /// AvatarManager depends on the unbroken IDs: TryMerge grants ID + 1, and NextAvatar and
    /// PrevAvatar step by one and wrap at the ends. Together with the count rule they also
    /// guarantee that avatar 12 exists. Unlike pets, avatars have no types or blocks, and no order
    /// of rarity is required.
    /// </summary>
    private static void CheckAvatars(GenericTemplateDic<AvatarTemplate> table)
    {
        var rows = table.GetTemplates();
        var path = table.JsonPath;
        TableRule.Require(rows.Count >= LeastAvatarCount, path, "the table", $"holds {rows.Count} avatars; at least {LeastAvatarCount} are needed");
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = RowName(row.ID);
            TableRule.Require(row.ID == i + 1, path, name, $"ID {row.ID} should be {i + 1}: IDs run 1, 2, 3 ... and avatar n merges into n + 1");
            TableRule.Require(Enum.IsDefined(row.Rarelity), path, name, $"Rarelity {(int)row.Rarelity} is not a rarity");
            TableRule.Require(row.SlotCount >= 1, path, name, $"SlotCount {row.SlotCount} must be at least 1");
            TableRule.Require(row.MergeRequireAmount >= 1, path, name, $"MergeRequireAmount {row.MergeRequireAmount} must be at least 1 (999 where no merge is meant)");
            RequireSpriteName(path, name, "SpriteName", row.SpriteName);
            RequireSpriteName(path, name, "BodySprite", row.BodySprite);
        }
    }

    // The roll takes the first row of a type and rarity: the 36 pairs stand first, once each. DamageUp and GoldUp are
    // factors (their raw sum multiplies); the others are fractions whose listed top is the power at level 100.
    private static void CheckOptions(GenericTemplateDic<AvatarOptionTemplate> table)
    {
        var rows = table.GetTemplates();
        var path = table.JsonPath;
        var pairs = RollableOptions.Length * 6;
        TableRule.Require(rows.Count >= pairs, path, "the table", $"holds {rows.Count} rows; the {pairs} type and rarity pairs are needed");
        var seen = new HashSet<(EAvatarOption, ERarelity)>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = RowName(row.ID);
            // Named by its position, counted from 1, because an ID of 0 or below would not help to
            // find the row.
            TableRule.Require(row.ID > 0, path, "row " + (i + 1).ToString(CultureInfo.InvariantCulture), $"ID {row.ID} must be above 0");
            TableRule.Require(row.AvatarOption != EAvatarOption.None && Enum.IsDefined(row.AvatarOption), path, name, $"AvatarOption {(int)row.AvatarOption} is not a rollable option");
            TableRule.Require(Enum.IsDefined(row.Rarelity), path, name, $"Rarelity {(int)row.Rarelity} is not a rarity");
            // Only the leading 36 rows must differ from each other; a later row may repeat a pair,
            // since the roll takes the first match. Inserting a repeat among the leading rows
            // fails even if all pairs appear further down.
            if (i < pairs)
            {
                TableRule.Require(seen.Add((row.AvatarOption, row.Rarelity)), path, name, $"repeats the pair {row.AvatarOption} {row.Rarelity} among the first {pairs} rows");
            }

            TableRule.Require(row.PowerPerLv >= 0 && double.IsFinite(row.PowerPerLv), path, name, $"PowerPerLv {row.PowerPerLv} must be 0 or more");
            if (row.AvatarOption is EAvatarOption.DamageUp or EAvatarOption.GoldUp)
            {
                // A factor of 1 changes nothing, so a smaller minimum could reduce damage or gold
                // instead of raising it. MaxPower is not compared for these two options.
                TableRule.Require(row.MinPower >= 1 && double.IsFinite(row.MinPower), path, name, $"MinPower {row.MinPower} must be at least 1: the sum is the factor");
            }
            else
            {
                // Level 100 is the highest level that BackendAvatarOptSupplier.TryParseBatch
                // accepts. With MinPower 0.05 and PowerPerLv 0.001, the top is 0.05 + 100 x 0.001
                // = 0.15, which MaxPower must state.
                var top = row.MinPower + (100 * row.PowerPerLv);
                TableRule.Require(row.MinPower >= 0 && double.IsFinite(row.MinPower), path, name, $"MinPower {row.MinPower} must be 0 or more");
                // The tolerance absorbs floating-point rounding: it is 1e-9 for tops up to 1 and
                // grows with larger ones, so a top of 250 allows 2.5e-7.
                TableRule.Require(Math.Abs(row.MaxPower - top) <= 1e-9 * Math.Max(1, Math.Abs(top)), path, name, $"MaxPower {row.MaxPower} should be MinPower + 100 x PowerPerLv = {top}");
            }
        }
    }

    /// <summary>
    /// Levels must rise strictly in both LV and EXP, so no two rows share a threshold, while the
    /// damage multiplier may stay level but not fall. LV may skip numbers: 1, 2, 5 passes.
    /// </summary>
    private static void CheckLevels(GenericTemplateDic<AvatarLevelTemplate> table)
    {
        var rows = table.GetTemplates();
        var path = table.JsonPath;
        // The count is tested first in the same condition, so an empty table fails the rule
        // without rows[0] being read. Starting at EXP 0 gives a player who has spent nothing a row
        // to stand on.
        TableRule.Require(rows.Count > 0 && rows[0].EXP == 0, path, "the first row", $"must begin at EXP 0");
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var name = "LV " + row.LV.ToString(CultureInfo.InvariantCulture);
            TableRule.Require(row.LV >= 1, path, name, $"LV {row.LV} must be at least 1");
            TableRule.Require(row.DMGMultiplier >= 1 && double.IsFinite(row.DMGMultiplier), path, name, $"DMGMultiplier {row.DMGMultiplier} must be at least 1");
            if (i > 0)
            {
                var previous = rows[i - 1];
                TableRule.Require(row.LV > previous.LV, path, name, $"LV must rise (the row before is LV {previous.LV})");
                TableRule.Require(row.EXP > previous.EXP, path, name, $"EXP {row.EXP} must rise above {previous.EXP}");
                TableRule.Require(row.DMGMultiplier >= previous.DMGMultiplier, path, name, $"DMGMultiplier {row.DMGMultiplier} falls below {previous.DMGMultiplier}");
            }
        }
    }

    // A draw picks a rarity first and then one entry of it: a rarity the odds can pick must have an entry.
    private static void CheckDrawnRarities<TLevel>(string drawPath, IReadOnlyList<TLevel> drawLevels, string path, IEnumerable<ERarelity> held)
        where TLevel : GachaLevelInfo
    {
        // Gathered into a set once, because it is asked for six rarities at each draw level.
        var rarities = held.ToHashSet();
        foreach (var level in drawLevels)
        {
            foreach (var (rarity, weight) in Weights(level))
            {
                // A weight of 0 or less needs no entry. If a draw level gives Legendary a weight
                // of 0.5 and the held table has no Legendary row, the rule fails and names the
                // held table as the broken one, with the draw table and level in the message.
                TableRule.Require(weight <= 0 || rarities.Contains(rarity), path, "the table",
                    $"has no {rarity} entry, which {drawPath} level {level.ID} draws with weight {weight}");
            }
        }
    }

    /// <summary>
    /// Pairs each weight column with its rarity so that the caller can loop over them. A rarity
    /// added to the draws must be added here too, or its weight goes unchecked.
    /// </summary>
    private static (ERarelity, float)[] Weights(GachaLevelInfo level) =>
    [
        (ERarelity.Normal, level.Normal), (ERarelity.Superior, level.Superior), (ERarelity.Great, level.Great),
        (ERarelity.Rare, level.Rare), (ERarelity.Epic, level.Epic), (ERarelity.Legendary, level.Legendary),
    ];

    /// <summary>
    /// The null or empty test comes first, so Contains is not called on a null name. "Idle" passes
    /// and "Idle_1" fails.
    /// </summary>
    private static void RequireSpriteName(string path, string row, string column, string name) =>
        TableRule.Require(!string.IsNullOrEmpty(name) && !name.Contains('_', StringComparison.Ordinal), path, row, $"{column} '{name}' must be set and hold no '_'");

    private static string RowName(int id) => "ID " + id.ToString(CultureInfo.InvariantCulture);
}
