using System.Collections;
using System.Reflection;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Playtest;

/// <summary>Counts what a world keeps alive: objects by their type, and the items of collections and events by the field that holds them.</summary>
/// <remarks>Unlike the size of the process's heap, this is the same in every run, and blind to the worlds beside it.</remarks>
public sealed class HeapCensus
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>These lead out of the world: into what all worlds share, to other threads, or back to the one who is counting.</summary>
    private static readonly Type[] Borders =
    [
        typeof(MemberInfo),
        typeof(ParameterInfo),
        typeof(Assembly),
        typeof(Thread),
        typeof(ExecutionContext),
        typeof(Autofac.Core.ReflectionCacheSet),
        typeof(Autofac.Core.IReflectionCache),
        typeof(HeadlessWorld),
        typeof(RoundWatch),
        typeof(Services.ReportWriter),
        // And this fills at a leak's pace, but only until every skin has been worn.
        typeof(SlimeMaterialProvider),
    ];

    private readonly Dictionary<Type, FieldInfo[]?> _references = [];
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _unvisited = [];
    private readonly Dictionary<MemberInfo, int> _counts = [];

    public Dictionary<string, int> Take(World world)
    {
        Meet(world);
        while (_unvisited.TryPop(out var next))
            Visit(next);

        var counts = _counts
            .AggregateBy(count => NameOf(count.Key), 0, (sum, count) => sum + count.Value)
            .ToDictionary();
        _counts.Clear();
        _seen.Clear();
        return counts;
    }

    private static string NameOf(MemberInfo counted) =>
        counted is FieldInfo field ? $"items in {field.DeclaringType}.{field.Name}" : $"objects of {counted}";

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    private void Meet(object? thing)
    {
        if (thing is null || ReferencesIn(thing.GetType()) is null)
            return;

        if (thing is ValueType)
            _unvisited.Push(thing);
        else if (_seen.Add(thing))
        {
            // These pile up while pools and labels fill. One that leaks shows among the items of whatever holds it.
            if (thing is not (string or Array))
                Count(thing.GetType(), 1);
            _unvisited.Push(thing);
        }
    }

    private void Visit(object thing)
    {
        if (thing is Array array && CanRefer(array.GetType().GetElementType()!))
        {
            foreach (var item in array)
                Meet(item);
        }

        foreach (var field in ReferencesIn(thing.GetType())!)
        {
            var value = field.GetValue(thing);

            // An array's length is only room, which a list keeps after its busiest moment.
            if (value is ICollection collection and not (Array or ValueType))
                Count(field, collection.Count);
            else if (value is Delegate { HasSingleTarget: false } listeners)
                Count(field, listeners.GetInvocationList().Length);
            Meet(value);
        }
    }

    private void Count(MemberInfo counted, int number) =>
        _counts[counted] = _counts.GetValueOrDefault(counted) + number;

    /// <summary>Null for a border.</summary>
    private FieldInfo[]? ReferencesIn(Type type)
    {
        if (!_references.TryGetValue(type, out var fields))
        {
            _references[type] = fields =
                Borders.Any(type.IsAssignableTo) ? null
                : type.IsPrimitive ? []
                : [.. FieldsOf(type).Where(field => CanRefer(field.FieldType))];
        }

        return fields;
    }

    private bool CanRefer(Type type) =>
        !type.IsPointer && !type.IsFunctionPointer && (!type.IsValueType || ReferencesIn(type) is [_, ..]);
}
