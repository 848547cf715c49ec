/*
 * Checks how entity definitions written as KESL text become templates: inheritance from parents,
 * abstract parents, bad entries, mod ownership and the look-ups by tag, prefix and section. A test
 * passes its list to EntitySession, which has loaded it by the time the constructor returns, and
 * then reads templates from session.Entities and their load order from session.OwnTemplates.
 * Shipped templates sit in the same manager, so look-ups that could also find those are filtered
 * with IsShipped. Warnings and errors are picked out by their text through session.Logged.
 */
namespace Game.Tests.Session.Entities.Manager;

public class TemplateLoadingTests
{
    [Fact]
    public void Children_listed_before_their_parents_load_at_any_depth_and_inherit_from_the_merged_parent()
    {
        // The list runs from grandchild to grandparent, so office-corner must wait for
        // office-small, which in turn must wait for office.
        using var session = new EntitySession(
            "[{ident {template office-corner parent office-small} placement {size {x 2}}}"
            + " {ident {template office-small parent office} unit {locname unit.small} placement {decotype HangingBig}}"
            + " {ident {template office} unit {locname unit.office tags [office]} placement {size {x 4 y 1}}}]");
        var entities = session.Entities;

        // Load order is the reverse of list order here: office needs nothing, and each template
        // that loads lets the one waiting for it load next.
        Assert.Equal(["office", "office-small", "office-corner"], session.OwnTemplates);
        var child = entities.FindTemplate("office-small")!;
        // Sections merge field by field. The child's locname overrides unit.office, decotype is
        // its own, and the size (4, 1) comes from office although the child has a placement
        // section too.
        Assert.Equal(("unit.small", new GridPos(4, 1), DecoType.HangingBig),
            (child.unit!.locname, child.placement!.size, child.placement.decotype));
        // The child names no tags, so those of office stay in its unit section.
        Assert.Equal(["office"], child.unit.tags!);

        var grandchild = entities.FindTemplate("office-corner")!;
        // Merging also reaches inside nested values: the grandchild gives only x 2, so y 1 comes
        // down from office and the size is (2, 1). unit.small shows that it inherits from
        // office-small as merged, not straight from office.
        Assert.Equal(("unit.small", new GridPos(2, 1), DecoType.HangingBig),
            (grandchild.unit!.locname, grandchild.placement!.size, grandchild.placement.decotype));
        // The parent field names the direct parent; the value office that office-small carries is
        // not inherited over it.
        Assert.Equal("office-small", grandchild.ident!.parent);
        // Inherited tags are indexed like written ones, and the tag list keeps the load order.
        Assert.Equal(["office", "office-small", "office-corner"], entities.GetCachedTemplatesByTagUnsafe("office")!
            .Select(t => t.template));
    }

    [Fact]
    public void An_abstract_parent_lends_its_sections_but_is_never_a_template_and_its_children_are_real_ones()
    {
        // The child comes first, so it waits for its abstract parent, which waits for its own real parent.
        using var session = new EntitySession(
            "[{ident {template booth-books parent booth-family} unit {locname unit.books tags [books]}}"
            + " {ident {template booth-family parent booth-base abstract #true} unit {tags [family]} office {}}"
            + " {ident {template booth-base} placement {size {x 3 y 1}}}"
            + " {ident {template booth-own-family parent booth-family abstract #true}}]");
        var entities = session.Entities;

        // Both abstract entries are missing from the load order, even though booth-family had to
        // be merged with booth-base before booth-books could load.
        Assert.Equal(["booth-base", "booth-books"], session.OwnTemplates);
        Assert.Null(entities.FindTemplate("booth-family"));
        // The tag family has no holder: its abstract owner is not indexed, and booth-books
        // replaces the tag list with its own.
        Assert.Null(entities.GetCachedTemplatesByTagUnsafe("family"));
        Assert.Equal(["booth-base", "booth-books"], entities.GetCachedTemplatesByPrefix("booth-").Select(t => t.template));

        var child = entities.FindTemplate("booth-books")!;
        // The size (3, 1) passes from booth-base through the abstract parent, while ident still
        // names booth-family as the parent.
        Assert.Equal(("unit.books", new GridPos(3, 1), "booth-family"),
            (child.unit!.locname, child.placement!.size, child.ident!.parent));
        // An empty section in the abstract parent is enough to give the child that section.
        Assert.NotNull(child.office);
        // Lists are replaced whole, unlike sections: the result is books alone, not family and
        // books.
        Assert.Equal(["books"], child.unit.tags!);
        Assert.Empty(session.Logged("can't find parent"));
    }

    [Fact]
    public void A_misspelled_parent_keeps_the_child_out_with_one_warning_after_the_whole_list()
    {
        using var session = new EntitySession();
        // Lamp and plant both come before any possible parent. Only lamp's parent, decoration
        // without the final s, never turns up.
        Game.serv!.globals.entitydefs =
        [
            (DataTable)KESL.Parse("{ident {template lamp parent decoration}}")!,
            (DataTable)KESL.Parse("{ident {template plant parent decorations}}")!,
            (DataTable)KESL.Parse("{ident {template decorations}}")!,
        ];
        // The shipped list is read when the manager starts.
        session.Entities.Release();
        session.Entities.Initialize(session.ctx);

        // The filter drops the parent itself, so what is compared is which of the two children
        // loaded.
        Assert.Equal(["plant"], session.OwnTemplates.Where(k => k != "decorations"));
        Assert.Null(session.Entities.FindTemplate("lamp"));
        // Plant also had to wait but gets no warning, so a missing parent is judged only when the
        // list has been read to its end.
        Assert.Equal(["Template lamp can't find parent decoration"], session.Logged("can't find parent"));
    }

    [Fact]
    public void Bad_definitions_are_logged_and_skipped_and_the_rest_of_the_list_loads()
    {
        // The first entry has no ident and the third is a bare number, which makes two invalid
        // definitions. The second has an ident but no name, and broken has a size that cannot be
        // read.
        using var session = new EntitySession(
            "[{unit {}} {ident {parent x}} 12 {ident {template dup} unit {tags [a]}} {ident {template ok}}"
            + " {ident {template broken} placement {size nonsense}} {ident {template dup} unit {tags [b]}}]");
        var entities = session.Entities;

        // The second dup takes the place of the first and counts as loaded at its own position, so
        // dup now follows ok.
        Assert.Equal(["ok", "dup"], session.OwnTemplates);
        Assert.Equal(2, session.Logged("INVALID DEFINITION: ").Count);
        Assert.Single(session.Logged("Template needs a name: "));
        Assert.Single(session.Logged("Failed to load entity definition: broken -- "));
        Assert.Equal(["Replacing template: dup"], session.Logged("Replacing template"));

        // The replaced template leaves the tag index; an emptied tag reads as no tag at all.
        Assert.Null(entities.GetCachedTemplatesByTagUnsafe("a"));
        // The name look-up and the tag index must lead to the same object, the later dup.
        Assert.Same(entities.FindTemplate("dup"), Assert.Single(entities.GetCachedTemplatesByTagUnsafe("b")!));
    }

    [Fact]
    public void The_loader_sets_the_mod_of_every_template_whatever_the_data_says()
    {
        // The modid written in the data is there to be overruled: this load names no mod, so base
        // must end up with null.
        using var session = new EntitySession("[{ident {template base modid sneaky}}]");
        // A later load may inherit from a template of an earlier one. The mod comes from the
        // second argument, so extra gets pack although its parent has none.
        session.Entities.LoadDefinitions(EntitySession.Definitions("[{ident {template extra parent base}}]"), "pack");

        Assert.Null(session.Entities.FindTemplate("base")!.ident!.modid);
        Assert.Equal("pack", session.Entities.FindTemplate("extra")!.ident!.modid);
    }

    [Fact]
    public void Prefix_and_section_look_ups_follow_the_load_order()
    {
        using var session = new EntitySession(
            "[{ident {template cafe-small} unit {}} {ident {template stairs} path {}} {ident {template cafe-large} unit {}}"
            + " {ident {template cafeteria}}]");
        var entities = session.Entities;

        // Trailing asterisks are not matched literally: cafe-** finds names that begin with cafe-,
        // which leaves out cafeteria.
        var cafes = entities.GetCachedTemplatesByPrefix("cafe-**");
        Assert.Equal(["cafe-small", "cafe-large"], cafes.Select(t => t.template));
        // Asking again with the same pattern returns the same list object, so a caller that
        // changed it would change what later callers get.
        Assert.Same(cafes, entities.GetCachedTemplatesByPrefix("cafe-**"));
        Assert.Equal(["cafe-small", "cafe-large", "cafeteria"],
            entities.GetCachedTemplatesByPrefix("cafe").Select(t => t.template));
        // The section look-up goes by the config type: stairs has only a path section and
        // cafeteria has none, so neither shows up for UnitConfig.
        Assert.Equal(["cafe-small", "cafe-large"],
            entities.FindTemplatesWithConfig<UnitConfig>().Select(t => t.template).Where(t => !session.IsShipped(t)));
        Assert.DoesNotContain(entities.FindTemplatesWithConfig<DockConfig>(), t => !session.IsShipped(t.template));
    }
}
