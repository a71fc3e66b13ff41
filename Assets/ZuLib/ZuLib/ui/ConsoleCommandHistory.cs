namespace ZuLib.UI;

/// <summary>The lines entered into the debug console, oldest first, with a recall position for Up and Down.</summary>
public sealed class ConsoleCommandHistory
{
    private readonly List<string> _lastCommand = [];
    private int _commandIndex;

    public int Count => _lastCommand.Count;

    /// <summary>The recall position: the entry the next Up starts below, or the last one Down stopped at.</summary>
    public int CommandIndex => _commandIndex;

    public string this[int index] => _lastCommand[index];

    /// <summary>Keeps a finished line, unless it repeats the last one, and moves recall to the newest entry.</summary>
    public void Add(string command)
    {
        if (_lastCommand.Count == 0 || _lastCommand[^1] != command)
        {
            _lastCommand.Add(command);
        }

        _commandIndex = _lastCommand.Count - 1;
    }

    /// <summary>The entry before the recall position, stopping at the oldest; false while nothing was entered.</summary>
    public bool TryRecallPrevious(out string command) => TryRecall(-1, out command);

    /// <summary>The entry after the recall position, stopping at the newest; false while nothing was entered.</summary>
    public bool TryRecallNext(out string command) => TryRecall(1, out command);

    private bool TryRecall(int step, out string command)
    {
        if (_lastCommand.Count == 0)
        {
            command = string.Empty;
            return false;
        }

        _commandIndex = Math.Clamp(_commandIndex + step, 0, _lastCommand.Count - 1);
        command = _lastCommand[_commandIndex];
        return true;
    }
}
