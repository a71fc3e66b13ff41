/*
 * Shows one flag in the collection grid and answers a press on it. Init supplies the flag and its
 * picture and has to come before Refresh or a press, since both look the flag up by FlagData.ID.
 * Refresh copies the unlocked state from FlagDataManager to the cover and the name, and an
 * accepted press goes out through the event manager as an order for the detail popup.
 */
using Platform.Core.Injection;
using Platform.Core.Logging;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;
using ZuLib;
using ZuLib.Native;

namespace Vexilo.EngineSide;

/// <summary>One entry of the collection: the flag's picture under a cover until the player has made it.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "The name the game gives it.")]
public sealed class Button_FlagInCollection : BaseGo
{
    [Inject]
    private FlagDataManager _flagDataManager = null!;

    [Inject]
    private VXEventManager _vxEventManager = null!;

    private SceneObject? _parentTransformForNewFlagGo;

    public FlagData FlagData { get; private set; }

    public Image FlagImage { get; init; } = null!;

    /// <summary>The cover over an undiscovered flag.</summary>
    public Image NotDiscoveredImage { get; init; } = null!;

    /// <summary>The flag's name under its picture, "???" while it is undiscovered.</summary>
    public Label NameLabel { get; init; } = null!;

    /// <summary>
    /// Reads the cover itself, so the answer is as recent as the last Refresh.
    /// </summary>
    public bool IsCovered => NotDiscoveredImage.Owner.ActiveSelf;

    public void Init(FlagData flagData, SceneObject FlagParentCanvas)
    {
        TDebug.AssertNotNull(flagData, nameof(flagData), nameof(Init));
        FlagData = flagData;
        FlagImage.Sprite = flagData.Sprite(Runtime.Sprites);
        _parentTransformForNewFlagGo = FlagParentCanvas;
    }

    public void Refresh()
    {
        var discovered = _flagDataManager.IsUnlocked(FlagData.ID);
        NotDiscoveredImage.Owner.SetActive(!discovered);
        // A discovered flag without a name gets an empty label, which keeps "???" for undiscovered
        // ones.
        NameLabel.Text = discovered ? FlagData.Name ?? string.Empty : "???";
    }

    public void ShowFlagDataPopUp()
    {
        // Asks the manager again instead of trusting the cover, so a stale cover cannot decide
        // whether the popup opens.
        if (!_flagDataManager.IsUnlocked(FlagData.ID))
        {
            EngineLog.Info("not discover yet");
            return;
        }

        _vxEventManager.Order_ShowFlagDetailedPopup(FlagData);
    }

    public override void GoTick(float deltaTimeSec)
    {
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Owner.GetComponent<Button>()?.AddListener(ShowFlagDataPopUp);
    }

    public sealed class Factory : BaseGoFactory<Button_FlagInCollection>
    {
    }
}
