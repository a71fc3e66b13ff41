namespace Gorun.Native;

// Spending and receipt ledger.
public sealed partial class GrEventManager
{
    /// <summary>Gems were spent, with the balance after.</summary>
    public event Action<EGemUseReason, int, int>? UsedGem;

    public void Notify_UsedGem(EGemUseReason reason, int amount, int remain) => UsedGem?.Invoke(reason, amount, remain);

    /// <summary>Gems were received, with the balance after.</summary>
    public event Action<EGemResource, int, int>? GotGem;

    public void Notify_GotGem(EGemResource reason, int amount, int remain) => GotGem?.Invoke(reason, amount, remain);

    /// <summary>Gold thread was spent, with the balance after.</summary>
    public event Action<EThreadReason, int, int>? UsedGoldThread;

    public void Notify_UsedGoldThread(EThreadReason reason, int amount, int remain) => UsedGoldThread?.Invoke(reason, amount, remain);

    /// <summary>Gold thread was received, with the balance after.</summary>
    public event Action<EThreadReason, int, int>? GotGoldThread;

    public void Notify_GotGoldThread(EThreadReason reason, int amount, int remain) => GotGoldThread?.Invoke(reason, amount, remain);

    /// <summary>Silver thread was spent, with the balance after.</summary>
    public event Action<EThreadReason, int, int>? UsedSilverThread;

    public void Notify_UsedSilverThread(EThreadReason reason, int amount, int remain) => UsedSilverThread?.Invoke(reason, amount, remain);

    /// <summary>Silver thread was received, with the balance after.</summary>
    public event Action<EThreadReason, int, int>? GotSilverThread;

    public void Notify_GotSilverThread(EThreadReason reason, int amount, int remain) => GotSilverThread?.Invoke(reason, amount, remain);
}
