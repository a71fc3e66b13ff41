using System.Globalization;
using Platform.Core.Injection;
using Platform.Core.Process;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The developer console's interpreter: the first word of a typed line names a command, the rest are its
/// arguments, and the reply goes back to the console input. Grants travel through the game hub exactly
/// like in-game rewards, so caps, toasts, ledgers and the next save apply to them.
/// </summary>
public sealed partial class ConsoleManager : IInitializable
{
    /// <summary>The reply to anyone else: the console's grants reach the server save, so only developers may use it.</summary>
    public const string DevelopersOnlyReply = "개발자만 사용할 수 있는 콘솔입니다.";

    private static readonly char[] Blank = [' '];

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly GameSetting _gameSetting;
    private readonly ISceneReloader _sceneReloader;
    private readonly Dictionary<string, Func<string[], string>> _commands;

    public ConsoleManager(EventManager eventManager, GrEventManager grEventManager, GameSetting gameSetting, ISceneReloader sceneReloader)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _gameSetting = gameSetting;
        _sceneReloader = sceneReloader;
        _commands = BuildCommands();
    }

    public void Initialize() => _eventManager.ConsoleTextInput += OnConsoleTextInput;

    private static bool IsDeveloper() =>
        ProcessSettings.IsEditor || (BackendHelper.IsServiceReady && BackendHelper.IsPlayerHasDeveloperAuth());

    /// <summary>The reply to one typed line; an empty or blank line gets an empty reply.</summary>
    public string OnConsoleTextInput(string arg)
    {
        if (string.IsNullOrEmpty(arg))
        {
            return string.Empty;
        }

        var pieces = arg.Split(Blank, StringSplitOptions.RemoveEmptyEntries);
        var count = 0;
        foreach (var piece in pieces)
        {
            if (!string.IsNullOrWhiteSpace(piece))
            {
                pieces[count++] = piece;
            }
        }

        if (count == 0)
        {
            return string.Empty;
        }

        // Whatever the screen shows, the console answers only a developer build or an account with developer rights.
        if (!IsDeveloper())
        {
            return DevelopersOnlyReply;
        }

        var word = pieces[0].ToLowerInvariant();
        if (!_commands.TryGetValue(word, out var command))
        {
            return pieces[0] + " is not valid console command.";
        }

        var arguments = new string[count - 1];
        Array.Copy(pieces, 1, arguments, 0, count - 1);
        return command(arguments);
    }

    /// <summary>The same as the command "develop".</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "The console's own instance operation, one of its commands.")]
    public string SetDevelopMode()
    {
        PlayerData.IsDevelopMode = true;
        return "개발자 모드 켜짐";
    }

    /// <summary>Asks for the slot-file load; no command word leads here.</summary>
    public string TryLoadGame()
    {
        _eventManager.Notify_LoadGame();
        return "로드완료";
    }

    /// <summary>Asks for a save into slot 0; no command word leads here.</summary>
    public string TrySave()
    {
        _eventManager.Raise_SaveGameToSlot(0);
        return "save game!";
    }

    /// <summary>Grants gold written in the game's unit text ("100조 1000억"), as "getmoney" grants digits.</summary>
    public string TryGiveBigMoney(string text)
    {
        if (!BigNumber.TryParseCallString(text, out var amount) || amount <= 0 || amount > _gameSetting.MaxGoldCap)
        {
            return text + " 는 유효한 돈이 아닙니다.";
        }

        _grEventManager.Notify_RewardGold(amount);
        return text + " 원 지급완료.";
    }

    private static bool TryParseWhole(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool TryParseDecimal(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
