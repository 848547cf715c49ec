namespace Game.Session.Entities;

/// <summary>One kind of entity as the data files describe it: a set of named config sections.</summary>
public class EntityTemplate
{
    // TODO(unbuilt): the template's sections and its lookups.

    /// <summary>Where the data files' short "#type" names are looked for, in this order.</summary>
    private static readonly string[] ImplicitNamespaces =
    [
        "Game.Systems.Requirements",
        "Game.Systems.Values",
        "Game.Systems.Grants",
        "Game.Session.Quests",
        "Game.AI.Actions",
        "Game.Services.Settings",
    ];

    public static void RegisterFactories(Serializer serializer)
    {
        // TODO(unbuilt): a factory for the declared type of every config section member.
    }

    public static void RegisterImplicitNamespaces(Serializer serializer)
    {
        foreach (var prefix in ImplicitNamespaces)
            serializer.AddImplicitNamespace(prefix, isNamespace: true);
    }
}
