namespace ZuLib;

/// <summary>An object a game keeps in its save container and rebuilds on loading.</summary>
public interface ISaveableObj
{
    int ID { get; set; }

    /// <summary>Which kind of object to rebuild on loading.</summary>
    Type SavingType { get; set; }

    /// <summary>Called once the object has been rebuilt from a save.</summary>
    void InitAfterLoad();
}
