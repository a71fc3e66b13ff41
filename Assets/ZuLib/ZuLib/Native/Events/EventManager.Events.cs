/*
 * Connects game systems that need no reference to each other: one side subscribes to an event, the
 * other calls the matching Raise_, Notify_ or Broadcast_ method, and the arguments go on to the
 * subscribers. Each event owns a HandlerList field, which its add and remove accessors edit and
 * its raising method reads. Because the accessors are written out, C# does not let an event be
 * invoked by its own name, so that method is the way to fire it. Many methods first hand their
 * arguments to LoggingEventCall, and a few assert them. The methods that return a value walk
 * Snapshot themselves to combine the handlers' answers.
 */
namespace ZuLib.Native;

// The studio events, in the order the studio's documentation lists them.
public partial class EventManager
{
    /// <summary>
    /// Handlers of this event answer with a string, so the list is walked by hand in the raising
    /// method, which has to pick up the return values.
    /// </summary>
    private HandlerList<Func<string, string?>> _consoleTextInputHandlers;

    public event Func<string, string?> ConsoleTextInput
    {
        add => _consoleTextInputHandlers.Add(value);
        remove => _consoleTextInputHandlers.Remove(value);
    }

    /// <summary>
    /// Returns the reply of the last handler called, not the first reply that is present. If one
    /// handler answers "ok" and the next answers null, the result is null. It is also null when
    /// nobody subscribes, so a caller cannot tell the two cases apart.
    /// </summary>
    public string? Raise_ConsoleTextInput(string str)
    {
        // Read once into a local, so the loop bound and the indexing use the same value even if a
        // handler subscribes or unsubscribes while it runs.
        var handlers = _consoleTextInputHandlers.Snapshot;
        string? result = null;
        for (var i = 0; i < handlers.Length; i++)
        {
            // Each pass overwrites the earlier reply. An exception from a handler leaves the loop
            // at once, so the handlers after it are not called.
            result = handlers[i](str);
        }

        return result;
    }

    private HandlerList<Action> _toggleDebugConsoleHandlers;

    public event Action ToggleDebugConsole
    {
        add => _toggleDebugConsoleHandlers.Add(value);
        remove => _toggleDebugConsoleHandlers.Remove(value);
    }

    /// <summary>
    /// The event carries no on or off value, so a handler has to know its own current state in
    /// order to flip it.
    /// </summary>
    public virtual void Raise_ToggleDebugConsole() => _toggleDebugConsoleHandlers.Raise();

    private HandlerList<Action<string>> _forceButtonDownHandlers;

    public event Action<string> ForceButtonDown
    {
        add => _forceButtonDownHandlers.Add(value);
        remove => _forceButtonDownHandlers.Remove(value);
    }

    /// <summary>
    /// One event serves every button name, so a handler has to compare the name itself and ignore
    /// the ones it does not own.
    /// </summary>
    public void Notify_ForceButtonDown(string buttonName) => _forceButtonDownHandlers.Raise(buttonName);

    private HandlerList<Action<TVector3, TVector3, TColor>> _drawDebugLineHandlers;

    public event Action<TVector3, TVector3, TColor> DrawDebugLine
    {
        add => _drawDebugLineHandlers.Add(value);
        remove => _drawDebugLineHandlers.Remove(value);
    }

    /// <summary>
    /// Nothing is drawn here; without a subscriber the call has no visible effect. Both points have
    /// the same type, so swapped arguments still compile.
    /// </summary>
    public virtual void Raise_DrawDebugLine(TVector3 start, TVector3 end, TColor color) => _drawDebugLineHandlers.Raise(start, end, color);

    private HandlerList<Action<TVector3, TVector3, TColor>> _drawDebugArrowHandlers;

    public event Action<TVector3, TVector3, TColor> DrawDebugArrow
    {
        add => _drawDebugArrowHandlers.Add(value);
        remove => _drawDebugArrowHandlers.Remove(value);
    }

    /// <summary>
    /// Uses its own list, so a subscriber to DrawDebugLine does not receive arrows. The order of
    /// start and end must be kept, since it is all that tells a handler which way the arrow points.
    /// </summary>
    public virtual void Raise_DrawDebugArrow(TVector3 start, TVector3 end, TColor color) =>
        _drawDebugArrowHandlers.Raise(start, end, color);

    private HandlerList<Action<TVector3, float, int, TColor>> _drawDebugRectangleHandlers;

    public event Action<TVector3, float, int, TColor> DrawDebugRectangle
    {
        add => _drawDebugRectangleHandlers.Add(value);
        remove => _drawDebugRectangleHandlers.Remove(value);
    }

    /// <summary>
    /// The radius comes before the point count. An int converts to float silently, so a call with 4
    /// and then 2 compiles and means a radius of 4 with 2 points. Neither number is checked, so
    /// zero and negative values reach the handlers.
    /// </summary>
    public virtual void Raise_DrawDebugRectangle(TVector3 center, float radious, int points, TColor color) =>
        _drawDebugRectangleHandlers.Raise(center, radious, points, color);

    private HandlerList<Action> _writeLogForBackupSaveDataHandlers;

    public event Action WriteLogForBackupSaveData
    {
        add => _writeLogForBackupSaveDataHandlers.Add(value);
        remove => _writeLogForBackupSaveDataHandlers.Remove(value);
    }

    public void Notify_WriteLogForBackupSaveData() => _writeLogForBackupSaveDataHandlers.Raise();

    private HandlerList<Action<float>> _systemUIScaleChangedHandlers;

    public event Action<float> SystemUIScaleChanged
    {
        add => _systemUIScaleChangedHandlers.Add(value);
        remove => _systemUIScaleChangedHandlers.Remove(value);
    }

    /// <summary>
    /// LoggingEventCall comes first, so it has received the value even when a handler then throws.
    /// An override that does not call the base method skips both the logging call and the
    /// subscribers; the same holds for the other virtual methods built this way.
    /// </summary>
    public virtual void Raise_SystemUIScaleChanged(float newScale)
    {
        LoggingEventCall([newScale]);
        _systemUIScaleChangedHandlers.Raise(newScale);
    }

    private HandlerList<Action<int>> _autoSaveTermChangedHandlers;

    public event Action<int> AutoSaveTermChanged
    {
        add => _autoSaveTermChangedHandlers.Add(value);
        remove => _autoSaveTermChangedHandlers.Remove(value);
    }

    /// <summary>
    /// The term is passed on without a range check, so a handler that divides by it or counts down
    /// from it must deal with zero and negative values itself.
    /// </summary>
    public virtual void Raise_AutoSaveTermChanged(int newTermDay)
    {
        LoggingEventCall([newTermDay]);
        _autoSaveTermChangedHandlers.Raise(newTermDay);
    }

    private HandlerList<Action<string>> _playerVillageNameChangedHandlers;

    public event Action<string> PlayerVillageNameChanged
    {
        add => _playerVillageNameChangedHandlers.Add(value);
        remove => _playerVillageNameChangedHandlers.Remove(value);
    }

    /// <summary>
    /// Only the new name is sent, and it is not compared with the previous one. Raising the same
    /// name twice notifies twice, and a handler that needs the old name must keep its own copy.
    /// </summary>
    public virtual void Raise_PlayerVillageNameChanged(string newName)
    {
        LoggingEventCall([newName]);
        _playerVillageNameChangedHandlers.Raise(newName);
    }

    private HandlerList<Action<string>> _playerTribeNameChangedHandlers;

    public event Action<string> PlayerTribeNameChanged
    {
        add => _playerTribeNameChangedHandlers.Add(value);
        remove => _playerTribeNameChangedHandlers.Remove(value);
    }

    /// <summary>
    /// Has the same signature as the village name event but a separate list, so a handler attached
    /// to the wrong one of the two compiles and then reacts to the wrong name.
    /// </summary>
    public virtual void Raise_PlayerTribeNameChanged(string newName)
    {
        LoggingEventCall([newName]);
        _playerTribeNameChangedHandlers.Raise(newName);
    }

    private HandlerList<Action<int>> _increasePlayerMoneyHandlers;

    public event Action<int> IncreasePlayerMoney
    {
        add => _increasePlayerMoneyHandlers.Add(value);
        remove => _increasePlayerMoneyHandlers.Remove(value);
    }

    /// <summary>
    /// Holds no balance: it checks the amount and passes it on, and the subscribers do the adding.
    /// It returns nothing, so the caller cannot learn whether anyone applied the amount.
    /// </summary>
    public void Raise_IncreasePlayerMoney(int amount)
    {
        // Zero and negative amounts throw TAssertException before any handler runs, so handlers
        // may rely on at least 1. The assert is an ordinary method call and is active in every
        // build configuration.
        TDebug.Assert(amount > 0, string.Empty);
        _increasePlayerMoneyHandlers.Raise(amount);
    }

    private HandlerList<Action<int>> _decreasePlayerMoneyHandlers;

    public event Action<int> DecreasePlayerMoney
    {
        add => _decreasePlayerMoneyHandlers.Add(value);
        remove => _decreasePlayerMoneyHandlers.Remove(value);
    }

    /// <summary>
    /// The amount is a magnitude, not a signed change: to take 50 the caller passes 50, and passing
    /// -50 fails the assert. Whether the player can afford it is not checked here, so that test
    /// belongs to the caller or the handlers.
    /// </summary>
    public void Raise_DecreasePlayerMoney(int amount)
    {
        TDebug.Assert(amount > 0, string.Empty);
        _decreasePlayerMoneyHandlers.Raise(amount);
    }

    private HandlerList<Action<int>> _increasePlayerContributionHandlers;

    public event Action<int> IncreasePlayerContribution
    {
        add => _increasePlayerContributionHandlers.Add(value);
        remove => _increasePlayerContributionHandlers.Remove(value);
    }

    /// <summary>
    /// Follows the money rule: an amount of 1 passes, while 0 throws before the subscribers are
    /// reached.
    /// </summary>
    public void Raise_IncreasePlayerContribution(int amount)
    {
        TDebug.Assert(amount > 0, string.Empty);
        _increasePlayerContributionHandlers.Raise(amount);
    }

    private HandlerList<Action<string, int>> _giveObjectiveCompleteRewardHandlers;

    public event Action<string, int> GiveObjectiveCompleteReward
    {
        add => _giveObjectiveCompleteRewardHandlers.Add(value);
        remove => _giveObjectiveCompleteRewardHandlers.Remove(value);
    }

    /// <summary>
    /// Unlike the money methods this one does not assert the amount, so zero or a negative reward
    /// is forwarded as given. The name goes first and the amount second, both to LoggingEventCall
    /// and to the handlers.
    /// </summary>
    public virtual void Raise_GiveObjectiveCompleteReward(string name, int amount)
    {
        LoggingEventCall([name, amount]);
        _giveObjectiveCompleteRewardHandlers.Raise(name, amount);
    }

    private HandlerList<Action> _userInputTextStartHandlers;

    public event Action UserInputTextStart
    {
        add => _userInputTextStartHandlers.Add(value);
        remove => _userInputTextStartHandlers.Remove(value);
    }

    /// <summary>
    /// No flag records that text input is active, so a handler that suspends something here depends
    /// on the caller raising UserInputTextEnd later, including when the input is cancelled.
    /// </summary>
    public virtual void Raise_UserInputTextStart()
    {
        LoggingEventCall([]);
        _userInputTextStartHandlers.Raise();
    }

    private HandlerList<Action> _userInputTextEndHandlers;

    public event Action UserInputTextEnd
    {
        add => _userInputTextEndHandlers.Add(value);
        remove => _userInputTextEndHandlers.Remove(value);
    }

    /// <summary>
    /// Not matched against an earlier start: it notifies even when no UserInputTextStart came
    /// before, so handlers should tolerate an unpaired end.
    /// </summary>
    public virtual void Raise_UserInputTextEnd()
    {
        LoggingEventCall([]);
        _userInputTextEndHandlers.Raise();
    }

    private HandlerList<Action> _pauseGameHandlers;

    public event Action PauseGame
    {
        add => _pauseGameHandlers.Add(value);
        remove => _pauseGameHandlers.Remove(value);
    }

    /// <summary>
    /// Calls are not counted. Two pauses followed by one continue reach the handlers as exactly
    /// that sequence, and they decide whether the game is running again.
    /// </summary>
    public virtual void Raise_PauseGame()
    {
        LoggingEventCall([]);
        _pauseGameHandlers.Raise();
    }

    private HandlerList<Action> _continueGameHandlers;

    public event Action ContinueGame
    {
        add => _continueGameHandlers.Add(value);
        remove => _continueGameHandlers.Remove(value);
    }

    public virtual void Raise_ContinueGame()
    {
        LoggingEventCall([]);
        _continueGameHandlers.Raise();
    }

    private HandlerList<Action> _gameStartHandlers;

    public event Action GameStart
    {
        add => _gameStartHandlers.Add(value);
        remove => _gameStartHandlers.Remove(value);
    }

    /// <summary>
    /// Reaches only the subscribers of GameStart. Event_GameStart has its own list and its own
    /// Broadcast method, and neither call triggers the other.
    /// </summary>
    public virtual void Raise_GameStart()
    {
        LoggingEventCall([]);
        _gameStartHandlers.Raise();
    }

    private HandlerList<Action> _prepareSceneLoadHandlers;

    public event Action PrepareSceneLoad
    {
        add => _prepareSceneLoadHandlers.Add(value);
        remove => _prepareSceneLoadHandlers.Remove(value);
    }

    /// <summary>
    /// Only announces the change of scene and does not raise LoadScene; a caller that wants both
    /// must make both calls, this one first. BugReportSystem.GoToTitle uses it to warn subscribers
    /// before leaving the scene.
    /// </summary>
    public virtual void Raise_PrepareSceneLoad()
    {
        LoggingEventCall([]);
        _prepareSceneLoadHandlers.Raise();
    }

    private HandlerList<Action<string>> _loadSceneHandlers;

    public event Action<string> LoadScene
    {
        add => _loadSceneHandlers.Add(value);
        remove => _loadSceneHandlers.Remove(value);
    }

    /// <summary>
    /// Loading is left to the subscribers, and the name is not checked here. PrepareSceneLoad is
    /// not raised on the way, so cleanup attached to that event does not run through this call
    /// alone.
    /// </summary>
    public virtual void Raise_LoadScene(string sceneName)
    {
        LoggingEventCall([sceneName]);
        _loadSceneHandlers.Raise(sceneName);
    }

    private HandlerList<Action<float>> _gameSpeedChangeHandlers;

    public event Action<float> GameSpeedChange
    {
        add => _gameSpeedChangeHandlers.Add(value);
        remove => _gameSpeedChangeHandlers.Remove(value);
    }

    /// <summary>
    /// The speed is neither clamped nor stored. Raise_Tick does not multiply by it either, so
    /// whoever computes deltaSecond or handles the tick has to apply the speed.
    /// </summary>
    public virtual void Raise_GameSpeedChange(float newGameSpeed)
    {
        LoggingEventCall([newGameSpeed]);
        _gameSpeedChangeHandlers.Raise(newGameSpeed);
    }

    private HandlerList<Action<float>> _tickHandlers;

    public event Action<float> Tick
    {
        add => _tickHandlers.Add(value);
        remove => _tickHandlers.Remove(value);
    }

    /// <summary>
    /// Forwards the time step exactly as given, without LoggingEventCall. A step of 0 still
    /// notifies, so handlers that divide by it need a guard.
    /// </summary>
    public virtual void Raise_Tick(float deltaSecond) => _tickHandlers.Raise(deltaSecond);

    private HandlerList<Action<float>> _goTickHandlers;

    public event Action<float> GoTick
    {
        add => _goTickHandlers.Add(value);
        remove => _goTickHandlers.Remove(value);
    }

    /// <summary>
    /// A second tick channel with a separate list: raising Tick does not reach these handlers, and
    /// the caller drives each channel on its own.
    /// </summary>
    public virtual void Raise_GoTick(float deltaSecond) => _goTickHandlers.Raise(deltaSecond);

    private HandlerList<Action> _event_GameStartHandlers;

    public event Action Event_GameStart
    {
        add => _event_GameStartHandlers.Add(value);
        remove => _event_GameStartHandlers.Remove(value);
    }

    /// <summary>
    /// The Event_ family repeats several names from above with lists of its own. A subscriber must
    /// choose the event whose method is actually called, since += on the similar name compiles but
    /// hears nothing from this one.
    /// </summary>
    public virtual void Broadcast_Event_GameStart()
    {
        LoggingEventCall([]);
        _event_GameStartHandlers.Raise();
    }

    private HandlerList<Action> _event_PrepareSceneLoadHandlers;

    public event Action Event_PrepareSceneLoad
    {
        add => _event_PrepareSceneLoadHandlers.Add(value);
        remove => _event_PrepareSceneLoadHandlers.Remove(value);
    }

    public virtual void Broadcast_Event_PrepareSceneLoad()
    {
        LoggingEventCall([]);
        _event_PrepareSceneLoadHandlers.Raise();
    }

    private HandlerList<Action<string>> _event_LoadSceneHandlers;

    public event Action<string> Event_LoadScene
    {
        add => _event_LoadSceneHandlers.Add(value);
        remove => _event_LoadSceneHandlers.Remove(value);
    }

    /// <summary>
    /// Independent of Raise_LoadScene: a caller that wants the subscribers of both events has to
    /// call both methods with the same scene name.
    /// </summary>
    public virtual void Broadcast_Event_LoadScene(string sceneName)
    {
        LoggingEventCall([sceneName]);
        _event_LoadSceneHandlers.Raise(sceneName);
    }

    private HandlerList<Action<int>> _eventSaveSlotSelectedHandlers;

    /// <summary>
    /// The raising method is Raise_SaveSlotSelected, without the Event prefix, so a search for the
    /// event's full name does not find it.
    /// </summary>
    public event Action<int> EventSaveSlotSelected
    {
        add => _eventSaveSlotSelectedHandlers.Add(value);
        remove => _eventSaveSlotSelectedHandlers.Remove(value);
    }

    public virtual void Raise_SaveSlotSelected(int slotNumber)
    {
        LoggingEventCall([slotNumber]);
        _eventSaveSlotSelectedHandlers.Raise(slotNumber);
    }

    private HandlerList<Action> _saveDoneHandlers;

    public event Action SaveDone
    {
        add => _saveDoneHandlers.Add(value);
        remove => _saveDoneHandlers.Remove(value);
    }

    /// <summary>
    /// Carries no slot number and no success flag. Handlers learn only that the caller considers
    /// the save finished, so a failure has to be reported some other way.
    /// </summary>
    public virtual void Raise_SaveDone()
    {
        LoggingEventCall([]);
        _saveDoneHandlers.Raise();
    }

    private HandlerList<Action<int>> _saveGameToSlotHandlers;

    public event Action<int> SaveGameToSlot
    {
        add => _saveGameToSlotHandlers.Add(value);
        remove => _saveGameToSlotHandlers.Remove(value);
    }

    /// <summary>
    /// Gives no result back, unlike Notify_SaveGame. A caller that must know whether the write
    /// succeeded cannot find out from this method.
    /// </summary>
    public virtual void Raise_SaveGameToSlot(int slotNumber)
    {
        LoggingEventCall([slotNumber]);
        _saveGameToSlotHandlers.Raise(slotNumber);
    }

    private HandlerList<Action<int>> _loadGameToSlotHandlers;

    public event Action<int> LoadGameToSlot
    {
        add => _loadGameToSlotHandlers.Add(value);
        remove => _loadGameToSlotHandlers.Remove(value);
    }

    /// <summary>
    /// The slot number is not checked for range or for an existing save, so the handlers must cope
    /// with an empty or unknown slot.
    /// </summary>
    public virtual void Raise_LoadGameToSlot(int slotNumber)
    {
        LoggingEventCall([slotNumber]);
        _loadGameToSlotHandlers.Raise(slotNumber);
    }

    private HandlerList<Func<bool>> _saveGameHandlers;

    public event Func<bool> SaveGame
    {
        add => _saveGameHandlers.Add(value);
        remove => _saveGameHandlers.Remove(value);
    }

    /// <summary>
    /// Returns true only when at least one handler is subscribed and all of them answer true.
    /// Answers of true, false, true give false. A handler that throws ends the loop, and the caller
    /// gets the exception instead of a result.
    /// </summary>
    public bool Notify_SaveGame()
    {
        var handlers = _saveGameHandlers.Snapshot;
        // Without this check an empty list would skip the loop and return the initial true,
        // reporting a save that nobody made.
        if (handlers.Length == 0)
        {
            return false;
        }

        // Every handler runs: a later one answering true must not hide a failed write.
        var allSaved = true;
        for (var i = 0; i < handlers.Length; i++)
        {
            // The compound &= evaluates its right side even when allSaved is already false.
            // Rewriting it as allSaved && handlers[i]() would skip the remaining handlers after
            // the first failure.
            allSaved &= handlers[i]();
        }

        return allSaved;
    }

    private HandlerList<Action> _loadGameHandlers;

    public event Action LoadGame
    {
        add => _loadGameHandlers.Add(value);
        remove => _loadGameHandlers.Remove(value);
    }

    /// <summary>
    /// Has no return value, unlike its save counterpart, so handlers must signal a failed load by
    /// throwing or through another channel.
    /// </summary>
    public void Notify_LoadGame() => _loadGameHandlers.Raise();

    private HandlerList<Action> _startGamePrepareDoneHandlers;

    public event Action StartGamePrepareDone
    {
        add => _startGamePrepareDoneHandlers.Add(value);
        remove => _startGamePrepareDoneHandlers.Remove(value);
    }

    public virtual void Raise_StartGamePrepareDone()
    {
        LoggingEventCall([]);
        _startGamePrepareDoneHandlers.Raise();
    }

    private HandlerList<Action<int>> _deleteSavedGameHandlers;

    public event Action<int> DeleteSavedGame
    {
        add => _deleteSavedGameHandlers.Add(value);
        remove => _deleteSavedGameHandlers.Remove(value);
    }

    /// <summary>
    /// Asks subscribers to delete and does not confirm first, so any question to the player has to
    /// come before this call.
    /// </summary>
    public virtual void Raise_DeleteSavedGame(int slotNumber)
    {
        LoggingEventCall([slotNumber]);
        _deleteSavedGameHandlers.Raise(slotNumber);
    }

    private HandlerList<Action<string>> _asyncPanelOpenHandlers;

    public event Action<string> AsyncPanelOpen
    {
        add => _asyncPanelOpenHandlers.Add(value);
        remove => _asyncPanelOpenHandlers.Remove(value);
    }

    /// <summary>
    /// The message goes only with the opening call. No open count is kept, so a second open before
    /// a close simply notifies again with its own message.
    /// </summary>
    public void Notify_AsyncPanelOpen(string message) => _asyncPanelOpenHandlers.Raise(message);

    private HandlerList<Action> _asyncPanelCloseHandlers;

    public event Action AsyncPanelClose
    {
        add => _asyncPanelCloseHandlers.Add(value);
        remove => _asyncPanelCloseHandlers.Remove(value);
    }

    /// <summary>
    /// Names no panel and notifies even when none was opened, so a handler should accept a close
    /// that has nothing to close.
    /// </summary>
    public void Notify_AsyncPanelClose() => _asyncPanelCloseHandlers.Raise();

    private HandlerList<Action> _holdableButtonDownHandlers;

    public event Action HoldableButtonDown
    {
        add => _holdableButtonDownHandlers.Add(value);
        remove => _holdableButtonDownHandlers.Remove(value);
    }

    public void Notify_HoldableButtonDown() => _holdableButtonDownHandlers.Raise();

    private HandlerList<Action<TVector3>> _mouseLeftSingleClickedHandlers;

    public event Action<TVector3> MouseLeftSingleClicked
    {
        add => _mouseLeftSingleClickedHandlers.Add(value);
        remove => _mouseLeftSingleClickedHandlers.Remove(value);
    }

    public virtual void Raise_MouseLeftSingleClicked(TVector3 position) => _mouseLeftSingleClickedHandlers.Raise(position);

    private HandlerList<Action<TVector3>> _mouseRightSingleClickedHandlers;

    public event Action<TVector3> MouseRightSingleClicked
    {
        add => _mouseRightSingleClickedHandlers.Add(value);
        remove => _mouseRightSingleClickedHandlers.Remove(value);
    }

    public virtual void Raise_MouseRightSingleClicked(TVector3 position) => _mouseRightSingleClickedHandlers.Raise(position);

    private HandlerList<Action<TVector3>> _mouseDoubleClickedHandlers;

    public event Action<TVector3> MouseDoubleClicked
    {
        add => _mouseDoubleClickedHandlers.Add(value);
        remove => _mouseDoubleClickedHandlers.Remove(value);
    }

    /// <summary>
    /// A double click does not raise the single click event from here. Whether handlers also see
    /// single clicks for the same gesture depends on what the caller raises.
    /// </summary>
    public virtual void Raise_MouseDoubleClicked(TVector3 position) => _mouseDoubleClickedHandlers.Raise(position);

    private HandlerList<Action<TVector2Bound>> _mouseDraggedHandlers;

    public event Action<TVector2Bound> MouseDragged
    {
        add => _mouseDraggedHandlers.Add(value);
        remove => _mouseDraggedHandlers.Remove(value);
    }

    /// <summary>
    /// Sends the dragged area as one TVector2Bound, while the click events send a TVector3 point,
    /// so a handler cannot be shared between the two without converting.
    /// </summary>
    public virtual void Raise_MouseDragged(TVector2Bound bound) => _mouseDraggedHandlers.Raise(bound);

    private HandlerList<Action<Coord>> _playerLeftClickAndHoldTileHandlers;

    public event Action<Coord> PlayerLeftClickAndHoldTile
    {
        add => _playerLeftClickAndHoldTileHandlers.Add(value);
        remove => _playerLeftClickAndHoldTileHandlers.Remove(value);
    }

    /// <summary>
    /// This event passes a Coord, whereas the shift-click pair below passes a TVector3. Code that
    /// serves both must convert between the two types itself.
    /// </summary>
    public virtual void Raise_PlayerLeftClickAndHoldTile(Coord coord) => _playerLeftClickAndHoldTileHandlers.Raise(coord);

    private HandlerList<Action<TVector3>> _playerLeftClickWithShiftStartHandlers;

    public event Action<TVector3> PlayerLeftClickWithShiftStart
    {
        add => _playerLeftClickWithShiftStartHandlers.Add(value);
        remove => _playerLeftClickWithShiftStartHandlers.Remove(value);
    }

    public virtual void Raise_PlayerLeftClickWithShiftStart(TVector3 pos) => _playerLeftClickWithShiftStartHandlers.Raise(pos);

    private HandlerList<Action<TVector3>> _playerLeftClickWithShiftEndHandlers;

    public event Action<TVector3> PlayerLeftClickWithShiftEnd
    {
        add => _playerLeftClickWithShiftEndHandlers.Add(value);
        remove => _playerLeftClickWithShiftEndHandlers.Remove(value);
    }

    /// <summary>
    /// Carries only the end position. A handler that needs the whole span must keep the position it
    /// received from PlayerLeftClickWithShiftStart.
    /// </summary>
    public virtual void Raise_PlayerLeftClickWithShiftEnd(TVector3 pos) => _playerLeftClickWithShiftEndHandlers.Raise(pos);

    private HandlerList<Action<Coord>> _playerRightClickAndHoldHandlers;

    public event Action<Coord> PlayerRightClickAndHold
    {
        add => _playerRightClickAndHoldHandlers.Add(value);
        remove => _playerRightClickAndHoldHandlers.Remove(value);
    }

    public virtual void Raise_PlayerRightClickAndHold(Coord coord) => _playerRightClickAndHoldHandlers.Raise(coord);

    private HandlerList<Action<Coord>> _playerRightClickAndHoldWithShiftHandlers;

    public event Action<Coord> PlayerRightClickAndHoldWithShift
    {
        add => _playerRightClickAndHoldWithShiftHandlers.Add(value);
        remove => _playerRightClickAndHoldWithShiftHandlers.Remove(value);
    }

    /// <summary>
    /// Separate from PlayerRightClickAndHold: this method does not raise the plain event as well,
    /// so a handler that ignores shift has to subscribe to both.
    /// </summary>
    public virtual void Raise_PlayerRightClickAndHoldWithShift(Coord coord) => _playerRightClickAndHoldWithShiftHandlers.Raise(coord);

    private HandlerList<Action<Coord>> _playerLeftClickUpTileHandlers;

    public event Action<Coord> PlayerLeftClickUpTile
    {
        add => _playerLeftClickUpTileHandlers.Add(value);
        remove => _playerLeftClickUpTileHandlers.Remove(value);
    }

    public virtual void Raise_PlayerLeftClickUpTile(Coord coord) => _playerLeftClickUpTileHandlers.Raise(coord);

    private HandlerList<Action<Coord>> _playerRightClickUpTileHandlers;

    public event Action<Coord> PlayerRightClickUpTile
    {
        add => _playerRightClickUpTileHandlers.Add(value);
        remove => _playerRightClickUpTileHandlers.Remove(value);
    }

    public virtual void Raise_PlayerRightClickUpTile(Coord coord) => _playerRightClickUpTileHandlers.Raise(coord);

    private HandlerList<Action> _userSelectedNoneHandlers;

    public event Action UserSelectedNone
    {
        add => _userSelectedNoneHandlers.Add(value);
        remove => _userSelectedNoneHandlers.Remove(value);
    }

    /// <summary>
    /// Sends no information about what was selected before, so handlers clear their own selection
    /// state.
    /// </summary>
    public virtual void Raise_UserSelectedNone()
    {
        LoggingEventCall([]);
        _userSelectedNoneHandlers.Raise();
    }

    private HandlerList<Action<bool>> _toggleEnableGameHelperHandlers;

    public event Action<bool> ToggleEnableGameHelper
    {
        add => _toggleEnableGameHelperHandlers.Add(value);
        remove => _toggleEnableGameHelperHandlers.Remove(value);
    }

    /// <summary>
    /// Passes the wanted state explicitly, so repeating the call with the same value can be
    /// harmless, unlike the toggles without an argument.
    /// </summary>
    public virtual void Raise_ToggleEnableGameHelper(bool IsEnable) => _toggleEnableGameHelperHandlers.Raise(IsEnable);

    private HandlerList<Action> _resetGameHelperHandlers;

    public event Action ResetGameHelper
    {
        add => _resetGameHelperHandlers.Add(value);
        remove => _resetGameHelperHandlers.Remove(value);
    }

    public void Raise_ResetGameHelper() => _resetGameHelperHandlers.Raise();

    private HandlerList<Action> _closeMainUIsHandlers;

    public event Action CloseMainUIs
    {
        add => _closeMainUIsHandlers.Add(value);
        remove => _closeMainUIsHandlers.Remove(value);
    }

    public void Raise_CloseMainUIs() => _closeMainUIsHandlers.Raise();

    private HandlerList<Action<string, TVector3, TColor, float>> _showFloatingText_Vector3Handlers;

    public event Action<string, TVector3, TColor, float> ShowFloatingText_Vector3
    {
        add => _showFloatingText_Vector3Handlers.Add(value);
        remove => _showFloatingText_Vector3Handlers.Remove(value);
    }

    /// <summary>
    /// The delegate fixes the order as text, position, colour, vertical speed. The speed is not
    /// limited here, so zero and negative values reach the handlers.
    /// </summary>
    public void Raise_ShowFloatingText_Vector3(string text, TVector3 worldPosition, TColor color, float ySpeed) =>
        _showFloatingText_Vector3Handlers.Raise(text, worldPosition, color, ySpeed);

    private HandlerList<Action<string, Action<string>, bool>> _inputMessagePopupHandlers;

    public event Action<string, Action<string>, bool> InputMessagePopup
    {
        add => _inputMessagePopupHandlers.Add(value);
        remove => _inputMessagePopupHandlers.Remove(value);
    }

    /// <summary>
    /// The callback is handed on, not called here, so the typed text comes back only if a
    /// subscriber invokes it. With no subscriber the caller waits for an answer that does not come.
    /// </summary>
    public void Raise_InputMessagePopup(string message, Action<string> inputConfirmCallback, bool isLargeInputFiled) =>
        _inputMessagePopupHandlers.Raise(message, inputConfirmCallback, isLargeInputFiled);

    private HandlerList<Action<ITransformHandle>> _cameraFollowTargetHandlers;

    public event Action<ITransformHandle> CameraFollowTarget
    {
        add => _cameraFollowTargetHandlers.Add(value);
        remove => _cameraFollowTargetHandlers.Remove(value);
    }

    /// <summary>
    /// The method name is spelled differently from the event CameraFollowTarget, so search for both
    /// spellings when tracing or renaming it.
    /// </summary>
    public void Raise_CameraFllowTarget(ITransformHandle transform) => _cameraFollowTargetHandlers.Raise(transform);

    private HandlerList<Action<Coord>> _cameraMoveToHandlers;

    public event Action<Coord> CameraMoveTo
    {
        add => _cameraMoveToHandlers.Add(value);
        remove => _cameraMoveToHandlers.Remove(value);
    }

    /// <summary>
    /// Does not raise CameraFree, so a handler that is following a target must itself decide
    /// whether a move ends the following.
    /// </summary>
    public void Raise_CameraMoveTo(Coord coord) => _cameraMoveToHandlers.Raise(coord);

    private HandlerList<Action> _cameraFreeHandlers;

    public event Action CameraFree
    {
        add => _cameraFreeHandlers.Add(value);
        remove => _cameraFreeHandlers.Remove(value);
    }

    public void Raise_CameraFree() => _cameraFreeHandlers.Raise();

    private HandlerList<Func<string, Coord, float, float, float, ISoundHandle?>> _playSoundHandlers;

    public event Func<string, Coord, float, float, float, ISoundHandle?> PlaySound
    {
        add => _playSoundHandlers.Add(value);
        remove => _playSoundHandlers.Remove(value);
    }

    /// <summary>
    /// Runs every handler, so two subscribers may each start a sound, but only the last one's
    /// handle is returned and the caller cannot control the others through it. The handle is null
    /// without subscribers or when the last one returns null, so callers must check it.
    /// </summary>
    public ISoundHandle? Raise_PlaySound(string soundName, Coord position, float percent, float pitch, float volume)
    {
        var handlers = _playSoundHandlers.Snapshot;
        ISoundHandle? result = null;
        for (var i = 0; i < handlers.Length; i++)
        {
            result = handlers[i](soundName, position, percent, pitch, volume);
        }

        return result;
    }

    private HandlerList<Action<string, float>> _playSoundOneShotHandlers;

    public event Action<string, float> PlaySoundOneShot
    {
        add => _playSoundOneShotHandlers.Add(value);
        remove => _playSoundOneShotHandlers.Remove(value);
    }

    /// <summary>
    /// Gives no handle back, so the caller cannot stop or adjust the sound afterwards;
    /// Raise_PlaySound is the call for that.
    /// </summary>
    public void Notify_PlaySoundOneShot(string soundName, float volume) => _playSoundOneShotHandlers.Raise(soundName, volume);

    private HandlerList<Func<string, float, float, float, ISoundHandle?>> _playSoundUIHandlers;

    public event Func<string, float, float, float, ISoundHandle?> PlaySoundUI
    {
        add => _playSoundUIHandlers.Add(value);
        remove => _playSoundUIHandlers.Remove(value);
    }

    /// <summary>
    /// Combines results like Raise_PlaySound but takes no position. Percent, pitch and volume are
    /// all floats, so a wrong order compiles and only shows in what is heard.
    /// </summary>
    public ISoundHandle? Raise_PlaySoundUI(string soundName, float percent, float pitch, float volume)
    {
        var handlers = _playSoundUIHandlers.Snapshot;
        ISoundHandle? result = null;
        for (var i = 0; i < handlers.Length; i++)
        {
            result = handlers[i](soundName, percent, pitch, volume);
        }

        return result;
    }

    private HandlerList<Action<float>> _ambientVolumeChangedHandlers;

    public event Action<float> AmbientVolumeChanged
    {
        add => _ambientVolumeChangedHandlers.Add(value);
        remove => _ambientVolumeChangedHandlers.Remove(value);
    }

    /// <summary>
    /// Ambient, music and effect volume each have their own list, and no method here raises all
    /// three, so a master volume change needs three calls. The value is not clamped.
    /// </summary>
    public void Raise_AmbientVolumeChanged(float volume) => _ambientVolumeChangedHandlers.Raise(volume);

    private HandlerList<Action<float>> _musicVolumeChangedHandlers;

    public event Action<float> MusicVolumeChanged
    {
        add => _musicVolumeChangedHandlers.Add(value);
        remove => _musicVolumeChangedHandlers.Remove(value);
    }

    public void Raise_MusicVolumeChanged(float volume) => _musicVolumeChangedHandlers.Raise(volume);

    private HandlerList<Action<float>> _effectVolumeChangedHandlers;

    public event Action<float> EffectVolumeChanged
    {
        add => _effectVolumeChangedHandlers.Add(value);
        remove => _effectVolumeChangedHandlers.Remove(value);
    }

    public void Raise_EffectVolumeChanged(float volume) => _effectVolumeChangedHandlers.Raise(volume);

    private HandlerList<Action<float>> _setPP_TemperatureHandlers;

    public event Action<float> SetPP_Temperature
    {
        add => _setPP_TemperatureHandlers.Add(value);
        remove => _setPP_TemperatureHandlers.Remove(value);
    }

    public void Raise_SetPP_Temperature(float temperature) => _setPP_TemperatureHandlers.Raise(temperature);

    private HandlerList<Action<float>> _changePPExposureHandlers;

    public event Action<float> ChangePPExposure
    {
        add => _changePPExposureHandlers.Add(value);
        remove => _changePPExposureHandlers.Remove(value);
    }

    public void Raise_ChangePPExposure(float exposure) => _changePPExposureHandlers.Raise(exposure);

    private HandlerList<Action<string, string, object?>> _sendAnalyticsCustomEventHandlers;

    public event Action<string, string, object?> SendAnalyticsCustomEvent
    {
        add => _sendAnalyticsCustomEventHandlers.Add(value);
        remove => _sendAnalyticsCustomEventHandlers.Remove(value);
    }

    /// <summary>
    /// The value may be null and is typed as object, so handlers must test for null and for the
    /// types they support before using it.
    /// </summary>
    public void Raise_SendAnalyticsCustomEvent(string eventName, string key, object? value) =>
        _sendAnalyticsCustomEventHandlers.Raise(eventName, key, value);

    private HandlerList<Action> _toggleFogOfWarHandlers;

    public event Action ToggleFogOfWar
    {
        add => _toggleFogOfWarHandlers.Add(value);
        remove => _toggleFogOfWarHandlers.Remove(value);
    }

    public void Raise_ToggleFogOfWar() => _toggleFogOfWarHandlers.Raise();

    private HandlerList<Action<Coord, string>> _spawnTileBlockHandlers;

    public event Action<Coord, string> SpawnTileBlock
    {
        add => _spawnTileBlockHandlers.Add(value);
        remove => _spawnTileBlockHandlers.Remove(value);
    }

    public void Raise_SpawnTileBlock(Coord coord, string itemName) => _spawnTileBlockHandlers.Raise(coord, itemName);

    private HandlerList<Action> _event_SaveDoneHandlers;

    /// <summary>
    /// The event name starts with a lower-case letter, unlike the other Event_ events, and C# is
    /// case-sensitive, so subscribers must write it exactly this way.
    /// </summary>
    public event Action event_SaveDone
    {
        add => _event_SaveDoneHandlers.Add(value);
        remove => _event_SaveDoneHandlers.Remove(value);
    }

    public virtual void Broadcast_Event_SaveDone()
    {
        LoggingEventCall([]);
        _event_SaveDoneHandlers.Raise();
    }

    private HandlerList<Action<int>> _event_SaveGameHandlers;

    public event Action<int> Event_SaveGame
    {
        add => _event_SaveGameHandlers.Add(value);
        remove => _event_SaveGameHandlers.Remove(value);
    }

    /// <summary>
    /// Passes a slot number and returns nothing. Subscribers to SaveGame, which report success, and
    /// to SaveGameToSlot are not reached by this broadcast.
    /// </summary>
    public virtual void Broadcast_Event_SaveGame(int slotNumber)
    {
        LoggingEventCall([slotNumber]);
        _event_SaveGameHandlers.Raise(slotNumber);
    }

    private HandlerList<Action> _openSaveFileInspectorHandlers;

    public event Action OpenSaveFileInspector
    {
        add => _openSaveFileInspectorHandlers.Add(value);
        remove => _openSaveFileInspectorHandlers.Remove(value);
    }

    public virtual void Raise_OpenSaveFileInspector() => _openSaveFileInspectorHandlers.Raise();

    private HandlerList<Action> _event_ApplyLoadedDataHandlers;

    public event Action Event_ApplyLoadedData
    {
        add => _event_ApplyLoadedDataHandlers.Add(value);
        remove => _event_ApplyLoadedDataHandlers.Remove(value);
    }

    /// <summary>
    /// Does not lead on to the late event below: the caller has to broadcast both.
    /// </summary>
    public virtual void Broadcast_Event_ApplyLoadedData() => _event_ApplyLoadedDataHandlers.Raise();

    private HandlerList<Action> _event_ApplyLoadedDataLateHandlers;

    public event Action Event_ApplyLoadedDataLate
    {
        add => _event_ApplyLoadedDataLateHandlers.Add(value);
        remove => _event_ApplyLoadedDataLateHandlers.Remove(value);
    }

    /// <summary>
    /// Being late is a rule for the caller, not something enforced here. Handlers that rely on the
    /// work done in Event_ApplyLoadedData are correct only if that broadcast is made first.
    /// </summary>
    public virtual void Broadcast_Event_ApplyLoadedDataLate() => _event_ApplyLoadedDataLateHandlers.Raise();

    private HandlerList<Action> _event_PrepareSaveHandlers;

    public event Action Event_PrepareSave
    {
        add => _event_PrepareSaveHandlers.Add(value);
        remove => _event_PrepareSaveHandlers.Remove(value);
    }

    /// <summary>
    /// Only lets subscribers get ready; it starts no save. The caller must broadcast it before the
    /// save itself, or data that handlers write here will miss that save.
    /// </summary>
    public virtual void Broadcast_Event_PrepareSave() => _event_PrepareSaveHandlers.Raise();

    private HandlerList<Action<int>> _event_LoadGameHandlers;

    public event Action<int> Event_LoadGame
    {
        add => _event_LoadGameHandlers.Add(value);
        remove => _event_LoadGameHandlers.Remove(value);
    }

    /// <summary>
    /// Does not apply any data and does not raise the ApplyLoadedData events, so the caller or a
    /// handler has to continue the load sequence.
    /// </summary>
    public virtual void Broadcast_Event_LoadGame(int slotNumber)
    {
        LoggingEventCall([slotNumber]);
        _event_LoadGameHandlers.Raise(slotNumber);
    }

    private HandlerList<Action> _event_StartGamePrepareDoneHandlers;

    public event Action Event_StartGamePrepareDone
    {
        add => _event_StartGamePrepareDoneHandlers.Add(value);
        remove => _event_StartGamePrepareDoneHandlers.Remove(value);
    }

    public virtual void Broadcast_Event_StartGamePrepareDone()
    {
        LoggingEventCall([]);
        _event_StartGamePrepareDoneHandlers.Raise();
    }

    private HandlerList<Action<int>> _event_DeleteSavedGameHandlers;

    public event Action<int> Event_DeleteSavedGame
    {
        add => _event_DeleteSavedGameHandlers.Add(value);
        remove => _event_DeleteSavedGameHandlers.Remove(value);
    }

    public virtual void Broadcast_Event_DeleteSavedGame(int slotNumber)
    {
        LoggingEventCall([slotNumber]);
        _event_DeleteSavedGameHandlers.Raise(slotNumber);
    }

    private HandlerList<Action<Action?, Action?, Action?>> _showAdHandlers;

    public event Action<Action?, Action?, Action?> ShowAd
    {
        add => _showAdHandlers.Add(value);
        remove => _showAdHandlers.Remove(value);
    }

    /// <summary>
    /// The callbacks are passed on unchanged and none is invoked here. Each may be null, so a
    /// handler has to check before calling, and with several subscribers the same callback can run
    /// more than once. Their order is finished, skipped, failed; all three share a type, so a
    /// mix-up compiles.
    /// </summary>
    public virtual void Raise_ShowAd(Action? adFinished, Action? adSkipped, Action? adFailed) =>
        _showAdHandlers.Raise(adFinished, adSkipped, adFailed);

    private HandlerList<Action> _sceneLoadAfterAdShowHandlers;

    public event Action SceneLoadAfterAdShow
    {
        add => _sceneLoadAfterAdShowHandlers.Add(value);
        remove => _sceneLoadAfterAdShowHandlers.Remove(value);
    }

    /// <summary>
    /// Not tied to Raise_ShowAd: showing an ad does not raise this event by itself, so one of the
    /// ad callbacks or other calling code has to do it.
    /// </summary>
    public void Raise_SceneLoadAfterAdShow() => _sceneLoadAfterAdShowHandlers.Raise();

    private HandlerList<Action<float, float>> _smartBannerSizeChangedHandlers;

    public event Action<float, float> SmartBannerSizeChanged
    {
        add => _smartBannerSizeChangedHandlers.Add(value);
        remove => _smartBannerSizeChangedHandlers.Remove(value);
    }

    /// <summary>
    /// Height comes first and gap second. Both are floats, so swapping them compiles and gives
    /// handlers a wrong layout.
    /// </summary>
    public void Notify_SmartBannerSizeChanged(float height, float gap) => _smartBannerSizeChangedHandlers.Raise(height, gap);

    private HandlerList<Action<Action?>> _openRatePopupHandlers;

    public event Action<Action?> OpenRatePopup
    {
        add => _openRatePopupHandlers.Add(value);
        remove => _openRatePopupHandlers.Remove(value);
    }

    /// <summary>
    /// Fires OpenRatePopup although the method is named after the game, so look for both names. The
    /// callback may be null and is left for the handlers to invoke.
    /// </summary>
    public void Notify_OpenRateGame(Action? onSubMit) => _openRatePopupHandlers.Raise(onSubMit);
}
