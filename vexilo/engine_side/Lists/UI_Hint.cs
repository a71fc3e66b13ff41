using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.EngineSide;
using Vexilo.Native;

/// <summary>
/// The hint panel: the two flags to put together and the flag they make. It stays open until the player makes
/// that flag or closes it.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1050:Declare types in namespaces", Justification = "The game keeps this component outside any namespace.")]
public sealed class UI_Hint : Component
{
    public const string NothingToMake = "만들 수 있는 깃발이 없습니다";

    [Inject]
    private VXEventManager _vxEventManager = null!;

    private FlagData _currentFlagData;

    public SceneObject Panel { get; set; } = null!;

    public Image Resource1 { get; set; } = null!;

    public Image Resource2 { get; set; } = null!;

    public Image Result { get; set; } = null!;

    /// <summary>The recipe row; hidden when there is nothing to hint.</summary>
    public SceneObject Recipe { get; set; } = null!;

    /// <summary>The line under the recipe: the names, or that nothing can be made.</summary>
    public Label Caption { get; set; } = null!;

    public FlagData CurrentFlagData => _currentFlagData;

    public void OnShowHint(FlagData flagData)
    {
        _currentFlagData = flagData;
        if (flagData.IsEmpty)
        {
            Recipe.SetActive(false);
            Caption.Text = NothingToMake;
            Panel.SetActive(true);
            return;
        }

        var sprites = Runtime.Sprites;
        var first = FlagDatas.GetFlagDataByName(flagData.Resource1);
        var second = FlagDatas.GetFlagDataByName(flagData.Resource2);
        Resource1.Sprite = first.Sprite(sprites);
        Resource2.Sprite = second.Sprite(sprites);
        Result.Sprite = flagData.Sprite(sprites);
        Recipe.SetActive(true);
        Caption.Text = $"{first.Name} + {second.Name} = {flagData.Name}";
        Panel.SetActive(true);
    }

    public void OnUnlocked(FlagData newFlag)
    {
        if (newFlag.ID == _currentFlagData.ID)
        {
            Panel.SetActive(false);
        }
    }

    public void Close() => Panel.SetActive(false);

    protected override void OnCreated()
    {
        _vxEventManager.Show_Hint += OnShowHint;
        _vxEventManager.FlagUnlocked += OnUnlocked;
        Panel.SetActive(false);
    }
}
