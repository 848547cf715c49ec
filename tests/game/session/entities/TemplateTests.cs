/*
 * Checks how template text becomes an EntityTemplate and how its sections relate to the components
 * of an entity. Most reading tests go through EntitySerializer, which registers the factories and
 * namespaces that templates need and records complaints. The others use reflection or hand-made
 * templates to verify that the section members, the component slots and GetComponentType agree,
 * since nothing in the language ties these three together.
 */
using Game.Tests.Foundation.Serialization;

namespace Game.Tests.Session.Entities;

public class TemplateTests
{
    private readonly EntitySerializer _ser = new();

    /// <summary>
    /// The sections are in a different order from their declaration, which the order test relies
    /// on, and marquee and selection are empty so that their defaults show.
    /// </summary>
    private const string Office =
        "{marquee {} placement {size {x 4 y 1} decotype HangingBig} ident {template office-small} "
        + "unit {locname unit.office tags [office plaza] buildcost {value -5000}} selection {}}";

    /// <summary>
    /// A section the text does not name stays null, as path does, whereas an empty one such as
    /// marquee {} is created with its defaults.
    /// </summary>
    [Fact]
    public void A_template_from_text_has_the_sections_it_names_with_every_absent_key_at_its_default()
    {
        var template = _ser.ReadText<EntityTemplate>(Office);

        Assert.Equal("office-small", template.template);
        Assert.Equal("[Template office-small]", template.ToString());
        Assert.Null(template.path);
        Assert.Null(template.sprite);

        var placement = template.placement!;
        Assert.Equal(new GridPos(4, 1), placement.size);
        Assert.Equal(DecoType.HangingBig, placement.decotype);
        Assert.True(placement.reqfloor && placement.reqfinishedfloor && placement.snap && placement.neighborsokay);
        Assert.Equal((BlockRemoveTest.Never, RemoveType.Delete, 1f),
            (placement.blockremove, placement.onremove, placement.repairhours));

        Assert.Equal((SelectionMode.None, true), (template.selection!.mode, template.selection.selectable));
        Assert.Equal("marquee-message", template.marquee!.defaultmessage);
        Assert.Equal(["office", "plaza"], template.unit!.tags!);
        Assert.Equal(-5000f, template.unit.buildcost.value);
        Assert.Equal(0f, template.unit.pays.value);
        Assert.Empty(_ser.Complaints);
    }

    [Fact]
    public void Sections_come_in_declaration_order_whatever_order_the_file_gives()
    {
        var template = _ser.ReadText<EntityTemplate>(Office);
        Assert.Equal(
            [typeof(IdentityConfig), typeof(UnitConfig), typeof(PlacementConfig), typeof(SelectionConfig), typeof(MarqueeConfig)],
            template.GetPresentSections().Select(s => s.GetType()));
    }

    /// <summary>
    /// Whichever form is read, saving writes the number: "hangingbig" comes back out as 21.
    /// Renumbering a member would therefore change the meaning of existing data.
    /// </summary>
    [Theory]
    [InlineData("HangingBig", DecoType.HangingBig)]
    [InlineData("hangingbig", DecoType.HangingBig)]
    [InlineData("21", DecoType.HangingBig)]
    [InlineData("10", DecoType.FloorOnly)]
    [InlineData("HANGINGSMALL", DecoType.HangingSmall)]
    public void Enumerations_read_by_any_case_of_their_name_or_by_their_stored_number(string written, DecoType expected)
    {
        var placement = _ser.ReadText<PlacementConfig>("{decotype " + written + "}");
        Assert.Equal(expected, placement.decotype);
        Assert.Equal((int)expected, Assert.IsType<DataTable>(_ser.S.Serialize(placement, false))["decotype"]);
    }

    /// <summary>
    /// Reading goes on after an unknown key, and the complaint carries the key as it was
    /// misspelled.
    /// </summary>
    [Fact]
    public void A_key_that_names_no_field_is_reported()
    {
        _ser.ReadText<EntityTemplate>("{ident {template a} placment {}}");
        _ser.ReadText<UnitConfig>("{locname x buildcosts {value 1}}");
        Assert.Equal(["placment", "buildcosts"], _ser.recording.spurious.Select(s => s.Key));
    }

    /// <summary>
    /// The template's section members, the component slots and the components the sections name are three tables
    /// that must agree: slot and member share a name, and the slot holds the component its section names.
    /// </summary>
    [Fact]
    public void Every_section_names_the_component_that_fills_the_slot_of_its_own_name()
    {
        // The fixed count makes adding or dropping a section a deliberate change here too.
        Assert.Equal(32, EntityTemplate.SectionMembers.Count);
        // The member named all is not a slot, so it is left out before the comparison.
        var slots = TypeUtils.GetMembers(typeof(EntityComponents)).Where(m => m.Name != "all").ToList();
        Assert.Equal(EntityTemplate.SectionMembers.Select(m => m.Name), slots.Select(m => m.Name));

        // Zip pairs by position and stops at the shorter list, so it depends on the name
        // comparison just above. A pair such as IdentityConfig and IdentityComponent must also
        // agree once the suffixes are cut off.
        foreach (var (member, slot) in EntityTemplate.SectionMembers.Zip(slots))
        {
            var section = (BaseConfig)Activator.CreateInstance(TypeUtils.GetMemberType(member)!)!;
            var component = section.GetComponentType();
            Assert.Equal(TypeUtils.GetMemberType(slot), component);
            Assert.True(typeof(BaseComponent).IsAssignableFrom(component));
            Assert.Equal(section.GetType().Name.Replace("Config", ""), component.Name.Replace("Component", ""));
        }
    }

    [Fact]
    public void A_section_class_that_names_no_component_says_so()
    {
        var error = Assert.Throws<NotImplementedException>(() => new SilentConfig().GetComponentType());
        Assert.Equal("GetComponentType not implemented by config:" + typeof(SilentConfig).FullName, error.Message);
    }

    /// <summary>
    /// The match accepts derived classes, so asking for BaseConfig amounts to asking whether a
    /// section is present at all; an empty template has none.
    /// </summary>
    [Fact]
    public void A_template_has_a_config_of_a_class_when_one_of_its_sections_is_one()
    {
        var template = new EntityTemplate { ident = new IdentityConfig(), peep = new PeepConfig() };
        Assert.True(template.HasConfig<PeepConfig>());
        Assert.True(template.HasConfig<BaseConfig>());
        Assert.False(template.HasConfig<UnitConfig>());
        Assert.False(new EntityTemplate().HasConfig<BaseConfig>());
    }

    [Theory]
    [InlineData("RelocationDefinition")]
    [InlineData("relocation-definition")]
    [InlineData("Game.Services.Settings.RelocationDefinition")]
    public void Short_and_dashed_type_names_resolve_through_the_registered_namespaces(string name)
    {
        Assert.Equal(typeof(RelocationDefinition), _ser.S.FindTypeByName(name, false, false));

        // Without the registered namespaces the two short forms find nothing and give null, while
        // the full name still resolves. This shows that the registration does the work.
        var bare = new RecordingSerializer();
        var fullName = name.StartsWith("Game.", StringComparison.Ordinal);
        Assert.Equal(fullName, bare.serializer.FindTypeByName(name, false, false) != null);
    }

    /// <summary>
    /// Leaves GetComponentType as inherited, so that the base class's own answer is what gets
    /// tested.
    /// </summary>
    private sealed class SilentConfig : BaseConfig;
}
