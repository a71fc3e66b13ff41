using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

/// <summary>A link button: each click asks for <see cref="URL"/> to be opened (see <see cref="WebAddress"/>).</summary>
public sealed class Button_OpenURL : Component
{
    public string URL { get; set; } = string.Empty;

    public Button? Button { get; set; }

    protected override void OnStarted()
    {
        Button ??= GetComponent<Button>();
        Button?.AddListener(Open);
    }

    private void Open() => WebAddress.Open(URL, Runtime.Urls);
}
