/*
 * Shows one board card and asks DdakjiManager to turn it when pressed. Init must come first, as it
 * supplies the card data, the manager and the index that the other methods rely on. The manager
 * decides whether a pick succeeds; this component only reports the outcome as an alert.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One card of the daily board: covered by its tag until turned; a turn pays the card's rank.</summary>
public sealed class DdakjiGo : Component
{
    private DdakjiManager _manager = null!;
    private GrEventManager _grEventManager = null!;

    public Button Button_Pick { get; set; } = null!;

    public SceneObject DdakjiTagGo { get; set; } = null!;

    /// <summary>The rank shown once the card is turned.</summary>
    public Label Text_Rank { get; set; } = null!;

    public Ddakji? Ddakji { get; private set; }

    public int Index { get; private set; }

    public void Init(Ddakji ddakji, DdakjiManager manager, int index, GrEventManager grEventManager)
    {
        Ddakji = ddakji;
        _manager = manager;
        Index = index;
        _grEventManager = grEventManager;
        // SetListener is given the handler here and not in OnCreated, because TryPick needs the
        // manager stored above.
        Button_Pick.SetListener(TryPick);
        Refresh();
    }

    public void Refresh()
    {
        var turned = Ddakji!.Got;
        DdakjiTagGo.SetActive(!turned);
        Button_Pick.Interactable = !turned;
        Text_Rank.Text = turned ? BoardPresenter.RankText(Ddakji.RK) : string.Empty;
    }

    public void TryPick()
    {
        // Checked ahead of the pick so that running out of picks gets its own message; a pick the
        // manager refuses below ends silently.
        if (_manager.GetRemainPickCountThisDay() <= 0)
        {
            _grEventManager.Raise_AlertMessageSpawn(BoardPresenter.NoPickLeftMessage);
            return;
        }

        IDebug.Assert(Ddakji != null, "_ddakji != null");
        if (!_manager.TryPickDdakji(Index, out var reward))
        {
            return;
        }

        Button_Pick.Interactable = false;
        IDebug.Assert(reward > 0, string.Format(System.Globalization.CultureInfo.InvariantCulture, "보상은 당연히 0보다 커야함. reward = {0}", reward));
        _grEventManager.Raise_AlertMessageSpawn(BoardPresenter.PickedMessage(Ddakji!.RK, reward, _manager.CurrentBoard.GetRewardTypeString()));
    }
}
