/*
 * Walks an object graph by reflection, depth first, to collect objects of a type or the texts held
 * in fields. The public methods supply a callback for nodes or for fields, and Walk does the
 * descent for them. Each call starts with its own set of visited objects, compared by reference,
 * so cycles end and a shared object is visited once.
 */
using System.Collections;
using System.Reflection;

namespace Game.Devkit.Commands.Check;

/// <summary>Finds every object of a type inside a tree of settings or template objects, by their fields.</summary>
public static class ObjectWalk
{
    /// <summary>
    /// The root itself can match, and an object is listed before those found inside it. Two equal
    /// but separate objects are both listed.
    /// </summary>
    public static List<T> FindAll<T>(object? root) where T : class
    {
        var found = new List<T>();
        Walk(root, new HashSet<object>(ReferenceEqualityComparer.Instance), node =>
        {
            if (node is T match)
                found.Add(match);
        }, null);
        return found;
    }

    /// <summary>Every text held in a field of that name, anywhere in the tree, with the field's name.</summary>
    public static List<(string Field, string Text)> TextsOfFields(object? root, Func<string, bool> fieldName)
    {
        var found = new List<(string, string)>();
        Walk(root, new HashSet<object>(ReferenceEqualityComparer.Instance), null, (field, value) =>
        {
            // Only text held directly by a field counts; strings inside a list or dictionary are
            // not collected.
            if (value is string text && fieldName(field.Name))
                found.Add((field.Name, text));
        });
        return found;
    }

    /// <summary>Every text held in a field, anywhere in the tree, with the field's name.</summary>
    public static List<(string Field, string Text)> StringFields(object? root) => TextsOfFields(root, _ => true);

    private static void Walk(object? node, HashSet<object> seen, Action<object>? onNode, Action<FieldInfo, object?>? onField)
    {
        // The visited test comes last, so null, text and plain values never enter the set.
        if (node == null || node is string || node.GetType().IsPrimitive || node.GetType().IsEnum || !seen.Add(node))
            return;
        onNode?.Invoke(node);
        // Must come before the IEnumerable test, which a dictionary would also pass. Keys are not
        // walked.
        if (node is IDictionary dictionary)
        {
            foreach (var value in dictionary.Values)
                Walk(value, seen, onNode, onField);
            return;
        }
        if (node is IEnumerable items)
        {
            foreach (var item in items)
                Walk(item, seen, onNode, onField);
            return;
        }
        var type = node.GetType();
        // Reached for dictionaries that offer only the generic interfaces. Their pairs belong to a
        // System namespace, so the test below would stop at them and miss the values.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
        {
            Walk(type.GetProperty("Value")!.GetValue(node), seen, onNode, onField);
            return;
        }
        // Keeps the walk out of the insides of library types. Such an object has already been
        // passed to onNode, so it can still be found.
        if (type.Namespace?.StartsWith("Game", StringComparison.Ordinal) != true)
            return;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var value = field.GetValue(node);
            // Called before the type test, so the callback also sees primitives, strings and
            // nulls, which are not descended into.
            onField?.Invoke(field, value);
            if (!field.FieldType.IsPrimitive && field.FieldType != typeof(string))
                Walk(value, seen, onNode, onField);
        }
    }
}
