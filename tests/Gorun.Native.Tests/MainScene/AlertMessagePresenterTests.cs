/*
 * Tests the presenter that shows queued alert messages one at a time and pauses the game for those
 * that ask for it. A test enqueues messages, calls Update as the frame check that opens the next
 * one, and calls Press with a button index to run that button and close the panel. The presenter
 * raises PauseGame and ContinueGame on the hub given to it, and the constructor records both in
 * one list, so the tests can check their order as well as their number.
 */
using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native.Tests.MainScene;

public sealed class AlertMessagePresenterTests
{
    private readonly EventManager _hub = new();
    private readonly AlertMessagePresenter _panel;
    /// <summary>
    /// Shared by both hub handlers, so an unbalanced or reversed pause and continue pair shows up
    /// as a different sequence.
    /// </summary>
    private readonly List<string> _pauseCalls = [];

    public AlertMessagePresenterTests()
    {
        _panel = new AlertMessagePresenter(_hub);
        _hub.PauseGame += () => _pauseCalls.Add("pause");
        _hub.ContinueGame += () => _pauseCalls.Add("continue");
    }

    /// <summary>
    /// A null list and an empty list must lead to the same fallback button, so both go through the
    /// same test.
    /// </summary>
    public static TheoryData<List<AlertButtonInfo>?> NoButtons => new() { null, new List<AlertButtonInfo>() };

    [Theory]
    [MemberData(nameof(NoButtons))]
    public void MessageWithoutButtons_ShowsOneConfirm_ThatOnlyCloses(List<AlertButtonInfo>? buttons)
    {
        _panel.Enqueue(new AlertMessageInfo("저장 완료. 게임을 끄셔도 됩니다.", null, buttons, false));

        Assert.NotNull(_panel.Update());
        var only = Assert.Single(_panel.Buttons);
        Assert.Equal("확인", only.Message);
        // Comparing the method name proves that the fallback is the presenter's own default
        // handler and not just a button with the same text.
        Assert.Equal(nameof(AlertMessagePresenter.DefaultConfirm), only.Action.Method.Name);

        _panel.Press(0);

        Assert.False(_panel.IsOpen);
        Assert.Empty(_pauseCalls);
    }

    [Fact]
    public void ConfirmThenCancel_ShowsBothInOrder_AndCancelOnlyCloses()
    {
        var confirmed = 0;
        var buttons = new List<AlertButtonInfo> { new(() => confirmed++, "로그아웃"), AlertButtonInfo.Cancel() };
        _panel.Enqueue(new AlertMessageInfo("로그아웃 하시겠습니까?", null, buttons, false));
        _panel.Update();

        Assert.Equal(["로그아웃", "취소"], _panel.Buttons.Select(b => b.Message));

        _panel.Press(1);

        Assert.False(_panel.IsOpen);
        Assert.Equal(0, confirmed);
    }

    [Fact]
    public void ThreeMessagesInOneFrame_ShowNewestFirst_EachAtTheFirstCheckAfterTheClose()
    {
        _panel.Enqueue(new AlertMessageInfo("첫째", null, null, false));
        _panel.Enqueue(new AlertMessageInfo("둘째", null, null, false));
        _panel.Enqueue(new AlertMessageInfo("셋째", null, null, false));

        Assert.Equal("셋째", _panel.Update()?.Message);
        // Update answers a message only on the call that opens it. While the panel is open it
        // returns null and leaves the two older messages waiting.
        Assert.Null(_panel.Update());
        Assert.Equal("셋째", _panel.Showing?.Message);

        _panel.Press(0);
        Assert.Equal("둘째", _panel.Update()?.Message);
        _panel.Press(0);
        Assert.Equal("첫째", _panel.Update()?.Message);
        _panel.Press(0);
        Assert.Null(_panel.Update());
    }

    [Fact]
    public void PausingMessage_PausesWhenShown_AndContinuesWhenClosed_ButThePlainOneAfterItDoesNeither()
    {
        // The newest message is shown first, so the plain message is enqueued before the pausing
        // one in order to appear after it.
        _panel.Enqueue(new AlertMessageInfo("보통", null, null, false));
        _panel.Enqueue(new AlertMessageInfo("멈춤", null, null, true));

        _panel.Update();
        Assert.Equal(["pause"], _pauseCalls);

        _panel.Press(0);
        Assert.Equal(["pause", "continue"], _pauseCalls);

        _panel.Update();
        _panel.Press(0);
        Assert.Equal(["pause", "continue"], _pauseCalls);
    }

    [Fact]
    public void MessageRaisedByAButton_ShowsAfterThePanelClosed_AtTheNextCheck()
    {
        var order = new List<string>();
        // The action notes whether the panel is open while it runs, then enqueues a follow-up. The
        // panel must still close afterwards, and the follow-up must wait for the next Update.
        var chain = new AlertButtonInfo(() =>
        {
            order.Add("action, panel open: " + _panel.IsOpen);
            _panel.Enqueue(new AlertMessageInfo("다음", null, null, false));
        }, "다음으로");
        _panel.Enqueue(new AlertMessageInfo("처음", null, [chain], true));
        _panel.Update();

        _panel.Press(0);

        Assert.Equal(["action, panel open: True"], order);
        Assert.False(_panel.IsOpen);
        Assert.Equal(["pause", "continue"], _pauseCalls);
        Assert.Equal("다음", _panel.Update()?.Message);
    }

    [Fact]
    public void FailingAction_StillClosesThePanel_AndLiftsItsPause()
    {
        _panel.Enqueue(new AlertMessageInfo("오류", null, [new AlertButtonInfo(() => throw new InvalidOperationException("boom"), "확인")], true));
        _panel.Update();

        // The exception reaches the caller of Press, yet the close and the ContinueGame event must
        // still happen, or the game would stay paused behind a broken button.
        Assert.Throws<InvalidOperationException>(() => _panel.Press(0));

        Assert.False(_panel.IsOpen);
        Assert.Equal(["pause", "continue"], _pauseCalls);
    }
}
