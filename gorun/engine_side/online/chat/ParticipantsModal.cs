using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The user panel of a participant (whisper, block or unblock, report) and the report panel (reason, details,
/// send), which writes the report to the game log for the operators.
/// </summary>
public sealed class ParticipantsModal : Component
{
    private const float Margin = 12f;

    [Inject] private IChatService _chatService = null!;

    private readonly List<Toggle> _toggles = [];
    private bool _togglesCollected;

    public SceneObject UserPanel { get; set; } = null!;

    /// <summary>The card of the user panel, placed beside the tapped entry.</summary>
    public RectLayout UserPanelModal { get; set; } = null!;

    public SceneObject ReportPanel { get; set; } = null!;

    public Label ReportNickname { get; set; } = null!;

    public ToggleGroup reportReasons { get; set; } = null!;

    public InputField reportDetails { get; set; } = null!;

    public Button reportCancel { get; set; } = null!;

    public Button reportSend { get; set; } = null!;

    public Label UserPanelNickname { get; set; } = null!;

    public ChatScript ChatScript { get; set; } = null!;

    public string SelectedNickname { get; private set; } = string.Empty;

    /// <summary>The label of the block button ("block" among the card's buttons), found on first use.</summary>
    public Label? blockText { get; private set; }

    /// <summary>The reason toggles, collected on the first report.</summary>
    public IReadOnlyList<Toggle> toggles => _toggles;

    public void participantPanelShow(string nickname, Vector2 pointerPosition)
    {
        var size = UserPanelModal.Size;
        var left = Math.Clamp(pointerPosition.X - size.X - Margin, Margin, CanvasSize.Width - size.X - Margin);
        var top = Math.Clamp(pointerPosition.Y - size.Y / 2f, Margin, CanvasSize.Height - size.Y - Margin);
        UserPanelModal.Place(new Vector2(0f, 1f), new Vector2(left, -top), size, new Vector2(0f, 1f));
        blockText ??= UserPanelModal.Owner.FindChild("Buttons/block")?.GetComponentInChildren<Label>(includeInactive: true);
        if (blockText is not null)
        {
            blockText.Text = _chatService.IsBlocked(nickname) ? ChatTexts.UnBlockMsg : ChatTexts.BlockMsg;
        }

        UserPanelNickname.Text = nickname;
        UserPanel.SetActive(true);
        SelectedNickname = nickname;
    }

    public void OnWhisper()
    {
        ChatScript.SetWhisperTabOn(SelectedNickname);
        CloseParticipantPanel();
    }

    public void OnBlock()
    {
        CloseParticipantPanel();
        if (blockText is null || blockText.Text == ChatTexts.BlockMsg)
        {
            ChatScript.BlockUser(SelectedNickname);
        }
        else
        {
            ChatScript.UnBlockUser(SelectedNickname);
        }
    }

    public void SetSelectedNickname(string nickname) => SelectedNickname = nickname ?? string.Empty;

    public void OnReport()
    {
        CloseParticipantPanel();
        ReportNickname.Text = SelectedNickname;
        ReportPanel.SetActive(true);
        reportCancel.SetListener(CloseReportPanel);
        reportSend.SetListener(ReportUser);
        if (!_togglesCollected)
        {
            _togglesCollected = true;
            ReportPanel.GetComponentsInChildren(_toggles, includeInactive: true);
        }
    }

    /// <summary>The report panel's send button: the report goes to the game log; the panel shows what happened.</summary>
    public void ReportUser()
    {
        var reason = reportReasons.ActiveToggle?.Owner.GetComponentInChildren<Label>()?.Text ?? string.Empty;
        var sent = ChatReport.Send(_chatService, ReportNickname.Text, reason, reportDetails.Text, out var answer);
        ChatScript.ShowModal(answer);
        if (sent)
        {
            CloseReportPanel();
        }
    }

    public void CloseReportPanel()
    {
        if (ReportPanel is null || !ReportPanel.ActiveSelf)
        {
            return;
        }

        if (_toggles.Count > 0)
        {
            _toggles[^1].IsOn = true;
        }

        reportDetails.Text = string.Empty;
        ReportPanel.SetActive(false);
    }

    public void CloseParticipantPanel() => UserPanel?.SetActive(false);

    public void CloseAll()
    {
        CloseParticipantPanel();
        CloseReportPanel();
    }
}
