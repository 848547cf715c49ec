/*
 * Checks the shipped data rather than play: the tower is a bare floor, opened so that templates,
 * wait lists and layouts are loaded. Each flat is matched to a wait list by tag, and the largest
 * form of each household on that list is compared with the sleeping places in the layouts it may
 * get.
 */
namespace Game.Tests.Live;

/// <summary>Every household a shipped wait list can send has a bed for each member in the flat it moves into.</summary>
public class HouseholdTests
{
    [Fact]
    public void Every_household_of_a_flats_wait_list_finds_a_bed_for_each_adult_and_child_in_the_layout_it_gets()
    {
        using var tower = new LiveTower("", "floors 0..1 1");
        var ctx = tower.Ctx;
        var residents = Game.serv!.globals.settings!.residents;
        var flats = ctx.entityman.GetAllTemplatesUnsafe().Values.Where(t => t.residence != null && t.unit != null).ToList();
        Assert.NotEmpty(flats);
        var checkedHouseholds = 0;
        foreach (var flat in flats)
        {
            // The first list sharing a tag with the flat wins. Missing tags on either side count
            // as no match.
            var list = residents.waitlists.FirstOrDefault(l => l.tags?.Any(tag => flat.unit!.tags?.Contains(tag) == true) == true);
            Assert.True(list?.archetypes != null, flat.template + " is on no wait list");
            var kidLayouts = flat.residence!.kidlayouts ?? [];
            foreach (var name in list!.archetypes!)
            {
                var people = residents.archetypes[name].people!;
                // The upper end of each count range is used, as the fullest household is the
                // hardest to house.
                var adults = people.Where(p => p.adult).Sum(p => p.count!.to);
                var children = people.Where(p => !p.adult).Sum(p => p.count!.to);
                // Zero means the household may come without children and so may get either kind of
                // layout. With a children's layout present, 0 to 2 children checks all layouts, 1
                // to 2 only the children's.
                var fewestChildren = people.Where(p => !p.adult).Sum(p => p.count!.from);
                // A household with children lives in a children's layout when the flat has one.
                var layouts = flat.sprite!.layouts!.Where(l => children > 0 && kidLayouts.Count > 0
                    ? kidLayouts.Contains(l) || fewestChildren == 0 : !kidLayouts.Contains(l));
                foreach (var layoutName in layouts)
                {
                    var beds = ctx.layouts!.GetLayoutsUnsafeOrNull(layoutName, flat)!.residentanchors!.Where(a => a.sleep).ToList();
                    var what = $"{name} in {flat.template} ({layoutName})";
                    Assert.True(adults <= beds.Count(b => !b.childonly), what + ": too few beds for the adults");
                    Assert.True(children <= beds.Count(b => !b.adultonly), what + ": too few beds for the children");
                    // An unmarked bed counts in both checks above. Two adults and a child with two
                    // unmarked beds pass those, 2 <= 2 and 1 <= 2, but fail here with 3 > 2.
                    Assert.True(adults + children <= beds.Count, what + ": too few beds");
                    checkedHouseholds++;
                }
            }
        }
        Assert.True(checkedHouseholds >= flats.Count);
    }
}
