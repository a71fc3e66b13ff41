using Kiroha.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>The notice of the hero's height while it flies above the camera's view.</summary>
public sealed class UI_OutHeroNoty : Component
{
    private Ball _heroRef = null!;
    private float _shownHeight = float.NaN;

    public SceneObject Indicators { get; set; } = null!;

    public Label Text_HeroHeight { get; set; } = null!;

    protected override void OnCreated() => Indicators.SetActive(false);

    protected override void OnStarted() => _heroRef = Scene!.FindComponent<Ball>()!;

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!_heroRef.IsOutOfCameraY())
        {
            Indicators.SetActive(false);
            return;
        }

        Indicators.SetActive(true);

        // The text is rebuilt only when the shown hundredths change.
        float height = MathF.Round(_heroRef.Owner.Position.Y, 2);
        if (height != _shownHeight)
        {
            _shownHeight = height;
            Text_HeroHeight.Text = KHTexts.HeroHeight(height);
        }
    }
}
