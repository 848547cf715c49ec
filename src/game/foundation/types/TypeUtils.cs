using System.Collections.Concurrent;
using System.Reflection;

namespace Quarnel.Serializer;

/// <summary>Lists the data members of a class (read-write properties and public fields) and reads and writes them.</summary>
public static class TypeUtils
{
    private const BindingFlags DeclaredInstance =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>A failing getter, setter or constructor raises its own error, not a reflection wrapper around it.</summary>
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> s_members = new();
    private static readonly ConcurrentDictionary<PropertyInfo, Type?> s_propertyTypes = new();
    private static readonly ConcurrentDictionary<Type, ConstructorInvoker?> s_constructors = new();
    private static readonly ConcurrentDictionary<PropertyInfo, Action<object, object?>> s_writers = new();

    /// <summary>
    /// Properties first, then fields; each group runs from the most basic class down, in declaration order within
    /// a class. Reflection gives no order of its own, so the order is built explicitly and cached.
    /// </summary>
    public static IReadOnlyList<MemberInfo> GetMembers(Type type) => s_members.GetOrAdd(type, ListMembers);

    public static IReadOnlyList<MemberInfo> GetMembers(object instance) => GetMembers(instance.GetType());

    public static Type? GetMemberType(MemberInfo? member) => member switch
    {
        // Whether a property can be read and written takes a list of its index parameters to find out: asked once.
        PropertyInfo property => s_propertyTypes.GetOrAdd(property, static p => IsReadWrite(p) ? p.PropertyType : null),
        FieldInfo field => field.FieldType,
        _ => null,
    };

    public static object? GetValue(MemberInfo? member, object instance) => member switch
    {
        PropertyInfo property => property.GetValue(instance, Unwrapped, null, null, null),
        FieldInfo field => field.GetValue(instance),
        _ => null,
    };

    public static void SetValue(MemberInfo? member, object instance, object? value)
    {
        if (member is PropertyInfo property)
            s_writers.GetOrAdd(property, MakeWriter)(instance, value);
        else if (member is FieldInfo field)
            field.SetValue(instance, value);
    }

    private static void SetByReflection(PropertyInfo property, object instance, object? value) =>
        property.SetValue(instance, value, Unwrapped, null, null, null);

    /// <summary>
    /// A property of a class is written through a delegate bound to its setter when the value already has its type;
    /// any other value (a null for a struct, a number of another width) goes through reflection, which converts or
    /// refuses it as it always has.
    /// </summary>
    private static Action<object, object?> MakeWriter(PropertyInfo property)
    {
        var type = property.PropertyType;
        if (property is { DeclaringType: { IsValueType: false } owner } && property.GetSetMethod() is { IsStatic: false } setter
            && !type.IsByRef && !type.IsPointer && !type.IsByRefLike && !owner.ContainsGenericParameters)
        {
            try
            {
                return (Action<object, object?>)typeof(TypeUtils)
                    .GetMethod(nameof(PropertyWriter), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(owner, type).Invoke(null, [property, setter])!;
            }
            catch (ArgumentException)
            {
                // A setter no delegate can be bound to is written by reflection below.
            }
        }
        return (instance, value) => SetByReflection(property, instance, value);
    }

    private static Action<object, object?> PropertyWriter<TOwner, TValue>(PropertyInfo property, MethodInfo setter)
        where TOwner : class
    {
        var write = setter.CreateDelegate<Action<TOwner, TValue>>();
        return (instance, value) =>
        {
            if (value is TValue typed && instance is TOwner owner)
                write(owner, typed);
            else if (value is null && default(TValue) is null && instance is TOwner nullable)
                write(nullable, default!);
            else
                SetByReflection(property, instance, value);
        };
    }

    public static List<MemberInfo> GetMembersByType(Type wanted, Type type)
    {
        var found = new List<MemberInfo>();
        foreach (var member in GetMembers(type))
        {
            if (wanted.IsAssignableFrom(GetMemberType(member)))
                found.Add(member);
        }
        return found;
    }

    public static List<MemberInfo> GetMembersByType(Type wanted, object instance) =>
        GetMembersByType(wanted, instance.GetType());

    public static List<MemberInfo> GetMembersByType<T>(Type type) => GetMembersByType(typeof(T), type);

    public static List<MemberInfo> GetMembersByType<T>(object instance) => GetMembersByType(typeof(T), instance.GetType());

    /// <summary>Stores the value into every member that can hold it, leaving out members of the universal object type.</summary>
    public static void SetValueByType(object instance, object value)
    {
        var valueType = value.GetType();
        foreach (var member in GetMembers(instance))
        {
            var memberType = GetMemberType(member)!;
            if (memberType != typeof(object) && memberType.IsAssignableFrom(valueType))
                SetValue(member, instance, value);
        }
    }

    /// <summary>The public instance member of that name, when exactly one member has it.</summary>
    public static MemberInfo? GetMember(object instance, string name)
    {
        var members = instance.GetType().GetMember(name, BindingFlags.Public | BindingFlags.Instance);
        return members.Length == 1 ? members[0] : null;
    }

    public static void MakeMemberInstances(object instance, string name)
    {
        var member = GetMember(instance, name);
        if (member != null)
            SetValue(member, instance, NewMemberValue(member));
    }

    public static void MakeMemberInstancesAll(object instance)
    {
        foreach (var member in GetMembers(instance))
            SetValue(member, instance, NewMemberValue(member));
    }

    public static void MakeMemberInstances<T>(object instance)
    {
        foreach (var member in GetMembersByType<T>(instance))
            SetValue(member, instance, NewMemberValue(member));
    }

    public static void RemoveMemberInstances<T>(object instance)
    {
        foreach (var member in GetMembersByType<T>(instance))
            SetValue(member, instance, null);
    }

    /// <summary>The current values of the members of type T, in member order, nulls left out.</summary>
    public static List<T> GetMemberInstances<T>(object instance) where T : class
    {
        var values = new List<T>();
        foreach (var member in GetMembersByType<T>(instance))
        {
            if (GetValue(member, instance) is T value)
                values.Add(value);
        }
        return values;
    }

    private static object NewMemberValue(MemberInfo member)
    {
        var type = GetMemberType(member) ?? throw new InvalidOperationException(
            "Member " + member.Name + " of " + member.DeclaringType?.FullName + " holds no data and cannot be made");
        if (!CanMakeWithoutArguments(type))
            throw new InvalidOperationException("Member " + member.Name + " of " + member.DeclaringType?.FullName
                + " has the type " + type.FullName + ", which has no constructor without arguments");
        return MakeWithoutArguments(type);
    }

    internal static bool CanMakeWithoutArguments(Type type) =>
        !type.IsAbstract && !type.ContainsGenericParameters && (type.IsValueType || FindConstructor(type) != null);

    /// <summary>A new object by its public constructor without arguments; a struct starts zeroed.</summary>
    internal static object MakeWithoutArguments(Type type)
    {
        // A class's constructor is found once and called without the general search each time; it raises its own errors.
        if (!type.IsValueType && !type.IsAbstract && FindConstructor(type) is { } constructor)
            return constructor.Invoke();
        return Activator.CreateInstance(type, BindingFlags.Public | BindingFlags.Instance | Unwrapped, null, null, null)!;
    }

    private static ConstructorInvoker? FindConstructor(Type type) => s_constructors.GetOrAdd(type,
        static t => t.ContainsGenericParameters || t.GetConstructor(Type.EmptyTypes) is not { } c ? null : ConstructorInvoker.Create(c));

    private static bool IsReadWrite(PropertyInfo property) =>
        property.GetGetMethod() != null && property.GetSetMethod() != null && property.GetIndexParameters().Length == 0;

    private static MemberInfo[] ListMembers(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null; t = t.BaseType)
            chain.Insert(0, t);

        var members = new List<MemberInfo>();
        foreach (var t in chain)
            members.AddRange(InDeclarationOrder(t.GetProperties(DeclaredInstance).Where(IsOwnReadWriteProperty)));
        foreach (var t in chain)
            members.AddRange(InDeclarationOrder(t.GetFields(DeclaredInstance)));
        return [.. members];
    }

    /// <summary>An override stays at the place of the property it overrides.</summary>
    private static bool IsOwnReadWriteProperty(PropertyInfo property) =>
        IsReadWrite(property) && property.GetGetMethod()!.GetBaseDefinition() == property.GetGetMethod();

    private static IEnumerable<T> InDeclarationOrder<T>(IEnumerable<T> members) where T : MemberInfo =>
        members.OrderBy(m => m.MetadataToken);
}
