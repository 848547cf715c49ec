/*
 * Runs the event rules twice over one loaded set of game content. The first pass sees a small
 * performer set-up written here as data text and must find nothing; the second sees the same
 * set-up plus damaged copies and must report each expected message. Both passes share the content
 * object, which the test changes in place, so the order of the steps matters.
 */
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

/// <summary>The checks of the performer data: a sound performer passes, and each kind of fault is named.</summary>
public class EventRulesTests
{
    /// <summary>
    /// Each name in here must resolve against something the test adds or the loaded content holds.
    /// The part texts given to Broken must match this string exactly.
    /// </summary>
    private const string Good =
        "{id ok tags [business large] daysinadvance 1 eventstarthour 18 eventlengthhours 2 cashcost {value -900}"
        + " performers [{performerpool check-stars locpattern #pattern-check-act loccat check.cat}]"
        + " visitors [peep-visitor] eventspaces [check-hall] roomtemplates [check-room] guestpools [check-fans]}";

    /// <summary>
    /// Needs Game.serv to be set, so it is called only once the session is open.
    /// </summary>
    private static T Read<T>(string kesl) => Game.serv!.serializer.Deserialize<T>(KESL.Parse(kesl))!;

    /// <summary>The good performer with one part of its data text replaced.</summary>
    private static PerformerDef Broken(string id, string part, string replacement) =>
        Read<PerformerDef>(Good.Replace("{id ok ", "{id " + id + " ").Replace(part, replacement));

    [Fact]
    public void A_sound_performer_passes_and_each_fault_is_named_by_its_rule()
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var c = ContentChecker.Load(session, problems)!;
        Assert.Empty(problems);
        // The hall has an eventspace section and the room a hotelroom section; the performer's
        // eventspaces and roomtemplates are checked for exactly these.
        foreach (var template in new[]
        {
            "{ident {template check-hall} eventspace {} layoutswitcher {} placement {onremove SpecialEvents}}",
            "{ident {template check-room} hotelroom {}}",
        })
        {
            var read = Read<EntityTemplate>(template);
            c.Templates[read.template!] = read;
        }
        // The performer's locpattern has to be a key of these texts that starts with '#';
        // check.cat is a known text too, but no pattern.
        c.English["#pattern-check-act"] = ["The Checkers"];
        c.English["check.cat"] = ["Quartet"];
        var hotels = c.Settings.hotels;
        hotels.guestpools = Read<HotelSettings>(
            "{guestpools [{id check-stars performer #true npctemplates [peep-visitor] guestcount [1] staydays [1] checkinhour {from 9 to 10}}"
            + " {id check-fans npctemplates [peep-visitor] guestcount [2] staydays [1] checkinhour {from 12 to 17}}"
            + " {id check-plain npctemplates [peep-visitor] guestcount [] staydays [1]}]}").guestpools;
        // Assignment, not addition: the pools and performers under test are just the ones written
        // here. Fans check in until 17 and the event starts at 18, so they arrive in time.
        hotels.eventperformers = [Read<PerformerDef>(Good)];
        var rules = EventRules.All.ToList();
        // A clean first pass shows that later messages come from the faults added below.
        Assert.Empty(rules.SelectMany(r => r.Find(c)));

        // Has an eventspace section, so performers may name it, but lacks a layoutswitcher and
        // uses Delete: two faults of the template itself.
        var shed = Read<EntityTemplate>("{ident {template check-shed} eventspace {} placement {onremove Delete}}");
        c.Templates[shed.template!] = shed;
        // The good performer stays in the list beside the broken ones. A part that matched nothing
        // would leave a sound copy, and its expected message would be missing. One change can
        // break two rules: with the tags business and entertainment, "untyped" has 2 of the first
        // pair and 0 of small and large.
        hotels.eventperformers.AddRange(
        [
            Broken("early", "daysinadvance 1", "daysinadvance 0"),
            Broken("late", "eventstarthour 18", "eventstarthour 24"),
            Broken("before-fans", "eventstarthour 18", "eventstarthour 16"),
            Broken("paid", "{value -900}", "{value 900}"),
            Broken("alone", "visitors [peep-visitor]", "visitors []"),
            Broken("homeless", "roomtemplates [check-room]", "roomtemplates [check-hall]"),
            Broken("shed", "eventspaces [check-hall]", "eventspaces [check-shed nowhere]"),
            Broken("plain", "performerpool check-stars", "performerpool check-plain"),
            Broken("unnamed", "#pattern-check-act", "check.cat"),
            Broken("untyped", "tags [business large]", "tags [business entertainment]"),
        ]);
        var found = rules.SelectMany(r => r.Find(c).Select(p => r.Name + ": " + p)).ToList();
        foreach (var expected in new[]
        {
            "performer-data: performer early: daysinadvance is 0; it must be at least 1",
            "performer-data: performer late: eventstarthour is 24; it must lie in [0, 24)",
            "performer-data: performer before-fans: pool check-fans: checks in until 17, not before the event at 16",
            "performer-data: performer paid: cashcost is 900; costs are negative",
            "performer-data: performer alone: visitors is empty",
            "performer-data: performer homeless: room template check-hall is not a template with a hotelroom section",
            "performer-data: performer shed: event space nowhere is not a template with an eventspace section",
            "performer-data: performer plain: performer pool check-plain is not a performer pool",
            "performer-data: performer plain: pool check-plain: guestcount is empty",
            "performer-data: performer unnamed: locpattern check.cat is not a '#' pattern of the English texts",
            "performer-tags: performer untyped: needs exactly one of the tags entertainment, business; has 2",
            "performer-tags: performer untyped: needs exactly one of the tags small, large; has 0",
            "event-space-templates: check-shed: an event space needs a layoutswitcher section to keep its state",
            "event-space-templates: check-shed: an event space is removed with onremove SpecialEvents, not Delete",
        })
            Assert.Contains(expected, found);
        // Faults in its neighbours must not be blamed on the good performer.
        Assert.DoesNotContain(found, p => p.Contains("performer ok:"));
        session.Stop();
    }
}
