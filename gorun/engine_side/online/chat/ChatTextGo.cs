using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.EngineSide;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>One chat line: the name (a button that asks for that player's profile) and the text, both in the line's colour.</summary>
public sealed class ChatTextGo : Component
{
    public Label Nick { get; set; } = null!;

    public Label Contentns { get; set; } = null!;

    public Button Button_SHowProfile { get; set; } = null!;

    /// <summary>The nickname the line was made with ("[name]" is what it shows).</summary>
    public string ShownNickname { get; private set; } = string.Empty;

    public TColor Color { get; private set; } = TColor.White;

    public void SetText(string nickString, string contents, GrEventManager ilEventManager, string actualNick)
    {
        ArgumentNullException.ThrowIfNull(ilEventManager);
        Nick.Text = nickString;
        Contentns.Text = contents;
        ShownNickname = actualNick;
        Button_SHowProfile.SetListener(() => ilEventManager.Notify_ShowProfile(actualNick));
        SetColor(ChatRank.RankColor(ParseRank(contents)));
    }

    public void SetColor(TColor colour)
    {
        Color = colour;
        var c = colour.ToEngineColor();
        Nick.Color = c;
        Contentns.Color = c;
    }

    public static int ParseRank(string contents) => ChatRank.ParseRank(contents);
}
