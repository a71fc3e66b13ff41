/*
 * Carries the player record between memory and disk as plain public fields that Json.NET matches
 * by name. RFPlayerData.MakeSaveData fills an instance, ObjectSaveStore writes and reads it, and
 * ApplyLoadedData copies it back into the live record. Renaming a field therefore drops the value
 * already stored under the old name. The live record and this form print through the same
 * PlayerRecordText helper.
 */
using System.Globalization;

namespace RuffoClicker.script;

/// <summary>The saved form of the player record, one JSON record in <see cref="ObjectSaveStore"/>.</summary>
public sealed class PlayerSaveData
{
    public double totalRuffo;
    public double Pearl;
    public double totalTouch;
    public double totalPlayedSeconds;
    public double autoRuffoPerSecond;
    /// <summary>
    /// Starts at 1 so that a stored record without this field still gives a touch some income; the
    /// reader overwrites only what the JSON holds.
    /// </summary>
    public double ruffoPerTouch = 1d;
    public int LegacyPoint;
    public DateTime lastSavedTime;
    public DateTime lastFocusLostTime;
    public DateTime lastLoginTime;
    public int LoginDays;
    public DateTime GameStartTime_historical;
    public bool isBlockAD;

    public override string ToString() => PlayerRecordText.Of(totalRuffo, Pearl, totalTouch, totalPlayedSeconds, autoRuffoPerSecond,
        ruffoPerTouch, LegacyPoint, lastSavedTime, lastFocusLostTime, lastLoginTime, LoginDays, GameStartTime_historical, isBlockAD);
}

/// <summary>The one text form of the player record and its saved form.</summary>
internal static class PlayerRecordText
{
    /// <summary>
    /// The invariant culture keeps number and date text the same on every machine. No separator
    /// follows a value, so totals of 5 and 2 print as "totalRuffo = 5Pearl = 2".
    /// </summary>
    public static string Of(double totalRuffo, double pearl, double totalTouch, double totalPlayedSeconds, double autoRuffoPerSecond,
        double ruffoPerTouch, int legacyPoint, DateTime lastSavedTime, DateTime lastFocusLostTime, DateTime lastLoginTime, int loginDays,
        DateTime gameStartTime, bool isBlockAd) =>
        string.Create(CultureInfo.InvariantCulture,
            $"SaveData // totalRuffo = {totalRuffo}Pearl = {pearl}totalTouch = {totalTouch}totalPlayedSeconds = {totalPlayedSeconds}" +
            $"autoRuffoPerSecond = {autoRuffoPerSecond}ruffoPerTouch = {ruffoPerTouch}LegacyPoint = {legacyPoint}lastSavedTime = {lastSavedTime}" +
            $"lastFocusLostTime = {lastFocusLostTime}lastLoginTime = {lastLoginTime}LoginDays = {loginDays}GameStartTime_historical = {gameStartTime}" +
            $"isBlockAD = {(isBlockAd ? "True" : "False")}totalRuffo = {totalRuffo}");
}
