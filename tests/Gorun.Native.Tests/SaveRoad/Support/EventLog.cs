/*
 * Subscribes to both hubs and turns what they raise into text lines that tests compare exactly, so
 * the wording and spacing of each line is a contract with those tests. Events raised before the
 * log is built are missed, which is why PlayerScene creates it ahead of the player. Lines holds
 * everything in order, while Analytics and Toasts filter it afresh on each read.
 */
using System.Globalization;
using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>
/// Every event of the two hubs that the player state, the save road and the telemetry raise, as one line each
/// in the order raised, so a test reads the order of effects as text.
/// </summary>
internal sealed class EventLog
{
    /// <summary>
    /// Handlers of an event run in the order they subscribed. A log built first therefore writes
    /// its line before any line that a later listener causes.
    /// </summary>
    public EventLog(EventManager hub, GrEventManager game)
    {
        game.PlayerStatChanged += () => Lines.Add("PlayerStatChanged");
        game.ShowAutofadeAlertPopup += (message, delay) => Lines.Add($"toast {message} {delay}");
        // Only the message goes into the line; the whole object is kept in Alerts for tests that
        // need its other members.
        game.AlertMessageSpawn += info =>
        {
            Alerts.Add(info);
            Lines.Add("alert " + info.Message);
        };
        game.UsedGem += (reason, amount, remain) => Lines.Add($"UsedGem {reason} {amount} {remain}");
        game.GotGem += (reason, amount, remain) => Lines.Add($"GotGem {reason} {amount} {remain}");
        game.UsedGoldThread += (reason, amount, remain) => Lines.Add($"UsedGoldThread {reason} {amount} {remain}");
        game.GotGoldThread += (reason, amount, remain) => Lines.Add($"GotGoldThread {reason} {amount} {remain}");
        game.UsedSilverThread += (reason, amount, remain) => Lines.Add($"UsedSilverThread {reason} {amount} {remain}");
        game.GotSilverThread += (reason, amount, remain) => Lines.Add($"GotSilverThread {reason} {amount} {remain}");
        game.SaveSuccess += () => Lines.Add("SaveSuccess");
        game.StopAutoPlay += () => Lines.Add("StopAutoPlay");
        game.NewbiePackActivated += () => Lines.Add("NewbiePackActivated");
        game.RootboxSizeChanged += () => Lines.Add("RootboxSizeChanged");
        game.RootStashInfoChanged += () => Lines.Add("RootStashInfoChanged");
        game.EquipWeaponChanged += weapon => Lines.Add("EquipWeaponChanged " + weapon.ID);
        game.ModeChange += mode => Lines.Add("ModeChange " + mode);
        // Numbers are written in the invariant culture, so 0.5 reads the same whatever culture the
        // process has set.
        hub.SendAnalyticsCustomEvent += (name, key, value) =>
            Lines.Add($"analytics {name} {key} {Convert.ToString(value, CultureInfo.InvariantCulture)}");
        hub.PlaySoundOneShot += (sound, volume) => Lines.Add($"sound {sound} {volume.ToString(CultureInfo.InvariantCulture)}");
        hub.LoadScene += scene => Lines.Add("LoadScene " + scene);
        hub.WriteLogForBackupSaveData += () => Lines.Add("WriteLogForBackupSaveData");
    }

    public List<string> Lines { get; } = new();

    public List<AlertMessageInfo> Alerts { get; } = new();

    /// <summary>
    /// The trailing space in the prefix belongs to the line format. The result is a new list, so
    /// changing it leaves Lines alone.
    /// </summary>
    public List<string> Analytics => Lines.Where(l => l.StartsWith("analytics ", StringComparison.Ordinal)).ToList();

    public List<string> Toasts => Lines.Where(l => l.StartsWith("toast ", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Empties the record of past events but keeps the subscriptions, so logging goes on from here.
    /// </summary>
    public void Clear()
    {
        Lines.Clear();
        Alerts.Clear();
    }
}
