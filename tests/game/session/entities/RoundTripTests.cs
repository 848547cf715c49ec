/*
 * Sends the template, the saved record and their sections through the serializer and back, and
 * checks both what is written and what is read. DataClasses supplies the types, DataFiller makes
 * an instance that differs from the defaults, and EntitySerializer does the conversion and
 * collects complaints. The remaining tests fix what may be left out of a save and how names
 * containing quotes are stored.
 */
using System.Reflection;
using Game.Tests.Foundation;

namespace Game.Tests.Session.Entities;

public class RoundTripTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the complaints start empty.
    /// </summary>
    private readonly EntitySerializer _ser = new();

    /// <summary>The template and the saved record, each of their sections, and every record those hold.</summary>
    public static TheoryData<Type> DataClasses()
    {
        var classes = new TheoryData<Type> { typeof(EntityTemplate), typeof(EntityData) };
        // Types come from the members themselves, so a new section is covered without an edit
        // here.
        var members = EntityTemplate.SectionMembers.Concat(TypeUtils.GetMembers(typeof(EntityData)));
        foreach (var member in members)
            classes.Add(TypeUtils.GetMemberType(member)!);
        return classes;
    }

    [Theory]
    [MemberData(nameof(DataClasses))]
    public void Every_member_survives_a_save_written_with_defaults_left_out(Type type)
    {
        // German writes a decimal comma, so number conversion that followed the current culture
        // would show in the text.
        using var german = new GermanCulture();
        var filled = DataFiller.Fill(type);

        // Every changed member is written, in declaration order; nothing else is but collections left empty.
        var changed = DataFiller.ChangedMembers(type);
        var tree = Assert.IsType<DataTable>(_ser.S.Serialize(filled, false));
        // Filtering the written keys keeps their order, so this checks presence and sequence
        // together.
        Assert.Equal(changed, tree.Keys.Where(changed.Contains));
        foreach (var (key, value) in tree.Where(e => !changed.Contains(e.Key)))
            Assert.True(value is System.Collections.ICollection { Count: 0 }, key + " was written unchanged");

        var back = _ser.ThroughText(filled, type);
        Assert.Equivalent(filled, back, strict: true);
        Assert.Empty(_ser.Complaints);
    }

    [Theory]
    [MemberData(nameof(DataClasses))]
    public void An_empty_table_reads_as_a_freshly_made_record_and_a_fresh_record_writes_no_plain_value(Type type)
    {
        Assert.Equivalent(Activator.CreateInstance(type), _ser.S.Deserialize(new DataTable(), type), strict: true);

        var written = Assert.IsType<DataTable>(_ser.S.Serialize(Activator.CreateInstance(type), false));
        // Reference-typed members, such as empty collections, may still be written; value types at
        // their default may not.
        foreach (var key in written.Keys)
        {
            var member = TypeUtils.GetMembers(type).Single(m => m.Name == key);
            Assert.False(TypeUtils.GetMemberType(member)!.IsValueType, key + " holds its default and was written");
        }
        Assert.Empty(_ser.Complaints);
    }

    /// <summary>
    /// The ten sections that are set stay as keys with empty tables, while null sections are not
    /// written.
    /// </summary>
    [Fact]
    public void Sections_of_plain_values_at_their_defaults_leave_nothing_in_a_save()
    {
        var data = new EntityData
        {
            ident = new IdentityData(), placement = new PlacementData(), path = new PathData(), floor = new FloorData(),
            collector = new CollectorData(), vending = new VendingData(), layoutswitcher = new LayoutSwitcherData(),
            marquee = new MarqueeData(), service = new ServiceData(), residence = new ResidenceData(),
        };
        var tree = Assert.IsType<DataTable>(_ser.S.Serialize(data, false));
        Assert.All(tree.Values, section => Assert.Empty(Assert.IsType<DataTable>(section)));
        Assert.Equal(10, tree.Count);
    }

    [Fact]
    public void A_person_keeps_the_controller_defaults_out_of_a_save_until_happiness_moves()
    {
        var peep = new PeepData();
        Assert.DoesNotContain("happiness", Assert.IsType<DataTable>(_ser.S.Serialize(peep, false)).Keys);

        // A bare PController runs from 0 to 1 with gain 1, so the values read back show that the
        // person's own settings are kept.
        peep.happiness.SetGoal(0.25f);
        var back = (PeepData)_ser.ThroughText(peep, typeof(PeepData))!;
        Assert.Equal((0.25f, -1f, 1f, 0.5f, 0.5f),
            (back.happiness.goal, back.happiness.min, back.happiness.max, back.happiness.gain, back.happiness.maxvelocity));
    }

    /// <summary>
    /// The replacement is one-way: reading returns the single quotes. It keeps backslash-escaped
    /// quotes out of the text.
    /// </summary>
    [Fact]
    public void A_name_with_double_quotes_is_saved_with_two_single_quotes_in_their_place()
    {
        var peep = new PeepData();
        peep.SetNameEscaped("Ana \"Ace\" Mol");
        var unit = new UnitInstanceData();
        unit.SetNameEscaped("\"Best\" Bagels");

        var text = KESL.Print(_ser.S.Serialize(new object[] { peep, unit }, false), false);
        Assert.DoesNotContain("\\\"", text);
        Assert.Equal("Ana ''Ace'' Mol", ((PeepData)_ser.ThroughText(peep, typeof(PeepData))!).name);
        Assert.Equal("''Best'' Bagels", ((UnitInstanceData)_ser.ThroughText(unit, typeof(UnitInstanceData))!).name);
    }
}
