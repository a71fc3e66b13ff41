/*
 * Gathers the string keys for the game's tables and saved records, so that readers and writers
 * agree on them. ObjectSaveStore accepts only ASCII letters, digits and underscores in a record
 * name and adds ".json" itself, so record names here carry no extension. The ForTest names keep
 * test data apart from a player's own.
 */
namespace RuffoClicker.script;

/// <summary>Names of the tap game's CSV tables and of its records in <see cref="ObjectSaveStore"/>.</summary>
public static class FileNames
{
    public const string AchievementsInfo = "AchievementsInfo";
    public const string AchievementsInfoForTest = "AchievementsInfoForTest";
    public const string AchiveDataSaveForTest = "AchiveDataSaveForTest";
    /// <summary>
    /// The stored name is the value, which is spelled differently from the constant; copying the
    /// constant's spelling into it would leave existing records unfound.
    /// </summary>
    public const string AchivemanetSaveFile = "AchievementsSaveFile";
    public const string AchivemanetSaveFileForTest = "AchievementsSaveFileForTest";
    public const string AutoFingerDataSaveFile = "AutoFingerDataSaveFile";
    public const string AutoFingerDataSaveFileForTest = "AutoFingerDataSaveFileForTest";
    public const string ItemInfo = "ItemInfo";
    public const string ItemInfoForTest = "ItemInfoForTest";
    public const string ItemsSaveFile = "ItemsSaveFile";
    public const string ItemsSaveFileForTest = "ItemsSaveFileForTest";
    public const string NewsInfo = "NewsInfo";
    public const string NewsInfoForTest = "NewsInfoForTest";
    public const string RuffoAchievementInfo = "RuffoAchievementInfo";
    public const string RuffoAchievementInfoForTest = "RuffoAchievementInfoForTest";
    public const string RuffoItemInfo = "RuffoItemInfo";
    public const string RuffoItemInfoForTest = "RuffoItemInfoForTest";
    /// <summary>
    /// Default of RFPlayerData.SAVEFILENAME, stored as PlayerDataSaveFile.json; with another value,
    /// progress saved under this name would no longer load.
    /// </summary>
    public const string PlayerDataSaveFile = "PlayerDataSaveFile";
    /// <summary>
    /// The value lacks the "File" of the constant's name, so look for the record under
    /// PlayerDataSaveForTest.json.
    /// </summary>
    public const string PlayerDataSaveFileForTest = "PlayerDataSaveForTest";
    public const string SuperRuffoInfo = "SuperRuffoInfo";
    public const string SuperRuffoInfoForTest = "SuperRuffoInfoForTest";
    public const string SuperRuffoManagerSaveFileForTest = "SuperRuffoManagerSaveFileForTest";
    public const string TaskDataSaveFile = "TaskDataSaveFile";
    public const string UpgradeItemInfo = "UpgradeItemInfo";
    public const string UpgradeItemInfoForTest = "UpgradeItemInfoForTest";
}
