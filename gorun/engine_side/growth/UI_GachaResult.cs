/*
 * Turns the drawn IDs into grouped entries and shows them in two stages. ShowResult stores the
 * groups and the draw type, clears the old icons and starts the sequence; the sequence's signal
 * then spawns the new icons, plays at most one sound and brings the buttons back. The stored
 * groups and type are what links the stages, so both must be set before the signal arrives.
 * OnCreated ties the signal to its handler and hides the panel until a draw is shown.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The draw result: a short sequence plays, and at its signal one icon per drawn ID appears (strongest first) with the
/// rarest sound and the two repeat buttons of the draw's type.
/// </summary>
public sealed class UI_GachaResult : Component
{
    public const string ShowIconsSignal = "ShowResultIcons";

    [Inject] private EventManager _eventManager = null!;
    [Inject] private ObjectSpawner _spawner = null!;
    /// <summary>
    /// Owned here: filled by the signal handler, destroyed and emptied by the next ShowResult.
    /// </summary>
    private readonly List<SceneObject> _icons = [];
    private List<(int Id, int Count)> _gachaResult = [];

    public SceneObject BG { get; set; } = null!;
    public Button Button_weaponGacha50 { get; set; } = null!;
    public Button Button_weaponGacha200 { get; set; } = null!;
    public Button Button_AcceGacha50 { get; set; } = null!;
    public Button Button_AcceGacha100 { get; set; } = null!;
    public Button Button_PetGacha50 { get; set; } = null!;
    public Button Button_PetGacha200 { get; set; } = null!;
    public Button Button_AvatarGacha50 { get; set; } = null!;
    public Button Button_AvatarGacha200 { get; set; } = null!;
    public Button Button_Close { get; set; } = null!;
    public SequencePlayer GachaSequence { get; set; } = null!;
    public SceneObject IconParent { get; set; } = null!;
    public SceneObject Panel { get; set; } = null!;
    public string prf { get; set; } = ResultIconTemplate.GachaName;

    public EGachaType GachaType { get; private set; }

    public IReadOnlyList<SceneObject> Icons => _icons;

    public void ShowResult(List<int> ids, EGachaType gachaType)
    {
        // Each entry carries an ID and its count, so the signal handler makes one icon per entry
        // and passes the count on to it.
        _gachaResult = GrowthResultOrder.GroupDraw(ids);
        GachaType = gachaType;
        DestroyIcons();
        Panel.SetActive(true);
        // With these and Close hidden, no button of this panel can be pressed while the sequence
        // plays. In this class only ShowGachaButtons shows Close again, so the sequence has to
        // raise its signal.
        foreach (var button in RepeatButtons())
        {
            button.Owner.SetActive(false);
        }

        Button_Close.Owner.SetActive(false);
        GachaSequence.Restart();
        GachaSequence.Play();
        BG.SetActive(false);
    }

    /// <summary>
    /// Expects one signal per ShowResult: icons are appended here and removed only there, so a
    /// second signal would add the same set again.
    /// </summary>
    public void Signal_ShowResultIcons()
    {
        BG.SetActive(true);
        var hasLegendary = false;
        var hasEpic = false;
        foreach (var (id, count) in _gachaResult)
        {
            var info = GrowthResultOrder.DrawIcon(GachaType, id, count);
            var icon = _spawner.Instantiate<Icon_GachaResult>(prf, IconParent);
            icon.Init(info, true);
            _icons.Add(icon.Owner);
            hasLegendary |= info.GetRarity() == ERarelity.Legendary;
            hasEpic |= info.GetRarity() == ERarelity.Epic;
        }

        // The flags are gathered over all icons so that one sound plays, not one per icon. One
        // Legendary and three Epics give the Legendary sound alone; a draw with neither gives no
        // sound here.
        if (hasLegendary)
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.RareLegendary, 1f);
        }
        else if (hasEpic)
        {
            _eventManager.Notify_PlaySoundOneShot(SoundIDs.RareEpic, 1f);
        }

        ShowGachaButtons(GachaType);
    }

    public void ShowGachaButtons(EGachaType gachaType)
    {
        foreach (var button in RepeatButtons())
        {
            button.Owner.SetActive(false);
        }

        // A type outside these four yields two nulls, so only Close appears.
        var (first, second) = gachaType switch
        {
            EGachaType.weapon => (Button_weaponGacha50, Button_weaponGacha200),
            EGachaType.acce => (Button_AcceGacha50, Button_AcceGacha100),
            EGachaType.pet => (Button_PetGacha50, Button_PetGacha200),
            EGachaType.avatar => (Button_AvatarGacha50, Button_AvatarGacha200),
            _ => ((Button?)null, (Button?)null),
        };
        first?.Owner.SetActive(true);
        second?.Owner.SetActive(true);
        Button_Close.Owner.SetActive(true);
    }

    protected override void OnCreated()
    {
        GachaSequence.OnSignal(ShowIconsSignal, Signal_ShowResultIcons);
        Panel.SetActive(false);
    }

    /// <summary>
    /// Reads the button properties anew on each call, so all eight must be assigned before the
    /// first ShowResult. A new repeat button belongs here too, or it would stay visible for other
    /// types.
    /// </summary>
    private Button[] RepeatButtons() =>
    [
        Button_weaponGacha50, Button_weaponGacha200, Button_AcceGacha50, Button_AcceGacha100,
        Button_PetGacha50, Button_PetGacha200, Button_AvatarGacha50, Button_AvatarGacha200,
    ];

    private void DestroyIcons()
    {
        foreach (var icon in _icons)
        {
            icon.Destroy();
        }

        _icons.Clear();
    }
}
