using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The version label: "ver:" and the application's version text.</summary>
public sealed class UI_VersionText : Component
{
    protected override void OnStarted()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Text = HudTexts.Version(BackendHelper.ApplicationVersion);
        }
    }
}
