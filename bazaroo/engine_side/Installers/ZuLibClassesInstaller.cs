using Bazaroo.EngineSide;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using SoundManager;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>
/// The dice game's copy of the studio installer: the pool, the studio hub, the sound factory and the sound manager.
/// The game binds no ad policy and never asks for a video, so it binds no ad manager.
/// </summary>
public sealed class ZuLibClassesInstaller : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<InjectedGenericPool>().AsSelf().NonLazy();
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.BindFactory<SmSound>();
        builder.BindFromTemplate<SoundManager.SoundManager>(BZPrfNames.SoundManagerPrf).NonLazy();
    }
}
