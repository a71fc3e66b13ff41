using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using ZuLib;

namespace Gorun.EngineSide;

/// <summary>
/// A wave's step zone on the floor: the good range as an amber pad and the perfect range as a gold one, bounded
/// by four markers in world x. The judgement itself is the run's; the markers show where it falls.
/// </summary>
public sealed class DGStepGo : BaseGo
{
    private HeroRunner? _runner;

    public SceneObject PerfectStartPos { get; set; } = null!;

    public SceneObject PerfectEndPos { get; set; } = null!;

    public SceneObject GoodStartPos { get; set; } = null!;

    public SceneObject GoodEndPos { get; set; } = null!;

    public HeroRunner? Runner => _runner;

    public void Init(SceneObject parent, Vector2 localPosition, HeroRunner runner)
    {
        _runner = runner;
        Owner.SetParent(parent);
        Owner.LocalPosition = localPosition;
    }

    public override void GoTick(float deltaTimeSec)
    {
    }

    /// <summary>Makes step views from the scene's template.</summary>
    public sealed class Factory : GoFactory<DGStepGo>
    {
    }
}
