/*
 * Checks that objects built from registered templates join the active scene and get their
 * dependencies from its container. A template is a delegate stored under a path; the tests reach
 * it through a bound factory, a non-lazy container binding or the spawner. MonsterView copies its
 * injected Hub in OnCreated, so comparing that copy with the container's Hub shows that injection
 * came before the creation hook.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

public class TemplateTests
{
    [Fact]
    public void TemplateFactory_MakesANewInjectedInstanceOnEveryCreate()
    {
        var t = new TestScene(b =>
        {
            b.Bind<Hub>().AsSelf();
            // The backslash here and the forward slash in the registration below must lead to the
            // same template, or Create would not find it.
            b.BindTemplateFactory<MonsterView, MonsterView.Factory>("Prf\\MonsterGoPrf");
        });
        t.Runtime.Templates.Register("Prf/MonsterGoPrf", () =>
        {
            var root = new SceneObject("MonsterGo");
            root.AddComponent<MonsterView>();
            new SceneObject("Body").SetParent(root);
            return root;
        });

        // The factory is bound before the template exists: it is only read when a monster is made.
        var factory = t.Scene.Container!.Resolve<MonsterView.Factory>();
        var a = factory.Create();
        var b = factory.Create();

        Assert.NotSame(a, b);
        Assert.Same(t.Scene, a.Scene);
        Assert.NotNull(a.Owner.FindChild("Body"));
        Assert.Same(t.Scene.Container.Resolve<Hub>(), a.HubSeenAtCreation);
        // Both roots stay in the scene; "Body" is a child, so it is not among the root objects.
        Assert.Equal(2, t.Scene.RootObjects.Count(o => o.Name == "MonsterGo"));
    }

    [Fact]
    public void EagerTemplateBinding_PlacesItsObjectWhileTheContainerIsBuilt_InjectedFromThatContainer()
    {
        var t = new TestScene();
        t.Runtime.Templates.Register("Prf/ManagerPrf", () =>
        {
            var root = new SceneObject("Manager");
            root.AddComponent<MonsterView>();
            return root;
        });
        t.Runtime.Scenes.Registry.Register("WithManager", b =>
        {
            b.Bind<Hub>().AsSelf();
            // NonLazy makes the manager during Load, so its template has to be registered before
            // that call.
            b.BindFromTemplate<MonsterView>("Prf/ManagerPrf").NonLazy();
        }, _ => { });
        t.Runtime.Scenes.Load("WithManager");

        var manager = t.Scene.FindComponent<MonsterView>();
        Assert.NotNull(manager);
        // Resolving again must return the object already placed, not build a second one.
        Assert.Same(manager, t.Scene.Container!.Resolve<MonsterView>());
        Assert.Same(t.Scene.Container.Resolve<Hub>(), manager.HubSeenAtCreation);
    }

    [Fact]
    public void UnknownTemplate_NamesTheTemplate()
    {
        var t = new TestScene();
        var spawner = t.Scene.Container!.Resolve<ObjectSpawner>();
        var error = Assert.Throws<KeyNotFoundException>(() => spawner.Instantiate("Prf/Missing"));
        Assert.Contains("Prf/Missing", error.Message);
    }

    public sealed class Hub
    {
    }

    public sealed class MonsterView : Component
    {
        [Inject]
        private Hub _hub = null!;

        public Hub? HubSeenAtCreation { get; private set; }

        protected override void OnCreated() => HubSeenAtCreation = _hub;

        public sealed class Factory : Factory<MonsterView>
        {
        }
    }
}
