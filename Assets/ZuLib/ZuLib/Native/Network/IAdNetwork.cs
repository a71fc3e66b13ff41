namespace ZuLib.Network;

/// <summary>The rewarded-video ad network; its results arrive on the main thread.</summary>
public interface IAdNetwork
{
    void Initialize(string gameId);

    /// <summary>Whether an ad of the placement is loaded and can be shown now.</summary>
    bool IsReady(string placementId);

    /// <summary>Shows an ad of the placement and reports once how it ended.</summary>
    void Show(string placementId, Action<AdShowResult> onResult);
}
