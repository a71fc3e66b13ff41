/*
 * Keeps a panel on the CloseWithOrderManager's list while it is enabled: OnEnabled adds it and
 * OnDisabled removes it. Close does not touch the list itself; it deactivates an object, and the
 * disabling that follows takes the panel off. The manager is looked up on creation unless one was
 * assigned beforehand, and without one both list calls only log.
 */
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>A panel on the back-key stack while it is shown.</summary>
public sealed class CloseableWithOrder : Component, IClosableWithOrder
{
    public CloseWithOrderManager? CloseWithOrderManagerRef { get; set; }

    public ECloseMode closeMode { get; set; } = ECloseMode.SelfObject;

    public void AddToClosableList()
    {
        if (CloseWithOrderManagerRef is null)
        {
            TDebug.Log("CloseWithOrderManagerRef가 없습니다");
            return;
        }

        CloseWithOrderManagerRef.AddToList(this);
    }

    public void RemoveFromClosableList()
    {
        if (CloseWithOrderManagerRef is null)
        {
            TDebug.Log("CloseWithOrderManagerRef가 없습니다");
            return;
        }

        CloseWithOrderManagerRef.RemoveFromList(this);
    }

    public void Close() => CloseWithMode();

    public void CloseWithMode()
    {
        switch (closeMode)
        {
            case ECloseMode.SelfObject:
                Owner.SetActive(false);
                break;
            // The whole parent goes inactive, siblings of the panel included; a panel without a
            // parent throws.
            case ECloseMode.ParentObject:
                (Owner.Parent ?? throw new InvalidOperationException("부모객체가 없습니다!")).SetActive(false);
                break;
            default:
                throw new InvalidOperationException("그런 선택지는 없습니다");
        }
    }

    /// <summary>
    /// Names the panel in the log lines here and in the manager; the type name stands in when Owner
    /// is null.
    /// </summary>
    public override string ToString() => Owner?.Name ?? nameof(CloseableWithOrder);

    protected override void OnCreated() => CloseWithOrderManagerRef ??= Scene?.FindComponent<CloseWithOrderManager>(includeInactive: true);

    protected override void OnEnabled()
    {
        TDebug.Log("enabled closable " + this);
        AddToClosableList();
    }

    protected override void OnDisabled()
    {
        TDebug.Log("disabled closable " + this);
        RemoveFromClosableList();
    }
}
