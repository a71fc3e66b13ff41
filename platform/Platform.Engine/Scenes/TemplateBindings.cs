using Platform.Core.Injection;

namespace Platform.Engine.Scenes;

/// <summary>Container bindings to objects made from stored templates of the scene being built.</summary>
public static class TemplateBindings
{
    /// <summary>One shared T: the component of a template instance placed in the scene (add NonLazy to place it at build).</summary>
    public static Binding<T> BindFromTemplate<T>(this ContainerBuilder builder, string template) where T : class =>
        builder.BindFromMethod(r => r.Resolve<ObjectSpawner>().Instantiate<T>(template, null, r));

    /// <summary>A factory whose every Create places a new template instance in the scene and returns its T.</summary>
    public static Binding<TFactory> BindTemplateFactory<T, TFactory>(this ContainerBuilder builder, string template)
        where T : class
        where TFactory : Factory<T> =>
        builder.BindFactory<T, TFactory>(r => r.Resolve<ObjectSpawner>().Instantiate<T>(template, null, r));

    /// <summary>A plain <see cref="Factory{T}"/> over a template.</summary>
    public static Binding<Factory<T>> BindTemplateFactory<T>(this ContainerBuilder builder, string template) where T : class =>
        builder.BindTemplateFactory<T, Factory<T>>(template);
}
