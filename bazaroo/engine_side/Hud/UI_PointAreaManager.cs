using System.Globalization;
using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>
/// The score area: a chip per player in its colour with the dice it holds in all, the chip of the player on turn
/// lifted and lit. Texts change only when a sum does.
/// </summary>
public sealed class UI_PointAreaManager : Component
{
    [Inject] private MapManager _mapManager = null!;
    [Inject] private TurnManager _turnManager = null!;

    private readonly int[] _shownPoints = [-1, -1, -1, -1, -1];
    private List<Player> _players = [];

    /// <summary>One chip per player, in the players' order, made by the scene.</summary>
    public List<PlayerPointChip> Chips { get; } = [];

    public void OnPlayerPrepared(List<Player> players)
    {
        TDebug.Assert(_mapManager.Players.Count > 0, "the map manager has no players");
        TDebug.Assert(players.TrueForAll(p => p is not null), "a player is missing");
        _players = players;
        for (var i = 0; i < Chips.Count && i < players.Count; i++)
        {
            Chips[i].Swatch.Color = BoardPalette.Of(players[i].Color);
            Chips[i].Owner.SetActive(true);
        }
    }

    protected override void OnCreated() => _mapManager.PlayerPreparedAction += OnPlayerPrepared;

    protected override void OnUpdate(float deltaSeconds)
    {
        var current = _turnManager.CurrentPlayer;
        for (var i = 0; i < Chips.Count && i < _players.Count && i < _shownPoints.Length; i++)
        {
            var player = _players[i];
            var chip = Chips[i];
            var point = player.GetPoint();
            if (point != _shownPoints[i])
            {
                _shownPoints[i] = point;
                chip.Points.Text = point.ToString(CultureInfo.InvariantCulture);
            }

            var onTurn = player == current;
            chip.TurnGlow.Owner.SetActive(onTurn);
            chip.Rect.PivotOffset = chip.RestingOffset + (onTurn ? new Vector2(0f, 8f) : Vector2.Zero);
        }
    }
}

/// <summary>The parts of one score chip.</summary>
public sealed class PlayerPointChip : Component
{
    public Image Swatch { get; set; } = null!;

    public Label Points { get; set; } = null!;

    public Image TurnGlow { get; set; } = null!;

    public RectLayout Rect => Owner.GetComponent<RectLayout>()!;

    /// <summary>Where the chip sits when its player is not on turn.</summary>
    public Vector2 RestingOffset { get; set; }
}
