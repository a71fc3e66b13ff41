/*
 * Shows the result when the hero stops and reloads the scene on retry. The panel starts active so
 * that it can find the hero, then hides itself; the hub's HeroStopped event fills in the texts,
 * brings it back and plays its sequence.
 */
using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Kiroha.EngineSide;

/// <summary>The result panel: the best distance and this throw's, and retry, which loads the scene again.</summary>
public sealed class UI_Result : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    [Inject]
    private ISceneReloader _sceneReloader = null!;

    private Ball _heroRef = null!;

    public Button Button_Retry { get; set; } = null!;

    public Label Text_Record { get; set; } = null!;

    public Label Text_ThisTime { get; set; } = null!;

    public SequencePlayer Sequence { get; set; } = null!;

    protected override void OnCreated()
    {
        Button_Retry.SetListener(ReStart);
        _KHEventManager.HeroStopped += OnHeroStopped;
    }

    protected override void OnStarted()
    {
        // Taken before the panel hides, because OnHeroStopped reads the distance and the record
        // from it.
        _heroRef = Scene!.FindComponent<Ball>()!;
        TDebug.AssertNotNull(_heroRef, "_heroRef", nameof(OnStarted));
        Owner.SetActive(false);
    }

    public void ReStart() => _sceneReloader.ReloadActiveScene();

    private void OnHeroStopped()
    {
        Text_Record.Text = _heroRef.GetRecord();
        Text_ThisTime.Text = KHTexts.ThisTime(_heroRef.DistanceX);
        // The sequence player sits on this same object, so the object is made active before the
        // sequence restarts.
        Owner.SetActive(true);
        Sequence.Restart();
    }
}
