/*
 * Links the chat panel's widgets to a ChatInputModel and serves as that model's view. Enter and
 * the send buttons lead to the same three methods, which read the fields and pass the text to the
 * model. ClearInput, ShowModal and OpenReport turn results back into changes on the widgets.
 * OnCreated has to run first because it builds the model the other methods forward to, while
 * OnUpdate keeps the crew tab in step with a stored setting.
 */
using Gorun.Native;
using Platform.Backend;
using Platform.Core.Injection;
using Platform.Core.Logging;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The chat input: the public, whisper and crew tabs with their fields (Enter or the send button sends), the swear
/// filter switch, and the crew tab's alert. What is sent and how is <see cref="ChatInputModel"/>'s.
/// </summary>
public sealed class ChatScript : Component, IChatInputView
{
    /// <summary>
    /// Stored as an integer: zero or a missing entry means no crew chat, and any other value means
    /// there is one.
    /// </summary>
    public const string GuildStatusKey = "guildStatus";

    [Inject] private PlayerData _playerData = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private IChatService _chatService = null!;

    public InputField publicMessageInputField { get; set; } = null!;

    public InputField guildMessage { get; set; } = null!;

    public InputField whisperNicknameInputField { get; set; } = null!;

    public InputField whisperMessageInputField { get; set; } = null!;

    public Toggle PublicTab { get; set; } = null!;

    public Toggle WhisperTab { get; set; } = null!;

    public Toggle GuildTab { get; set; } = null!;

    public Toggle publicFilteringOn { get; set; } = null!;

    public Label guild_chat_alert { get; set; } = null!;

    public SceneObject guild_chat_alert_panel { get; set; } = null!;

    public SceneObject guild_chat_panel { get; set; } = null!;

    public Button Button_SendPublic { get; set; } = null!;

    public Button Button_SendWhisper { get; set; } = null!;

    public Button Button_SendGuild { get; set; } = null!;

    /// <summary>The report panel the report command opens.</summary>
    public ParticipantsModal ParticipantsModal { get; set; } = null!;

    /// <summary>The chat canvas's modal panel.</summary>
    public ModalPanel? modalPanel { get; set; }

    public ChatScroll Lines { get; set; } = null!;

    /// <summary>
    /// Null until OnCreated, which is why OnDestroyed checks it before calling Stop.
    /// </summary>
    public ChatInputModel Model { get; private set; } = null!;

    protected override void OnCreated()
    {
        Model = new ChatInputModel(_chatService, Lines, this, _playerData, _grEventManager);
        // The submitted text is ignored and PublicChat reads the field itself, so Enter and the
        // button take one path.
        publicMessageInputField.Submitted += _ => PublicChat();
        whisperMessageInputField.Submitted += _ => WhisperChat();
        guildMessage.Submitted += _ => GuildChat();
        Button_SendPublic.SetListener(PublicChat);
        Button_SendWhisper.SetListener(WhisperChat);
        Button_SendGuild.SetListener(GuildChat);
    }

    protected override void OnStarted()
    {
        // When the model does not start, the filter switch is never hooked up, and flipping it
        // does not reach the service.
        if (!Model.Start())
        {
            return;
        }

        publicFilteringOn.Changed += OnFilteringChanged;
    }

    protected override void OnDestroyed() => Model?.Stop();

    protected override void OnUpdate(float deltaSeconds)
    {
        // Nothing joins a crew channel or writes the crew status, so the crew tab shows its alert.
        if (guild_chat_alert_panel.ActiveInHierarchy)
        {
            var hasCrewChat = StoredSettings.Current.GetInt(GuildStatusKey, 0) != 0;
            // One of the two is shown at a time: status 0 gives the alert without the chat panel,
            // status 1 the chat panel without the alert.
            SetActive(guild_chat_alert.Owner, !hasCrewChat);
            SetActive(guild_chat_panel, hasCrewChat);
        }
    }

    public void PublicChat() => Model.PublicChat(publicMessageInputField.Text);

    public void GuildChat() => Model.GuildChat(guildMessage.Text);

    public void WhisperChat() => Model.WhisperChat(whisperNicknameInputField.Text, whisperMessageInputField.Text);

    /// <summary>
    /// Reached from the user panel's whisper action. Only the recipient is replaced; a message
    /// already typed stays in its field.
    /// </summary>
    public void SetWhisperTabOn(string nickname)
    {
        WhisperTab.IsOn = true;
        whisperNicknameInputField.Text = nickname ?? string.Empty;
    }

    /// <summary>
    /// Empties the whisper recipient as well as the three message fields, so no typed text outlasts
    /// the channels.
    /// </summary>
    public void LeaveChannel()
    {
        if (_chatService.IsConnected(ChannelType.Guild))
        {
            _chatService.LeaveChannel(ChannelType.Guild);
        }

        _chatService.LeaveChannel(ChannelType.Public);
        publicMessageInputField.Text = string.Empty;
        guildMessage.Text = string.Empty;
        whisperNicknameInputField.Text = string.Empty;
        whisperMessageInputField.Text = string.Empty;
    }

    public void BlockUser(string nickname) => Model.BlockUser(nickname);

    public void UnBlockUser(string nickname) => Model.UnBlockUser(nickname);

    /// <summary>
    /// Holds only as long as the stored status agrees: while the alert panel is active, OnUpdate
    /// sets both objects again from GuildStatusKey on its next run.
    /// </summary>
    public void ShowGuildAlert()
    {
        guild_chat_alert.Owner.SetActive(true);
        guild_chat_panel.SetActive(false);
    }

    public void ClearInput(EChatInputField field)
    {
        // A whisper clears just the message, so the next one can go to the same player. Values
        // without a case of their own clear the public field.
        var input = field switch
        {
            EChatInputField.Whisper => whisperMessageInputField,
            EChatInputField.Guild => guildMessage,
            _ => publicMessageInputField,
        };
        input.Text = string.Empty;
    }

    public void ShowModal(string message)
    {
        // A panel assigned beforehand is used as it is; otherwise the lookup result is kept for
        // later calls. If the lookup gives null, the message is dropped and the next call looks
        // again.
        modalPanel ??= ModalPanel.Instance();
        modalPanel?.AlertShow(message);
    }

    public void OpenReport(string nickname)
    {
        // The name must be set first, because OnReport copies SelectedNickname into the report
        // panel's label.
        ParticipantsModal.SetSelectedNickname(nickname);
        ParticipantsModal.OnReport();
    }

    private void OnFilteringChanged(bool isOn)
    {
        EngineLog.Info("publicFilteringOn " + isOn);
        ZuLib.Native.TDebug.Log("비속어 필터링 변경됨 " + isOn + ". 현재 전역설정 = 켜짐 을 사용중입니다.");
        _chatService.SetFiltering(isOn);
    }

    /// <summary>
    /// OnUpdate calls this every frame, so the state is written only when it differs.
    /// </summary>
    private static void SetActive(SceneObject node, bool active)
    {
        if (node.ActiveSelf != active)
        {
            node.SetActive(active);
        }
    }
}
