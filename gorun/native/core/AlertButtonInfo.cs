namespace Gorun.EngineSide;

/// <summary>One button of a modal message: pressing it runs the action, then the panel closes.</summary>
public sealed class AlertButtonInfo
{
    public AlertButtonInfo(Action action, string message)
    {
        Action = action;
        Message = message;
    }

    /// <summary>What pressing the button does, before the panel closes.</summary>
    public Action Action { get; }

    /// <summary>The button's label.</summary>
    public string Message { get; }

    /// <summary>A button "취소" that only closes the panel; callers put it after their own confirm button.</summary>
    public static AlertButtonInfo Cancel() => new(DoNothing, "취소");

    // The panel names each button object after its action's routine, so this stays a named method.
    public static void DoNothing()
    {
    }
}
