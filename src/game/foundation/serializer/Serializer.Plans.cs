using System.Reflection;

namespace Quarnel.Serializer;

public partial class Serializer
{
    /// <summary>
    /// What writing an object of one class takes, worked out once per class: its members in order, their declared
    /// types, a quick reader for each, and what a freshly constructed object holds in them.
    /// </summary>
    private sealed class ClassPlan
    {
        public required MemberInfo[] Members { get; init; }
        public required string[] Names { get; init; }
        public required Type?[] Types { get; init; }

        /// <summary>Whether a value in the member may be of a class other than the declared one, so must be named.</summary>
        public required bool[] OpenTypes { get; init; }

        public required Func<object, object?>[] Readers { get; init; }

        /// <summary>The members of the default instance, read when first needed.</summary>
        public object?[]? Defaults { get; set; }
    }

    private Dictionary<Type, ClassPlan> _plans = [];

    private ClassPlan GetPlan(Type type)
    {
        if (_plans.TryGetValue(type, out var plan))
            return plan;
        var members = TypeUtils.GetMembers(type).ToArray();
        var types = members.Select(TypeUtils.GetMemberType).ToArray();
        plan = new ClassPlan
        {
            Members = members,
            Names = [.. members.Select(m => m.Name)],
            Types = types,
            OpenTypes = [.. types.Select(t => t is { IsInterface: true } or { IsAbstract: true })],
            Readers = [.. members.Select(MakeReader)],
        };
        _plans[type] = plan;
        return plan;
    }

    private object?[] GetDefaults(Type type, ClassPlan plan)
    {
        if (plan.Defaults != null)
            return plan.Defaults;
        var instance = GetDefaultInstance(type);
        var defaults = new object?[plan.Members.Length];
        for (var i = 0; i < defaults.Length; i++)
            defaults[i] = plan.Readers[i](instance);
        plan.Defaults = defaults;
        return defaults;
    }

    /// <summary>A property of a class is read through a delegate bound to its getter; the rest by reflection.</summary>
    private static Func<object, object?> MakeReader(MemberInfo member)
    {
        if (member is PropertyInfo { DeclaringType: { IsValueType: false } owner } property
            && property.GetGetMethod() is { IsStatic: false } getter
            && !property.PropertyType.IsByRef && !property.PropertyType.IsPointer && !property.PropertyType.IsByRefLike)
        {
            try
            {
                var make = typeof(Serializer).GetMethod(nameof(PropertyReader), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(owner, property.PropertyType);
                return (Func<object, object?>)make.Invoke(null, [getter])!;
            }
            catch (ArgumentException)
            {
                // A getter no delegate can be bound to is read by reflection below.
            }
        }
        return instance => TypeUtils.GetValue(member, instance);
    }

    private static Func<object, object?> PropertyReader<TOwner, TValue>(MethodInfo getter) where TOwner : class
    {
        var read = getter.CreateDelegate<Func<TOwner, TValue>>();
        return instance => read((TOwner)instance);
    }
}
