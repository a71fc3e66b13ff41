using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native.Tests.Fakes;

/// <summary>The main scene's model container as the scene installer makes it, without a scene to reload.</summary>
internal static class MainSceneContainer
{
    public static Container Build()
    {
        var builder = new ContainerBuilder();
        var setting = new GameSetting();
        builder.BindInstance(setting);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Install(new NativeClassesInstaller(setting));
        builder.BindInstance<ISceneReloader>(new NoReload());
        return builder.Build();
    }

    private sealed class NoReload : ISceneReloader
    {
        public void ReloadActiveScene()
        {
        }
    }
}
