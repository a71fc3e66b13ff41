namespace Gorun.Native;

/// <summary>What the chat's handlers change on the chat screen besides the lists.</summary>
public interface IChatShell
{
    /// <summary>Shows a message in the chat's modal panel.</summary>
    void ShowModal(string message);

    /// <summary>The crew tab shows its alert instead of the crew chat.</summary>
    void ShowGuildAlert();

    /// <summary>Closes the user panel and the report panel.</summary>
    void CloseParticipantPanels();

    /// <summary>Selects the public tab.</summary>
    void SelectPublicTab();
}
