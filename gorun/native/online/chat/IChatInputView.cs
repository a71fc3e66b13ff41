namespace Gorun.Native;

/// <summary>The input fields of the chat's three tabs.</summary>
public enum EChatInputField
{
    Public = 0,
    Guild = 1,
    Whisper = 2,
}

/// <summary>What the chat input changes on screen: its fields, its modal panel and the report panel.</summary>
public interface IChatInputView
{
    void ClearInput(EChatInputField field);

    void ShowModal(string message);

    /// <summary>Opens the report panel for that player.</summary>
    void OpenReport(string nickname);
}
