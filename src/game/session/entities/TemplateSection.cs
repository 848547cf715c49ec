using System.Reflection;

namespace Game.Session.Entities;

/// <summary>A section a template has, with the saved-data section of the same name when entities keep one.</summary>
public readonly record struct TemplateSection(string name, BaseConfig config, MemberInfo? dataMember)
{
    private static readonly Dictionary<string, MemberInfo> DataMembers =
        TypeUtils.GetMembers(typeof(EntityData)).ToDictionary(member => member.Name);

    private static readonly MemberInfo[] ComponentSlots =
        [.. TypeUtils.GetMembersByType<BaseComponent>(typeof(EntityComponents))];

    private static readonly Dictionary<Type, MemberInfo?> SlotsByComponent = [];

    /// <summary>The template's sections in declaration order, which is the order their components are made in.</summary>
    public static List<TemplateSection> ListPresent(EntityTemplate template)
    {
        var present = new List<TemplateSection>();
        foreach (var member in EntityTemplate.SectionMembers)
        {
            if (TypeUtils.GetValue(member, template) is BaseConfig config)
                present.Add(new TemplateSection(member.Name, config, DataMembers.GetValueOrDefault(member.Name)));
        }
        return present;
    }

    /// <summary>The slot of the entity's components that holds a component of this class; null for none.</summary>
    public static MemberInfo? FindComponentSlot(Type componentType)
    {
        if (!SlotsByComponent.TryGetValue(componentType, out var slot))
            SlotsByComponent[componentType] = slot = SearchComponentSlot(componentType);
        return slot;
    }

    private static MemberInfo? SearchComponentSlot(Type componentType)
    {
        foreach (var slot in ComponentSlots)
        {
            if (TypeUtils.GetMemberType(slot) == componentType)
                return slot;
        }
        foreach (var slot in ComponentSlots)
        {
            if (TypeUtils.GetMemberType(slot)!.IsAssignableFrom(componentType))
                return slot;
        }
        return null;
    }
}
