/*
 * Checks what each shipped city event does to the game's numbers by reading them calm and then
 * under the event. Figures starts a reflection walk over one object tree; Walk adds a path and a
 * delegate to a shared list for each number it meets, and Label names the entries of lists. The
 * test evaluates the delegates with no event active, then again with each event's id set as
 * active, and Factor turns a difference into the text the expected table holds. The calm reading
 * must come first, since later ones are compared with it by index.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Game.Tests.App.Settings;
using Game.Tests.Content;
using Game.Tests.Systems;

namespace Game.Tests.Economy;

/// <summary>
/// The shipped city events change exactly the figures their notices name, and by what the notices say. Every figure of
/// the settings and of the templates is read with no event running and with each event running in turn; those that
/// move are listed with the factor they move by.
/// </summary>
public class RandomEventCatalogueTests
{
    /// <summary>
    /// These go into the expected paths as list labels, so they must match what Label returns for
    /// the entries of residents.waitlists.
    /// </summary>
    private static readonly string[] WaitLists = ["studio", "home", "bedsit", "loft", "retired", "townhouse", "suite", "penthouse"];

    /// <summary>Per event: words of its start notice, and each figure it changes with the factor it changes it by.</summary>
    private static readonly Dictionary<string, (string Notice, string[] Figures)> Expected = new()
    {
        ["city-harbourfestival"] = ("visitors come by bus, metro and taxi more often",
            ["spawner-busstop spawner.spawnprob x1.5", "spawner-metro spawner.spawnprob x1.25",
                "spawner-taxi spawner.spawnprob x1.86"]),
        ["city-transitstrike"] = ("no buses or metro trains bring visitors, and more of them come by taxi",
            ["spawner-busstop spawner.spawnprob x0", "spawner-metro spawner.spawnprob x0",
                "spawner-taxi spawner.spawnprob x1.86"]),
        ["city-heatwave"] = ("compressors and rooftop units deliver a fifth less",
            ["closet-hvac-compressor closet.provides[UtilHVAC].provides x0.8",
                "closet-hvac-rooftop closet.provides[UtilHVAC].provides x0.8"]),
        ["city-gridrepairs"] = ("power meters deliver a quarter less",
            [.. new[] { 1, 2, 3 }.Select(l => $"closet-powermeter-l{l} closet.provides[UtilPower].provides x0.75")]),
        ["city-watermain"] = ("water meters deliver only half",
            [.. new[] { 1, 2, 3 }.Select(l => $"closet-watermeter-l{l} closet.provides[UtilWater].provides x0.5")]),
        ["city-propertyshow"] = ("households join the waiting lists for homes twice as fast",
            [.. WaitLists.Select(w => $"settings residents.waitlists[{w}].hourlyprob x2")]),
        ["city-tradefair"] = ("Office adverts placed before six this evening find their tenants in half the time",
            ["settings economy.moveins[office-4].waithours x0.5", "settings economy.moveins[office-6].waithours x0.5"]),
        ["city-buildersale"] = ("renovating a room costs half as much", ["settings economy.renovateTileCost x0.5"]),
    };

    [Fact]
    public void Each_event_changes_exactly_the_figures_its_notice_names()
    {
        using var world = new RulesWorld();
        var events = world.Sim.randomevents;
        // The prefix ends in a space, which tells Walk to join the first field name without a dot.
        var figures = Figures(ShippedData.Settings, "settings ").ToList();
        foreach (var (name, template) in ShippedTemplates.All)
            figures.AddRange(Figures(template, name + " "));
        // A walk that found next to nothing would leave little to compare, so a minimum count is
        // checked first.
        Assert.True(figures.Count > 500, "only " + figures.Count + " figures found");
        var calm = figures.Select(f => f.Value()).ToList();

        var shipped = ShippedData.Settings.randomevents.items!;
        // Both sets of ids must agree, so an event missing from the table fails here and not as a
        // failed lookup in the loop.
        Assert.Equal(Expected.Keys.Order(), shipped.Select(e => e.id!).Order());
        foreach (var def in shipped)
        {
            // Setting the id is enough for the modifiers to see the event; it replaces the
            // previous one, so two events are not in force together.
            events.data.active.id = def.id;
            var moved = new List<string>();
            for (var i = 0; i < figures.Count; i++)
            {
                var now = figures[i].Value();
                // An exact comparison works because an unaffected figure repeats the same
                // calculation on the same state.
                if (now != calm[i])
                    moved.Add(figures[i].Path + " " + Factor(calm[i], now));
            }
            // Sorting both sides makes the order of the walk irrelevant, while a figure that moved
            // without being listed still fails the case.
            Assert.Equal([.. Expected[def.id!].Figures.Order()], [.. moved.Order()]);
            Assert.Contains(Expected[def.id!].Notice, Loc.Get(def.startdescription));
            Assert.NotEqual(Loc.Get(def.startdescription), Loc.Get(def.enddescription));
        }
        events.data.active.Reset();
    }

    /// <summary>
    /// A move from 0.07 to 0.13 gives 1.857 and so "x1.86"; a drop to nothing gives "x0". From zero
    /// there is no ratio, so the new value itself is written after "=".
    /// </summary>
    private static string Factor(float before, float after) =>
        before == 0 ? "=" + after.ToString(CultureInfo.InvariantCulture)
            : "x" + System.Math.Round(after / before, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>Every number of the rules inside the tree, by its path, read as far as the game state alone decides it.</summary>
    private static List<(string Path, Func<float> Value)> Figures(object root, string prefix)
    {
        var found = new List<(string, Func<float>)>();
        // Objects are told apart by reference, so two equal ones are both read. The set is new for
        // each root, so an object shared by two templates is listed under both.
        Walk(root, prefix, new HashSet<object>(ReferenceEqualityComparer.Instance), found);
        return found;
    }

    private static void Walk(object? node, string path, HashSet<object> seen, List<(string, Func<float>)> found)
    {
        switch (node)
        {
            case null:
                return;
            // The value types handled here end the walk, so their inner fields are not listed. The
            // method is stored, not its result, which lets the test read the figure again under
            // another event.
            case GameStateModifierConfig value:
                found.Add((path, value.Evaluate));
                return;
            case SmartValueConfig value:
                found.Add((path, value.EvaluateGameStateOnly));
                return;
            case SmartValueLocationBasedConfig value:
                found.Add((path, value.EvaluateGameStateOnly));
                return;
            case SmartValueList list:
                // The entries that modify by game state are applied one after another, starting
                // from 1; the rest are passed over, and a list without such entries gives 1.
                found.Add((path, () => list.OfType<IGameStateModifier>().Aggregate(1f, (x, m) => m.Apply(x))));
                return;
        }
        var type = node.GetType();
        // Add returns false for an object already met, which stops cycles. Strings must leave
        // here, or they would be walked as lists of characters.
        if (node is string || type.IsPrimitive || type.IsEnum || !seen.Add(node))
            return;
        // Tested before IEnumerable because a dictionary is enumerable too, and its entries should
        // go by their keys.
        if (node is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                Walk(entry.Value, path + "[" + entry.Key + "]", seen, found);
            return;
        }
        if (node is IEnumerable items)
        {
            var i = 0;
            foreach (var item in items)
                Walk(item, path + "[" + Label(item, i++) + "]", seen, found);
            return;
        }
        // Types from outside the Game namespaces are not opened, which keeps the walk out of
        // framework internals.
        if (type.Namespace?.StartsWith("Game", StringComparison.Ordinal) != true)
            return;
        var dot = path.EndsWith(' ') ? "" : ".";
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            Walk(field.GetValue(node), path + dot + field.Name, seen, found);
    }

    /// <summary>An entry of a list goes by its id, name, template or type where it has one.</summary>
    private static string Label(object? item, int index)
    {
        // The first of these fields with a value wins, so a provides entry with only a type
        // becomes "provides[UtilHVAC]". A null field falls through to the next name, and a null
        // item ends up with its index.
        foreach (var name in new[] { "id", "name", "template", "type" })
        {
            if (item?.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public)?.GetValue(item) is { } label)
                return label.ToString()!;
        }
        return index.ToString(CultureInfo.InvariantCulture);
    }
}
