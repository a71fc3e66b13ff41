namespace Platform.Core.Injection;

/// <summary>
/// A group of bindings. Arguments go through the constructor; a parent installer runs a child with
/// <see cref="ContainerBuilder.Install"/>, which binds in place, so binding order reads top to bottom.
/// </summary>
public abstract class Installer
{
    public abstract void InstallBindings(ContainerBuilder builder);
}
