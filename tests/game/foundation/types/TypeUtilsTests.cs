/*
 * Checks the reflection helpers that list an object's members and make, read, set or clear the
 * parts they hold. The small classes at the top are fixtures whose declaration order matters,
 * since the expected lists follow it: properties come before fields, and base members before
 * derived ones. Parts log their construction in a static list, which shows the order in which they
 * were made.
 */
namespace Game.Tests.Foundation.Types;

public interface IPart;

public class PartA : IPart
{
    public static readonly List<string> made = [];

    /// <summary>
    /// GetType gives the runtime class, so building a PartB, which runs this constructor, logs
    /// "PartB".
    /// </summary>
    public PartA() => made.Add(GetType().Name);
}

public class PartB : PartA;

public class OrderBase
{
    public int b1;
    public int BaseProp { get; set; }
    public virtual int Virt { get; set; }
    public int b2;
}

/// <summary>
/// Only DerivedProp, d1 and d2 are new entries in the member list. Virt keeps its base class place
/// and appears once, while one-way properties, the indexer, statics and methods are left out.
/// </summary>
public class OrderDerived : OrderBase
{
    public int d1;
    public int DerivedProp { get; set; }
    public int ReadOnly => 1;
    public int WriteOnly { set { } }
    public override int Virt { get; set; }
    public int this[int i] { get => i; set { } }
    public int d2;
    public static int shared;
    public static int SharedProp { get; set; }
    public void Run() { }
}

/// <summary>
/// Here second stands before first, so a list sorted by name would be noticed. Fixed has no setter,
/// and anything is declared as object, not as a part.
/// </summary>
public class Container
{
    public PartB? second;
    public int flag = 5;
    public PartA? first;
    public PartA? Prop { get; set; }
    public IPart Fixed => new PartA();
    public object? anything;

    public void Overloaded() { }
    public void Overloaded(int x) { }
}

public class TypeUtilsTests
{
    [Fact]
    public void Members_are_properties_then_fields_base_class_first_in_declaration_order_without_statics()
    {
        Assert.Equal(["BaseProp", "Virt", "DerivedProp", "b1", "b2", "d1", "d2"],
            TypeUtils.GetMembers(typeof(OrderDerived)).Select(m => m.Name));
        // The type and the instance give the very same list object, so a caller that changed it
        // would change it for others.
        Assert.Same(TypeUtils.GetMembers(typeof(OrderDerived)), TypeUtils.GetMembers(new OrderDerived()));

        var derived = new OrderDerived();
        // Index 1 is Virt, as the list above shows; the set goes through the base's entry and
        // reaches the override.
        TypeUtils.SetValue(TypeUtils.GetMembers(derived)[1], derived, 4);
        Assert.Equal(4, derived.Virt);
        Assert.Equal(4, TypeUtils.GetValue(TypeUtils.GetMembers(derived)[1], derived));
    }

    [Fact]
    public void Only_fields_and_read_write_properties_have_a_declared_type()
    {
        var type = typeof(OrderDerived);
        Assert.Equal(typeof(int), TypeUtils.GetMemberType(type.GetField("d1")));
        Assert.Equal(typeof(int), TypeUtils.GetMemberType(type.GetProperty("DerivedProp")));
        Assert.Null(TypeUtils.GetMemberType(type.GetProperty("ReadOnly")));
        Assert.Null(TypeUtils.GetMemberType(type.GetProperty("WriteOnly")));
        Assert.Null(TypeUtils.GetMemberType(type.GetMethod("Run")));
        Assert.Null(TypeUtils.GetMemberType(null));
        Assert.Null(TypeUtils.GetValue(null, new OrderDerived()));
    }

    [Fact]
    public void Container_parts_are_made_listed_and_dropped_in_member_order()
    {
        var container = new Container();
        // The log is static and may hold entries from other tests.
        PartA.made.Clear();
        TypeUtils.MakeMemberInstances<IPart>(container);

        Assert.Equal(["Prop", "second", "first"], TypeUtils.GetMembersByType<IPart>(container).Select(m => m.Name));
        // Each member gets an instance of its own declared type, in the order Prop, second, first.
        Assert.Equal(["PartA", "PartB", "PartA"], PartA.made);
        Assert.Equal([container.Prop!, container.second!, container.first!], TypeUtils.GetMemberInstances<IPart>(container));
        Assert.Equal(5, container.flag);
        Assert.Null(container.anything);

        TypeUtils.RemoveMemberInstances<IPart>(container);
        // Removal sets the members to null, and null members are skipped when instances are
        // listed.
        Assert.Empty(TypeUtils.GetMemberInstances<IPart>(container));
        container.first = new PartA();
        Assert.Equal([container.first], TypeUtils.GetMemberInstances<PartA>(container));
    }

    [Fact]
    public void Members_are_found_by_a_name_that_only_one_member_has()
    {
        var container = new Container();
        Assert.NotNull(TypeUtils.GetMember(container, "first"));
        // Two methods share this name, so there is no single answer and the result is null, just
        // as for a missing name.
        Assert.Null(TypeUtils.GetMember(container, "Overloaded"));
        Assert.Null(TypeUtils.GetMember(container, "missing"));

        TypeUtils.MakeMemberInstances(container, "first");
        Assert.IsType<PartA>(container.first);
        // A name that matches nothing is passed over quietly, whereas a member that exists but
        // can't be set or built throws.
        TypeUtils.MakeMemberInstances(container, "missing");
        Assert.Throws<InvalidOperationException>(() => TypeUtils.MakeMemberInstances(container, "Fixed"));
        Assert.Throws<InvalidOperationException>(() => TypeUtils.MakeMemberInstancesAll(new Holder()));
    }

    [Fact]
    public void A_value_is_stored_into_every_member_that_can_hold_it()
    {
        var container = new Container();
        var part = new PartB();
        TypeUtils.SetValueByType(container, part);
        // A PartB fits its own type and the base type PartA. The object member could hold it as
        // well but is left alone.
        Assert.Equal([part, part, part], new object?[] { container.second, container.first, container.Prop });
        Assert.Null(container.anything);
    }

    [Fact]
    public void A_failing_constructor_or_getter_raises_its_own_error()
    {
        var container = new BrokenContainer();
        // Reflection normally wraps such errors in TargetInvocationException. Assert.Throws
        // accepts only the exact type, so the helper has to pass on the inner one.
        Assert.Throws<ArgumentOutOfRangeException>(() => TypeUtils.MakeMemberInstances<IPart>(container));
        Assert.Throws<NotImplementedException>(() => TypeUtils.GetValue(TypeUtils.GetMember(container, "Failing"), container));
    }

    /// <summary>A member of an interface type cannot be made from nothing.</summary>
    public class Holder
    {
        public IPart? part;
    }
}

/// <summary>A part whose constructor fails, as one that finds the game in the wrong state might.</summary>
public class BrokenPart : IPart
{
    public BrokenPart() => throw new ArgumentOutOfRangeException(nameof(BrokenPart), "not now");
}

/// <summary>Holds one part that cannot be made and one read-write property whose getter fails.</summary>
public class BrokenContainer
{
    public BrokenPart? part;

    public int Failing
    {
        get => throw new NotImplementedException("not yet");
        // The empty setter makes this a read-write property; without it the getter would not be
        // reached as a value member.
        set { }
    }
}
