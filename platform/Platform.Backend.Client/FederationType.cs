namespace Platform.Backend;

/// <summary>Which outside identity a federated login carries.</summary>
public enum FederationType
{
    None = 0,

    /// <summary>The game-services account of the device; on the desktop, the local sign-in provider.</summary>
    Google = 1,
}
