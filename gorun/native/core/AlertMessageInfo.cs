namespace Gorun.EngineSide;

/// <summary>One pending modal message. Built once and never changed.</summary>
public sealed class AlertMessageInfo
{
    public AlertMessageInfo(string message, PortraitInfo? portraitInfo, List<AlertButtonInfo>? alertButtons, bool isPauseGame)
    {
        Message = message;
        PortraitInfo = portraitInfo;
        AlertButtons = alertButtons;
        IsPauseGame = isPauseGame;
    }

    /// <summary>The text shown in the panel.</summary>
    public string Message { get; }

    /// <summary>The speaker shown beside the text; null hides the portrait area.</summary>
    public PortraitInfo? PortraitInfo { get; }

    /// <summary>The buttons in order; null or empty means one default confirm button.</summary>
    public List<AlertButtonInfo>? AlertButtons { get; }

    /// <summary>Whether the game is paused while this message is on screen.</summary>
    public bool IsPauseGame { get; }

    /// <summary>The same record as the constructor builds; note the buttons come before the portrait here.</summary>
    public static AlertMessageInfo NewInfo(string message, List<AlertButtonInfo>? buttonInfos, PortraitInfo? portraitInfo, bool isPauseGame) =>
        new(message, portraitInfo, buttonInfos, isPauseGame);
}
