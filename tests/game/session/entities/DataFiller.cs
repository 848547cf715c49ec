using System.Collections;

namespace Game.Tests.Session.Entities;

/// <summary>
/// Makes an object of a data class with every member changed from what its constructor gives, nested records and
/// list elements included, so that a round trip that drops or mangles any member shows. Members that hold
/// interface-typed elements (modifiers, requirements) are left alone: their classes are not data of this kind.
/// </summary>
public static class DataFiller
{
    private const int MaxDepth = 6;

    public static object Fill(Type type, int depth = 0)
    {
        var instance = Activator.CreateInstance(type)!;
        if (depth > MaxDepth)
            return instance;
        foreach (var member in TypeUtils.GetMembers(type))
        {
            var changed = Changed(TypeUtils.GetMemberType(member)!, TypeUtils.GetValue(member, instance), depth);
            if (changed != null)
                TypeUtils.SetValue(member, instance, changed);
        }
        return instance;
    }

    /// <summary>The members a filled object of the class has changed.</summary>
    public static List<string> ChangedMembers(Type type) =>
        [.. TypeUtils.GetMembers(type).Where(m => Changed(TypeUtils.GetMemberType(m)!, null, 0) != null).Select(m => m.Name)];

    private static object? Changed(Type type, object? current, int depth)
    {
        if (type == typeof(bool))
            return !(bool)(current ?? false);
        if (type == typeof(string))
            return "text \"" + depth + "\" here";
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().FirstOrDefault(v => !v.Equals(current ?? Activator.CreateInstance(type)));
        if (type == typeof(float) || type == typeof(double))
            return Convert.ChangeType(Convert.ToDouble(current ?? 0.0) + 1.5, type);
        if (type.IsPrimitive)
            return Convert.ChangeType(Convert.ToDouble(current ?? 0) + 7, type);
        if (type.IsArray)
            return FilledArray(type, depth);
        if (typeof(IDictionary).IsAssignableFrom(type))
            return FilledDictionary(type, depth);
        if (typeof(IList).IsAssignableFrom(type))
            return FilledList(type, depth);
        if (type.IsInterface || type.IsAbstract)
            return null;
        return Fill(type, depth + 1);
    }

    private static Array FilledArray(Type type, int depth)
    {
        var element = type.GetElementType()!;
        var array = Array.CreateInstance(element, 2);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Element(element, depth), i);
        return array;
    }

    private static IDictionary FilledDictionary(Type type, int depth)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        dictionary["task"] = Element(type.GetGenericArguments()[1], depth);
        return dictionary;
    }

    private static IList? FilledList(Type type, int depth)
    {
        var element = type.GetInterfaces().Append(type)
            .First(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IList<>)).GetGenericArguments()[0];
        if (element.IsInterface || element.IsAbstract)
            return null;
        var list = (IList)Activator.CreateInstance(type)!;
        list.Add(Element(element, depth));
        return list;
    }

    private static object Element(Type type, int depth) =>
        Changed(type, type.IsValueType ? Activator.CreateInstance(type) : null, depth)
        ?? throw new InvalidOperationException("No changed value for " + type);
}
