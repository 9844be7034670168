using System.Reflection;
using Autofac;

namespace Dremmick.Engine;

/// <summary>Marks the method through which a component is handed services.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Asks, in an injected method, for the value bound under a name.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NamedAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Builds services from their constructors, and calls their hooks in the order of binding.</summary>
/// <remarks>
/// A constructor may ask for a <see cref="Lazy{T}"/>, to break a circle, and for an <see cref="IReadOnlyList{T}"/>
/// of everything bound as a type, in the order of binding.
/// </remarks>
public sealed class Container : PerStep, PerFrame, AfterFrame, IDisposable
{
    private readonly ILifetimeScope _scope;
    private readonly List<object> _keys = [];
    private readonly List<object> _services = [];
    private readonly FrameHooks _hooks = new();
    private readonly List<Container> _children = [];
    private readonly Container? _parent;

    public Container(Container? parent, params IEnumerable<Installer> installers)
    {
        void Install(ContainerBuilder builder)
        {
            var bind = new Bindings(builder, _keys);
            builder.RegisterInstance(this).ExternallyOwned();
            foreach (var installer in installers)
                installer.InstallBindings(bind);
        }

        if (parent is not null)
        {
            _scope = parent._scope.BeginLifetimeScope(Install);
            _parent = parent;
            parent._children.Add(this);
            return;
        }

        var root = new ContainerBuilder();
        Install(root);
        _scope = root.Build();
    }

    public T Resolve<T>()
        where T : notnull => _scope.Resolve<T>();

    /// <summary>Calls the <see cref="InjectAttribute"/> methods of the components on a node and under it.</summary>
    public void Inject(Node node)
    {
        foreach (var component in node.GetInBranch<Component>(includeInactive: true).ToList())
            Inject(component);
    }

    public void Inject(Component component)
    {
        foreach (var method in component.GetType().GetMethods())
        {
            if (method.IsDefined(typeof(InjectAttribute)))
                method.Invoke(component, [.. method.GetParameters().Select(Argument)]);
        }
    }

    /// <summary>Builds every driven service, and only then initialises them.</summary>
    public void Initialize()
    {
        _services.AddRange(_keys.Select(_scope.ResolveKeyed<object>));
        foreach (var service in _services)
        {
            _hooks.Add(service);
            if (service is Initializable initializable)
                Guard.Run(initializable.Initialize);
        }
    }

    public void FixedTick() => _hooks.FixedTick();

    public void Tick() => _hooks.Tick();

    public void LateTick() => _hooks.LateTick();

    /// <summary>The containers that draw on this one go first, while its services still stand.</summary>
    public void Dispose()
    {
        _parent?._children.Remove(this);
        while (_children.Count > 0)
            _children[^1].Dispose();

        foreach (var service in _services)
        {
            _hooks.Remove(service);
            if (service is IDisposable disposable)
                Guard.Run(disposable.Dispose);
        }

        _services.Clear();
        _scope.Dispose();
    }

    private object Argument(ParameterInfo parameter) =>
        parameter.GetCustomAttribute<NamedAttribute>() is { } named
            ? _scope.ResolveNamed(named.Name, parameter.ParameterType)
            : _scope.Resolve(parameter.ParameterType);
}
