using Platform.Core.Injection;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The flows the game's parts point at but nothing of theirs connects: the achievements brought into play and
/// saved, their reward giver, the player record's counters raised for them, and the shop's purchase, save and
/// bargain-sale flows, and the record's per-second income paid while playing. Removing this installer (and the
/// scene components it serves) leaves every part working alone, as its own tests show.
/// </summary>
public sealed class TapWiringInstaller : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<AchivementManager>().AsSelf();
        builder.BindFromMethod(r => new RewardGiver(r.Resolve<RFEventManager>(), r.Resolve<RFPlayerData>())).AsSelf();
        builder.Bind<PlayerCountersWire>().AsSelf();
        builder.Bind<ItemShopWire>().AsSelf();
        builder.Bind<RecordIncomeWire>().AsSelf();
    }
}
