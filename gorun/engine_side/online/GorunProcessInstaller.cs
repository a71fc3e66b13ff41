using Gorun.Native;
using Platform.Backend;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The shipped game's part of the process set-up: the one backend service (connected to
/// <see cref="BackendHelper"/>, ended with the process), the title's device sign-in template and, for a
/// developer's own start only, the operator that grants the developer account its rights.
/// </summary>
public sealed class GorunProcessInstaller(TemplateRegistry templates, IBackendService backend, IBackendOperator? backendOperator = null) : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        if (!templates.Contains(PrfNames.FederatedSignInManagerPrf))
        {
            templates.Register(PrfNames.FederatedSignInManagerPrf, DesktopSignInProvider.BuildTemplate);
        }

        BackendHelper.UseService(backend);
        builder.BindInstance(backend);
        builder.BindFromMethod(_ => new BackendLink(backend)).NonLazy();
        if (backendOperator is not null)
        {
            builder.BindInstance(backendOperator);
        }
    }

    /// <summary>Disconnects the facade and ends the service when the process container is disposed.</summary>
    private sealed class BackendLink(IBackendService backend) : IDisposable
    {
        public void Dispose()
        {
            if (ReferenceEquals(BackendHelper.Service, backend))
            {
                BackendHelper.UseService(null);
            }

            backend.Dispose();
        }
    }
}
