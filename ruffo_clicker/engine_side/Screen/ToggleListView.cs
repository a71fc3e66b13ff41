using Platform.Engine.Scenes;

namespace RuffoClicker.EngineSide;

/// <summary>Shows one object of a list at a time: a hidden target is shown alone, a shown one leaves all hidden.</summary>
public sealed class ToggleListView : Component
{
    public List<SceneObject> TargetObjects { get; } = [];

    public void ToggleObjectInList(SceneObject target)
    {
        if (!TargetObjects.Contains(target))
        {
            throw new ArgumentException("에러 : 리스트에 없는 게임오브젝트 입니다", nameof(target));
        }

        var wasShown = target.ActiveSelf;
        foreach (var obj in TargetObjects)
        {
            obj.SetActive(false);
        }

        target.SetActive(!wasShown);
    }
}
