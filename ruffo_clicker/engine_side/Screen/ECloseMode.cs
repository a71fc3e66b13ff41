namespace RuffoClicker.EngineSide;

public enum ECloseMode
{
    /// <summary>Close by deactivating the panel's own object.</summary>
    SelfObject = 0,

    /// <summary>Close by deactivating its parent's object.</summary>
    ParentObject = 1,
}
