using Autofac;
using Autofac.Builder;

namespace Dremmick.Engine;

/// <summary>Fills a container. The order of its bindings is the order in which their hooks are called.</summary>
public interface Installer
{
    void InstallBindings(Bindings bind);
}

/// <summary>What an installer writes into. Every binding is a single instance.</summary>
public sealed class Bindings
{
    private static readonly Type[] Hooks =
    [
        typeof(Initializable),
        typeof(PerFrame),
        typeof(PerStep),
        typeof(AfterFrame),
        typeof(IDisposable),
    ];

    private readonly ContainerBuilder _builder;
    private readonly List<object> _driven;

    internal Bindings(ContainerBuilder builder, List<object> driven) => (_builder, _driven) = (builder, driven);

    /// <summary>A service built by its constructor. It answers for its interfaces and itself, and is driven.</summary>
    public Bindings Service<T>()
        where T : class => Drive(_builder.RegisterType<T>());

    /// <summary>A service like any other, but made by hand.</summary>
    public Bindings Service<T>(Func<Container, T> make)
        where T : class => Drive(Register(make));

    /// <summary>A service made by hand when the container starts, even if nothing ever asks for it.</summary>
    public Bindings Eager<T>(Func<Container, T> make)
        where T : class => Drive(Register(make), eager: true);

    /// <summary>Answers for <typeparamref name="T"/> alone, is made on first use, and is not driven.</summary>
    public Bindings Value<T>(Func<Container, T> make)
        where T : class
    {
        Register(make).SingleInstance().ExternallyOwned();
        return this;
    }

    public Bindings Value<T>(T value)
        where T : class => Value(_ => value);

    /// <summary>A value that is asked for by name, among others of its type.</summary>
    public Bindings Named<T>(string name, T value)
        where T : class
    {
        _builder.RegisterInstance(value).Named<T>(name).ExternallyOwned();
        return this;
    }

    private IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Register<T>(Func<Container, T> make)
        where T : class => _builder.Register(context => make(context.Resolve<Container>()));

    private Bindings Drive<T, TActivator>(
        IRegistrationBuilder<T, TActivator, SingleRegistrationStyle> registration,
        bool eager = false
    )
    {
        Type[] roles = [typeof(T), .. typeof(T).GetInterfaces()];
        registration.As([.. roles.Except(Hooks)]).SingleInstance().ExternallyOwned();
        if (eager || roles.Intersect(Hooks).Any())
        {
            var key = new object();
            registration.Keyed<object>(key);
            _driven.Add(key);
        }

        return this;
    }
}
