/*
 * Asks the character manager on every update which characters lie ahead of the hero and gives one
 * to each of the four icons. The icons decide for themselves whether anything changed. The strip
 * hides when the hero stops.
 */
using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Kiroha.EngineSide;

/// <summary>The strip of the next four characters ahead of the hero.</summary>
public sealed class UI_NextChara : Component
{
    [Inject]
    private LandObjectManager _landObjectManager = null!;

    [Inject]
    private KHEventManager _KHEventManager = null!;

    /// <summary>
    /// One buffer, refilled on each update instead of allocated anew. Its length is also the number
    /// of characters asked for, so it has to match the four icons. An entry may be null, which
    /// Refresh takes as an empty slot.
    /// </summary>
    private readonly LandObject?[] _coming = new LandObject?[4];
    private Ball _heroRef = null!;

    public UI_CharaIconPrf CharaIcon0 { get; set; } = null!;

    public UI_CharaIconPrf CharaIcon1 { get; set; } = null!;

    public UI_CharaIconPrf CharaIcon2 { get; set; } = null!;

    public UI_CharaIconPrf CharaIcon3 { get; set; } = null!;

    protected override void OnStarted()
    {
        _heroRef = Scene!.FindComponent<Ball>()!;
        TDebug.AssertNotNull(_landObjectManager, "_landObjectManager", nameof(OnStarted));
        TDebug.AssertNotNull(_heroRef, "_heroRef", nameof(OnStarted));
        _KHEventManager.HeroStopped += () => Owner.SetActive(false);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        var hero = _heroRef.Owner.Position;
        _landObjectManager.GetCommingCharacters(new TVector3(hero.X, hero.Y, 0f), _coming.Length, _coming);
        CharaIcon0.Refresh(_coming[0]);
        CharaIcon1.Refresh(_coming[1]);
        CharaIcon2.Refresh(_coming[2]);
        CharaIcon3.Refresh(_coming[3]);
    }
}
