using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>A nickname button: shows the nickname and asks for that player's profile when pressed.</summary>
public sealed class UI_ChatUserTitle : Component
{
    /// <summary>The nickname the last initialised button shows.</summary>
    public static string Nick { get; private set; } = string.Empty;

    public Label Text_UserNick { get; set; } = null!;

    public Button Button_ShowProfile { get; set; } = null!;

    public void Init(string nick, GrEventManager ilEventManager)
    {
        ArgumentNullException.ThrowIfNull(ilEventManager);
        Nick = nick ?? string.Empty;
        Text_UserNick.Text = Nick;
        var shown = Nick;
        Button_ShowProfile.SetListener(() => ilEventManager.Notify_ShowProfile(shown));
    }
}
