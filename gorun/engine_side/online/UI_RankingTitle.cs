/*
 * Draws one ranking row and turns a press on it into a profile request. Init has to come first, as
 * it supplies the event manager and hooks the button; after that Refresh fills the row and
 * RefreshToEmpty blanks it, as often as the page changes.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One row of the ranking panel: place, nickname and best hit; pressing it opens that player's profile.</summary>
public sealed class UI_RankingTitle : Component
{
    private GrEventManager _grEventManager = null!;
    private string _nick = string.Empty;

    public Label Text_Title { get; set; } = null!;

    public Button Button_OpenProfile { get; set; } = null!;

    public void Init(GrEventManager ilEventManager)
    {
        _grEventManager = ilEventManager;
        Button_OpenProfile.SetListener(OpenProfile);
    }

    public void Refresh(int ranking, string nick, string additionalInfo)
    {
        _nick = nick;
        Text_Title.Text = RankingPages.RowTitle(ranking, nick, additionalInfo);
        Button_OpenProfile.Interactable = true;
    }

    public void RefreshToEmpty()
    {
        Text_Title.Text = string.Empty;
        // The nickname is kept, so the disabled button is what stops an emptied row from opening
        // its former player.
        Button_OpenProfile.Interactable = false;
    }

    private void OpenProfile()
    {
        if (_nick.Length > 0)
        {
            _grEventManager.Notify_ShowProfile(_nick);
        }
    }
}
