namespace Gorun.Native;

/// <summary>
/// What the title flow asks of the title screen. The flow decides; the screen only shows what it is told and
/// hands the player's presses and typed texts back to <see cref="TitleFlow"/>.
/// </summary>
public interface ITitleView
{
    /// <summary>Hides the five login panels, then shows <paramref name="panel"/> (none when null).</summary>
    void ShowLoginPanel(TitleFlow.EPanel? panel);

    /// <summary>The terms panel that lies over the start panel until the player accepts.</summary>
    void SetTermPanelVisible(bool isVisible);

    /// <summary>The newest notice on the start panel; <paramref name="hasLink"/> tells whether it links a page.</summary>
    void SetNotice(string notice, bool hasLink);

    /// <summary>The button to the store page, shown only when the client is outdated.</summary>
    void SetUpdateButtonVisible(bool isVisible);

    /// <summary>The sign-up button of the ID-and-password panel, shown after a developer account logged out.</summary>
    void SetDeveloperSignUpVisible(bool isVisible);

    /// <summary>Shows a message in the title's single alert panel; a second one replaces the first.</summary>
    void ShowModal(string message);

    /// <summary>Shows a message whose only button ends the application.</summary>
    void ShowQuitModal(string message, string buttonText);

    /// <summary>Asks for a web address to be opened (the opener decides whether a browser may start).</summary>
    void OpenWebAddress(string address);

    /// <summary>Ends the application (the player refused the terms).</summary>
    void QuitApplication();
}
