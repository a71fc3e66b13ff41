using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>The marker that follows the hero up to the sky ceiling.</summary>
public sealed class SkyPointer : Component
{
    [Inject]
    private GameSetting _gameSetting = null!;

    private Ball _heroRef = null!;

    /// <summary>Not read: the ceiling is the settings' <c>FollowCamPointerMaxY</c>.</summary>
    public float MaxY { get; set; }

    protected override void OnStarted() => _heroRef = Scene!.FindComponent<Ball>()!;

    protected override void OnUpdate(float deltaSeconds)
    {
        var hero = _heroRef.Owner.Position;
        Owner.Position = new Vector2(hero.X, MathF.Min(hero.Y, _gameSetting.FollowCamPointerMaxY));
    }
}
