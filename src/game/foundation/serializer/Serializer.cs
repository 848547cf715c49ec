using System.Globalization;
using System.Reflection;

namespace Quarnel.Serializer;

/// <summary>
/// Maps objects to data trees and back over their public fields and read-write properties. Members equal to a freshly
/// constructed object's are left out, so constructors hold the defaults of data files and saves alike.
/// </summary>
public partial class Serializer : Quarnel.Services.IService
{
    /// <summary>Deeper object graphs than this are taken for an object that holds itself.</summary>
    public const int MaxDepth = 256;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static readonly Type[] INT_TYPES =
        [typeof(short), typeof(int), typeof(ushort), typeof(char), typeof(byte), typeof(sbyte)];

    public string TYPEKEY;
    public bool SkipDefaultsDuringSerialization;

    /// <summary>A data key the class lacks, or a non-table where a class is expected: (key, message).</summary>
    public Action<string, string>? ErrorOnSpuriousData;

    public Action<string>? ErrorOnSerializingNull;

    /// <summary>A non-table where a dictionary is expected, or a non-list where a list is expected.</summary>
    public Action<string>? ErrorOnUnexpectedCollections;

    /// <summary>A "#type" that names no class the serializer may make: (type name, message).</summary>
    public Action<string, string>? ErrorOnUnknownTypes;

    private Dictionary<string, Type> _ExplicitlyNamedTypes = [];
    private Dictionary<Type, object> _DefaultInstances = [];
    private Dictionary<Type, Func<object>> _InstanceFactories = [];
    private Dictionary<Type, Dictionary<string, MemberInfo>> _TypeToAllMemberInfos = [];
    private List<NSDef> _ImplicitNamespaces = [];

    private int _depth;

    public Serializer()
    {
        TYPEKEY = "#type";
        SkipDefaultsDuringSerialization = true;
        ErrorOnSpuriousData = DefaultErrorCallback;
        ErrorOnUnexpectedCollections = DefaultErrorCallback;
        ErrorOnUnknownTypes = DefaultErrorCallback;
    }

    public static void DefaultErrorCallback(string subject, string message) => throw new Exception(subject + " " + message);

    public static void DefaultErrorCallback(string message) => throw new Exception(message);

    public void Initialize()
    {
        _ExplicitlyNamedTypes = [];
        _DefaultInstances = [];
        _InstanceFactories = [];
        _TypeToAllMemberInfos = [];
        _ImplicitNamespaces = [];
        _plans = [];
    }

    public void Release()
    {
        _ImplicitNamespaces.Clear();
        foreach (var members in _TypeToAllMemberInfos.Values)
            members.Clear();
        _TypeToAllMemberInfos.Clear();
        _plans.Clear();
        _InstanceFactories.Clear();
        _DefaultInstances.Clear();
        _ExplicitlyNamedTypes.Clear();
    }

    public void RegisterFactory(Type type, Func<object> factory) => _InstanceFactories[type] = factory;

    public void UnregisterFactory(Type type) => _InstanceFactories.Remove(type);

    public void AddImplicitNamespace(string prefix, bool isNamespace) => _ImplicitNamespaces.Add(new NSDef(prefix, !isNamespace));

    public void RemoveImplicitNamespace(string prefix) => _ImplicitNamespaces.RemoveAll(ns => ns.prefix == prefix);

    public bool HasDefaultInstance(object? instance) => instance != null && _DefaultInstances.ContainsKey(instance.GetType());

    public bool HasDefaultInstance(Type type) => _DefaultInstances.ContainsKey(type);

    /// <summary>A copy made through the data tree; it keeps the value's own class.</summary>
    public object? Clone(object? value, Type targetType) => Deserialize(Serialize(value, true), targetType);

    public T? Clone<T>(T value) => Cast<T>(Clone(value, typeof(T)));

    public T? Deserialize<T>(object? value) => Cast<T>(Deserialize(value, typeof(T)));

    private static T? Cast<T>(object? result) => result is null ? default : (T)result;

    /// <summary>A registered factory, else for an array a new one of the given length, else the plain constructor.</summary>
    private object CreateInstance(Type type, int arrayLength = 0)
    {
        if (_InstanceFactories.TryGetValue(type, out var factory))
            return factory();
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, arrayLength);
        if (!TypeUtils.CanMakeWithoutArguments(type))
            throw new InvalidOperationException("Serializer cannot make a " + type.FullName
                + ": it has no public constructor without arguments and no registered factory");
        return TypeUtils.MakeWithoutArguments(type);
    }

    private object GetDefaultInstance(Type type)
    {
        if (!_DefaultInstances.TryGetValue(type, out var instance))
        {
            instance = CreateInstance(type);
            _DefaultInstances[type] = instance;
        }
        return instance;
    }

    private Dictionary<string, MemberInfo> GetMemberInfos(Type type)
    {
        if (!_TypeToAllMemberInfos.TryGetValue(type, out var byName))
        {
            byName = [];
            foreach (var member in TypeUtils.GetMembers(type))
                byName[member.Name] = member;
            _TypeToAllMemberInfos[type] = byName;
        }
        return byName;
    }

    private static string TextOf(object? value) => Convert.ToString(value, Invariant) ?? "";
}
