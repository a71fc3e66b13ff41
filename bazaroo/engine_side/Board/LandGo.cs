using System.Globalization;
using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Input;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Text;
using ZuLib;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>
/// The view of one land: a tile in its owner's colour with a die per die and the "x{n}" label, the selection
/// outline in the colour of the player on turn, and the mark of a land the user may attack. A click on it is
/// the user's choice of that land.
/// </summary>
public sealed class LandGo : BaseGo, IPointerClickHandler
{
    private static readonly string[] DiceTexts = ["x0", "x1", "x2", "x3", "x4", "x5", "x6", "x7", "x8"];

    [Inject] private BZGameSetting _setting = null!;
    [Inject] private BZEventManager _bzEventManager = null!;
    [Inject] private TurnManager _turnManager = null!;

    private Land? landRef;
    private int _shownDice = -1;
    private float _markPhase;

    public SpriteRenderer Outline { get; set; } = null!;

    public SpriteRenderer LandSprite { get; set; } = null!;

    public TextRenderer Text_Label { get; set; } = null!;

    /// <summary>The dark copy of the label under it, so the count reads on every colour.</summary>
    public TextRenderer? Text_LabelShadow { get; set; }

    public List<SpriteRenderer> DiceGos { get; } = [];

    public SceneObject AttackAbleLandFxGo { get; set; } = null!;

    /// <summary>The mark's resting scale, set by the template.</summary>
    public float MarkScale { get; set; } = 1f;

    public Land? Land => landRef;

    public Coord Coord => landRef?.Coord ?? Coord.zero;

    public bool IsOutlineShown => Outline.Owner.ActiveSelf;

    public bool IsAttackMarkShown => AttackAbleLandFxGo.ActiveSelf;

    public void Init(Land land)
    {
        landRef = land;
        var p = _setting.CoordToVector3(land.Coord);
        Owner.Position = new Vector2(p.X, p.Y);
        Outline.Owner.SetActive(false);
        AttackAbleLandFxGo.SetActive(false);
        Refresh();
    }

    /// <summary>Shows the land as it is now; the label's text changes only when the dice count does.</summary>
    public void Refresh()
    {
        if (landRef is not { } land)
        {
            return;
        }

        var dice = land.DiceAmount;
        if (dice != _shownDice)
        {
            _shownDice = dice;
            var text = dice >= 0 && dice < DiceTexts.Length ? DiceTexts[dice] : "x" + dice.ToString(CultureInfo.InvariantCulture);
            Text_Label.Text = text;
            if (Text_LabelShadow is { } shadow)
            {
                shadow.Text = text;
            }
        }

        var color = land.OwnerPlayerRef is { } owner ? BoardPalette.Of(owner.Color) : Color.Gray;
        LandSprite.Color = color;
        for (var i = 0; i < DiceGos.Count; i++)
        {
            DiceGos[i].Owner.SetActive(i < dice);
            DiceGos[i].Color = color;
        }
    }

    public override void GoTick(float deltaTimeSec)
    {
        // The land refreshes once a frame in its update; a hub tick would only repeat that work.
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (landRef is { } land)
        {
            _bzEventManager.RaiseUserSelectLand(land);
        }
    }

    protected override void OnCreated()
    {
        _bzEventManager.SelectLandFX += OnSelectLandFX;
        _bzEventManager.DeSelectLandFX += OnDeSelectLandFX;
        _bzEventManager.AttackableLandFX += OnAttackableLandFX;
        _bzEventManager.UserLandsFxToggle += OnUserLandsFxToggle;
        _turnManager.CurrentPlayerChangedAction += OnCurrentPlayerChanged;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        Refresh();
        if (AttackAbleLandFxGo.ActiveSelf)
        {
            // A slow breath, so the lands the user may attack catch the eye.
            _markPhase += deltaSeconds * 5f;
            var breath = 1f + 0.04f * MathF.Sin(_markPhase);
            AttackAbleLandFxGo.LocalScale = new Vector2(MarkScale * breath, MarkScale * breath);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _bzEventManager.SelectLandFX -= OnSelectLandFX;
        _bzEventManager.DeSelectLandFX -= OnDeSelectLandFX;
        _bzEventManager.AttackableLandFX -= OnAttackableLandFX;
        _bzEventManager.UserLandsFxToggle -= OnUserLandsFxToggle;
        _turnManager.CurrentPlayerChangedAction -= OnCurrentPlayerChanged;
    }

    private void OnSelectLandFX(Land land)
    {
        if (land == landRef)
        {
            Outline.Owner.SetActive(true);
        }
    }

    private void OnDeSelectLandFX(Land land)
    {
        if (land == landRef)
        {
            Outline.Owner.SetActive(false);
        }
    }

    private void OnAttackableLandFX(List<Land> attackableLands)
    {
        var shown = landRef is not null && attackableLands.Contains(landRef);
        AttackAbleLandFxGo.SetActive(shown);
        _markPhase = 0f;
    }

    private void OnUserLandsFxToggle(bool isOn)
    {
        // Heard and left alone: the user's own lands need no extra highlight.
    }

    private void OnCurrentPlayerChanged(Player player) => Outline.Color = BoardPalette.Of(player.Color);
}
