/*
 * Gives tests a developer console wired to its own two event hubs, with a log of what it raises.
 * The constructor initializes the console and then subscribes a recorder to the events, and Type
 * sends a line through the hub's text input event and returns the reply. Raised keeps the records
 * in the order they were raised, so a test can compare the whole list.
 */
using ZuLib.Native;

namespace Gorun.Native.Tests.MainScene;

/// <summary>A console over two hubs whose every event it listens to is written down, one line a raise.</summary>
internal sealed class ConsoleFixture : ISceneReloader
{
    /// <summary>
    /// The answer given to the console when it asks for a save; false lets a test play a refused
    /// save.
    /// </summary>
    public ConsoleFixture(bool saveAnswer = true)
    {
        // The fixture passes itself as the scene reloader, so a restart lands in the same list as
        // the events.
        Console = new ConsoleManager(Hub, GrHub, new GameSetting(), this);
        Console.Initialize();
        // The request is recorded before the answer is returned, so a refused save still leaves
        // its line.
        Hub.SaveGame += () =>
        {
            Raised.Add("SaveGame");
            return saveAnswer;
        };
        Hub.ForceButtonDown += name => Raised.Add("ForceButtonDown " + name);
        Hub.LoadGame += () => Raised.Add("LoadGame");
        Hub.SaveGameToSlot += slot => Raised.Add("SaveGameToSlot " + slot);
        // The invariant culture keeps the expected text the same on machines with other number
        // formats; 1.5e3 is recorded as 1500.
        GrHub.RewardGold += money => Raised.Add("RewardGold " + money.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        GrHub.RewardGem += (n, source, bonus) => Raised.Add($"RewardGem {n} {source} {bonus}");
        GrHub.RewardGoldThread += (n, reason) => Raised.Add($"RewardGoldThread {n} {reason}");
        GrHub.RewardSilverThread += (n, reason) => Raised.Add($"RewardSilverThread {n} {reason}");
        GrHub.RewardPotion += (potion, source, n) => Raised.Add($"RewardPotion {potion} {source} {n}");
        GrHub.RewardGoldHour += hours => Raised.Add("RewardGoldHour " + hours);
        GrHub.RewardWeapon += (id, n) => Raised.Add($"RewardWeapon {id} {n}");
        GrHub.RewardAcce += (id, n) => Raised.Add($"RewardAcce {id} {n}");
        GrHub.RewardAvatar += (id, n) => Raised.Add($"RewardAvatar {id} {n}");
        GrHub.Debug_GiveRootMax += () => Raised.Add("Debug_GiveRootMax");
        GrHub.AutoLootOn += () => Raised.Add("AutoLootOn");
        GrHub.ForceNewbiePackOn += () => Raised.Add("ForceNewbiePackOn");
        GrHub.ClearSavedData += () => Raised.Add("ClearSavedData");
        GrHub.RefreshAttackRank_Debug += () => Raised.Add("RefreshAttackRank_Debug");
        GrHub.ForceAdBanner += on => Raised.Add("ForceAdBanner " + on);
        GrHub.BatterySaveMode += on => Raised.Add("BatterySaveMode " + on);
    }

    public EventManager Hub { get; } = new();

    public GrEventManager GrHub { get; } = new();

    /// <summary>
    /// Within this class the name hides System.Console.
    /// </summary>
    public ConsoleManager Console { get; }

    public List<string> Raised { get; } = [];

    public void ReloadActiveScene() => Raised.Add("ReloadActiveScene");

    /// <summary>Types a line into the console input: the hub answers the console's reply.</summary>
    public string? Type(string line) => Hub.Raise_ConsoleTextInput(line);
}
