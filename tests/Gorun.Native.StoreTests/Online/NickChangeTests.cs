/*
 * Drives NickChangeFlow through its popups: the button opens an input popup, confirming a name
 * raises a question, and the question's first button carries out the change. The constructor
 * records each input message and keeps the latest confirm callback, which the tests then call in
 * place of the player. Results are read from the saved nickname, the change event and the backend
 * row.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using ZuLib.Native;

namespace Gorun.Native.Tests.Online;

[Collection(SaveRoadCollection.Name)]
public sealed class NickChangeTests : IDisposable
{
    private readonly OnlineWorld _world = new();
    private readonly List<string> _inputs = [];
    /// <summary>
    /// Callback of the latest input popup; null until one has opened, so push the button first.
    /// </summary>
    private Action<string>? _confirm;
    private int _nickChanged;

    public NickChangeTests()
    {
        _world.Scene.Hub.InputMessagePopup += (message, confirm, _) =>
        {
            _inputs.Add(message);
            _confirm = confirm;
        };
        _world.Scene.Game.UserNickChanged += () => _nickChanged++;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Change_IsAllowedOnceAKoreanMonth_AndTellsTheViewsAtOnce()
    {
        _world.At(2026, 1, 31, 22);
        Assert.True(TryChange("새이름"));
        Assert.Equal(("새이름", 1), (SaveLoadManager.PlayerNick, _nickChanged));
        Assert.Equal("새이름", BackendHelper.GetUserNick());
        var row = Assert.Single(_world.Backend.ReadMine(NickChangeFlow.TableName));
        // The row keeps the name that was replaced, not the new one.
        Assert.Equal(_world.Nick, (string)row[NickChangeFlow.LastNickKey]!["S"]!);
        Assert.Contains(NickChangeFlow.DoneText, _world.Modals);

        _world.At(2026, 1, 31, 23, 59);
        Assert.False(TryChange("또이름"));
        Assert.Equal("이전 닉 변경 후 아직 한달이 되지 않았습니다. 마지막 닉 변경 2026/1/31", _world.Modals[^1]);

        // Two minutes after the refusal and about two hours after the last change, a new name is
        // allowed: the Korean calendar month counts, not a span of days.
        _world.At(2026, 2, 1, 0, 1);
        Assert.True(TryChange("또이름"));
        Assert.Equal(("또이름", 2), (SaveLoadManager.PlayerNick, _nickChanged));
        // The second change updates the account's row instead of adding another.
        Assert.Single(_world.Backend.ReadMine(NickChangeFlow.TableName));
    }

    [Theory]
    [InlineData("a", false)] // too short: the rules' reason comes back in the popup
    [InlineData("주인공", true)] // taken (the player's own)
    public void RefusedNickname_AsksAgain_AndChangesNothing(string nick, bool taken)
    {
        var flow = new NickChangeFlow(_world.Scene.Hub, _world.Scene.Game);
        flow.OnUserPushNickChangeButton();

        _confirm!(nick);

        // The first popup came from the button, the second from the refused name.
        Assert.Equal(2, _inputs.Count);
        Assert.Equal(taken, _inputs[1] == NickChangeFlow.TakenText);
        Assert.Equal((_world.Nick, 0), (SaveLoadManager.PlayerNick, _nickChanged));
    }

    // The button, the popup's confirm and the question's "예", as the player goes through them.
    private bool TryChange(string nick)
    {
        var flow = new NickChangeFlow(_world.Scene.Hub, _world.Scene.Game);
        var asked = _inputs.Count;
        flow.OnUserPushNickChangeButton();
        // No new input popup means the flow refused at the button; its modal is left for the test
        // to check.
        if (_inputs.Count == asked)
        {
            return false;
        }

        Assert.Equal(NickChangeFlow.AskText, _inputs[^1]);
        _confirm!(nick);
        var question = _world.Scene.Log.Alerts[^1];
        Assert.Equal("'" + nick + "' 으로 좋습니까? 다음 변경에는 1개월을 기다려야 합니다.", question.Message);
        // The alert is only recorded, so the test runs the button's action itself.
        question.AlertButtons![0].Action();
        return true;
    }
}
