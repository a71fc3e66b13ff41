using System.Globalization;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>The cost of a frame at the foot of the gallery (update and draw milliseconds, draw calls), refreshed once a second.</summary>
internal sealed class FrameReadout : Component
{
    private float _untilRefresh;

    public Label? Label { get; set; }

    protected override void OnUpdate(float deltaSeconds)
    {
        _untilRefresh -= Runtime.Clock.UnscaledDeltaTime;
        if (_untilRefresh > 0f || Label is null)
        {
            return;
        }

        _untilRefresh = 1f;
        var stats = Runtime.Stats;
        Label.Text = string.Create(CultureInfo.InvariantCulture, $"갱신 {stats.UpdateMilliseconds:0.00} ms · 그리기 {stats.DrawMilliseconds:0.00} ms · 호출 {stats.DrawCalls}");
    }
}
