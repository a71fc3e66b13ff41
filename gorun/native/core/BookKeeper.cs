using Newtonsoft.Json;
using Platform.Core.Injection;

namespace Gorun.Native;

/// <summary>
/// The ledgers of gem and gold-thread movements, sent to the backend game log ("GemBook", "GoldThreadBook")
/// after every successful save. Lines leave the ledger only once the game log has stored them: a write that
/// is skipped (logged out) or fails puts them back, ahead of the newer ones, for the next save.
/// </summary>
public class BookKeeper : IInitializable
{
    private readonly GrEventManager _grEventManager;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private readonly List<GemBook> _gemBookList = new();
    private readonly List<GThBook> _goldThreadBookList = new();
    private int _gemLinesInFlight;

    public BookKeeper(GrEventManager grEventManager, IPlayerDataDTOProvider playerDataDtoProvider)
    {
        _grEventManager = grEventManager;
        _playerDataDtoProvider = playerDataDtoProvider;
    }

    public void Initialize()
    {
        _grEventManager.UsedGem += OnUsedGem;
        _grEventManager.UsedGoldThread += OnUsedGoldThread;
        _grEventManager.GotGem += OnGotGem;
        _grEventManager.GotGoldThread += OnGotGoldThread;
        _grEventManager.SaveSuccess += OnSaveSuccess;
    }

    /// <summary>Gem lines not yet stored in the game log, those on their way included.</summary>
    public int GetGemBookCount() => _gemBookList.Count + _gemLinesInFlight;

    /// <summary>Sends the pending gem lines as one JSON array; the text sent, or the empty text when there was none.</summary>
    public string WriteGemBookToSeverAndClean()
    {
        var json = Send("GemBook", _gemBookList, count => _gemLinesInFlight += count, count => _gemLinesInFlight -= count);
        return json;
    }

    /// <summary>Sends the pending gold-thread lines as one JSON array; the text sent, or the empty text when there was none.</summary>
    public string WriteGoldThreadBookToSeverAndClean() => Send("GoldThreadBook", _goldThreadBookList, _ => { }, _ => { });

    private void OnUsedGem(EGemUseReason reason, int amount, int remain) => _gemBookList.Add(new GemBook(reason.ToString(), amount, remain));

    private void OnGotGem(EGemResource reason, int amount, int remain) => _gemBookList.Add(new GemBook(reason.ToString(), amount, remain));

    private void OnGotGoldThread(EThreadReason reason, int amount, int remain) =>
        _goldThreadBookList.Add(new GThBook("got", reason.ToString(), amount, remain));

    private void OnUsedGoldThread(EThreadReason reason, int amount, int remain) =>
        _goldThreadBookList.Add(new GThBook("used", reason.ToString(), amount, remain));

    private void OnSaveSuccess()
    {
        WriteGemBookToSeverAndClean();
        WriteGoldThreadBookToSeverAndClean();
    }

    private static string Send<T>(string type, List<T> book, Action<int> sent, Action<int> settled)
    {
        if (book.Count == 0)
        {
            return string.Empty;
        }

        var lines = book.ToArray();
        var json = JsonConvert.SerializeObject(lines);
        book.Clear();
        var isSent = BackendHelper.TryLog(type, new ParamWrapper().Add(type, json), isStored =>
        {
            settled(lines.Length);
            if (!isStored)
            {
                book.InsertRange(0, lines);
            }
        });
        if (isSent)
        {
            sent(lines.Length);
        }
        else
        {
            book.InsertRange(0, lines);
        }

        return json;
    }
}
