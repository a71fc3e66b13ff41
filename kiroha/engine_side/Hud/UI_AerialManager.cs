/*
 * Shows how many boosters remain and turns a press of the main button into a booster. The rules
 * live in AerialBoosters: this component passes it the hero's state and whether either sequence is
 * playing, then acts on the choice it returns. OnUpdate separately refreshes counts and colours
 * from the same hero. The panel hides itself when the hero stops.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>The aerial booster panel: the counts, and a press in the height band fires a booster sequence and its truck.</summary>
public sealed class UI_AerialManager : Component
{
    public static readonly Color Lit = new(0xFF, 0xD8, 0x3A);
    public static readonly Color Dim = new(0x8A, 0x90, 0xA0);

    [Inject]
    private KHEventManager _KHEventManager = null!;

    [Inject]
    private GameSetting _gameSetting = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    private Ball? _heroRef;
    /// <summary>
    /// Starts at -1, which no count of zero or more equals, so the first update fills both labels.
    /// </summary>
    private int _shownUp = -1;
    private int _shownDown = -1;

    public Label Text_AerialUP { get; set; } = null!;

    public Label Text_AerialDown { get; set; } = null!;

    public SequencePlayer UpBoostDirector { get; set; } = null!;

    public SequencePlayer DownBoostDirector { get; set; } = null!;

    public string BooterUpTruckPrf { get; set; } = KirohaTemplates.TruckUp;

    public string BooterDownTruckPrf { get; set; } = KirohaTemplates.TruckDown;

    public AerialBoosters Boosters { get; private set; } = null!;

    protected override void OnCreated()
    {
        Boosters = new AerialBoosters(_gameSetting);
        _KHEventManager.MainControlButtonDown += OnMainControlButtonDown;
        _KHEventManager.HeroStopped += () => Owner.SetActive(false);
    }

    protected override void OnStarted()
    {
        _heroRef = Scene!.FindComponent<Ball>() ?? throw new InvalidOperationException("UI_AerialManager needs the scene's Ball.");
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        // Labels rebuild only when a count changes.
        if (_shownUp != Boosters.RemainUp)
        {
            _shownUp = Boosters.RemainUp;
            Text_AerialUP.Text = KHTexts.AerialUp(_shownUp);
        }

        if (_shownDown != Boosters.RemainDown)
        {
            _shownDown = Boosters.RemainDown;
            Text_AerialDown.Text = KHTexts.AerialDown(_shownDown);
        }

        var hero = _heroRef!;
        bool inBand = hero.IsInAerial;
        // Exactly zero counts as not falling: in the band, a ValY of -0.1 lights the up label, and
        // 0 or more lights the down label. The colour ignores the remaining count.
        bool falling = hero.ValY < 0f;
        Text_AerialUP.Color = inBand && falling ? Lit : Dim;
        Text_AerialDown.Color = inBand && !falling ? Lit : Dim;
    }

    private void OnMainControlButtonDown()
    {
        // A press before the panel started (the first frame) has no hero to look at yet.
        if (_heroRef is null)
        {
            return;
        }

        // Both playing flags go in, so the decision can take a booster still under way into
        // account. Any result other than Up or Down leaves the sequences and trucks alone.
        var choice = Boosters.Press(_heroRef.IsInAerial, _heroRef.IsInSPQTETime, _heroRef.ValY, UpBoostDirector.IsPlaying, DownBoostDirector.IsPlaying);
        switch (choice)
        {
            case BoosterChoice.Up:
                UpBoostDirector.Restart();
                Truck(BooterUpTruckPrf);
                break;
            case BoosterChoice.Down:
                DownBoostDirector.Restart();
                Truck(BooterDownTruckPrf);
                break;
        }
    }

    private void Truck(string template)
    {
        // The truck gets the hero's position at the moment of the press and isn't moved again
        // here. The caller has already ruled out a null hero.
        var truck = _spawner.Instantiate(template);
        truck.Position = _heroRef!.Owner.Position;
    }
}
