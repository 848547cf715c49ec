/*
 * Looks for pictures that the content names but the sheets lack, and for drawing data that cannot
 * be drawn as written. Pieces flattens each template's animations and layouts into one stream,
 * which SpriteImages tests against the loaded sheets; the layout rules look at names and structure
 * instead. Portraits, MapPictures and CardPictures ask the interface sheet for frames by name.
 * Icons works differently: it reads the icon properties and then collects the warnings this leaves
 * in the game's log, so it depends on what is logged between its two looks at that log.
 */
using System.Reflection;

namespace Game.Devkit.Commands.Check;

/// <summary>Rules on what the templates and layouts draw: images in their sheets, layouts by name, and icons.</summary>
public static class ArtRules
{
    private const string MISSING_ICON_WARNING = "The icon set has no icon";

    public static IEnumerable<ContentRule> All =>
    [
        new("sprite-images", SpriteImages),
        new("animations-default", AnimationsHaveDefault),
        new("borders-need-size", BordersNeedSize),
        new("layouts-named", LayoutsNamed),
        new("layouts-drawn", LayoutsDrawn),
        new("icons", Icons),
        new("card-pictures", CardPictures),
        new("portraits", Portraits),
        new("map-pictures", MapPictures),
    ];

    /// <summary>
    /// Every advisor a tutorial or scenario step names (its <c>person</c>) has a portrait in the interface sheet; a
    /// missing one would leave the panel without a face and say nothing about it.
    /// </summary>
    private static IEnumerable<string> Portraits(LoadedContent c)
    {
        var ui = MenuAtlas.Get(MenuTheme.UI_SHEET);
        var roots = new object?[] { Game.serv?.tutorial.settings, Game.serv?.scenarios?.settings, c.Settings };
        // A person named in many steps is reported once, and the ordinal sort keeps the report in
        // the same order however the settings are walked.
        var people = roots.SelectMany(r => ObjectWalk.TextsOfFields(r, field => field == "person"))
            .Select(t => t.Text).Where(p => p.Length > 0).Distinct().Order(StringComparer.Ordinal);
        foreach (var person in people)
        {
            // Comparing with true also covers a sheet that is null: the call then gives null, so
            // each person is reported instead of the rule passing in silence.
            if (ui?.TryGetFrame(PortraitSprites.PREFIX + person, out _) != true)
                yield return $"the advisor {person} has no portrait {PortraitSprites.PREFIX}{person}";
        }
    }

    /// <summary>Each page of the scenario map has its picture in the interface sheet.</summary>
    private static IEnumerable<string> MapPictures(LoadedContent c)
    {
        var ui = MenuAtlas.Get(MenuTheme.UI_SHEET);
        // Without scenario settings there are no pages to look at and the rule finds nothing.
        foreach (var page in Game.serv?.scenarios?.settings?.mapdefs ?? [])
        {
            // A page that names no image passes; only a name without a frame is a problem.
            if (!string.IsNullOrEmpty(page.image) && ui?.TryGetFrame(page.image, out _) != true)
                yield return $"map page {page.id}: no picture {page.image}";
        }
    }

    /// <summary>
    /// Every consultant and category of campaigns has its picture among the card pictures, every upgrade and
    /// campaign its badge in its sheet, and each state of a contract's card its picture in the interface sheet.
    /// </summary>
    private static IEnumerable<string> CardPictures(LoadedContent c)
    {
        var ui = MenuAtlas.Get(MenuTheme.UI_SHEET);
        // A name fails when it is null, lacks the prefix of its kind, or has no frame in the
        // sheet. The prefix test means that a campaign badge given as a consultant's picture can
        // fail even though the frame exists.
        bool Has(string? name, string prefix) =>
            name != null && name.StartsWith(prefix, StringComparison.Ordinal) && ui?.TryGetFrame(name, out _) == true;
        foreach (var consultant in c.Settings.economy.consultants)
        {
            if (!Has(consultant.imagename, CardSpriteSheets.IMAGE_PREFIX))
                yield return $"consultant {consultant.id}: no card picture named {consultant.imagename ?? "(none)"}";
            foreach (var upgrade in consultant.upgrades)
            {
                if (!Has(upgrade.overlayname, CardSpriteSheets.FAVORS_PREFIX))
                    yield return $"upgrade {upgrade.id}: no badge named {upgrade.overlayname ?? "(none)"}";
            }
        }
        // Settings with no campaign categories give an empty list here, so the rule goes on to the
        // contract cards.
        foreach (var category in c.Settings.currencies.buzz?.options ?? [])
        {
            if (!Has(category.imagename, CardSpriteSheets.IMAGE_PREFIX))
                yield return $"campaigns {category.locname}: no card picture named {category.imagename ?? "(none)"}";
            foreach (var option in category.list ?? [])
            {
                if (!Has(option.overlayname, CardSpriteSheets.BUZZ_PREFIX))
                    yield return $"campaign {option.id}: no badge named {option.overlayname ?? "(none)"}";
            }
        }
        foreach (var (state, sprite) in QuestPopup.IMAGES)
        {
            if (ui?.TryGetFrame(sprite, out _) != true)
                yield return $"contract cards: no picture {sprite} for the {state} state";
        }
    }

    /// <summary>Every piece a template draws, by its animations and by its layouts, with where it comes from.</summary>
    private static IEnumerable<(string Where, SpriteConfig Sprite, AnimationEntry Entry)> Pieces(LoadedContent c)
    {
        // The text for where a piece comes from tells the two sources apart: "name.animation" for
        // an animation and "name/layout.state" for a layout.
        foreach (var (name, template) in c.Templates)
        {
            if (template.sprite is not { } sprite)
                continue;
            foreach (var (animation, entries) in sprite.animations ?? [])
            {
                foreach (var entry in entries)
                    yield return ($"{name}.{animation}", sprite, entry);
            }
            foreach (var layoutName in sprite.layouts ?? [])
            {
                // An unknown layout name is passed over because LayoutsNamed reports it; only
                // layouts that exist have pieces to give.
                if (c.Layouts.layouts.GetValueOrDefault(layoutName) is not { } layout)
                    continue;
                foreach (var (state, entries) in States(layout))
                {
                    foreach (var entry in entries)
                        yield return ($"{name}/{layoutName}.{state}", sprite, entry);
                }
            }
        }
    }

    /// <summary>
    /// Pairs each look of a layout with the state name used in messages. Looks that are null are
    /// dropped, so callers can loop over the pieces without testing for them.
    /// </summary>
    private static IEnumerable<(string State, List<AnimationEntry> Pieces)> States(LayoutDefinition layout) =>
        new[]
        {
            ("construction", layout.construction), ("open", layout.open), ("closed", layout.closed),
            ("broken", layout.broken), ("movein", layout.movein),
        }.Where(s => s.Item2 != null).Select(s => (s.Item1, s.Item2!));

    private static IEnumerable<string> SpriteImages(LoadedContent c)
    {
        // Holds the messages already given. An animation with several entries that draw the same
        // missing image makes the same text each time, and it is told once.
        var reported = new HashSet<string>();
        foreach (var (where, sprite, entry) in Pieces(c))
        {
            var sheet = entry.FindAtlas(sprite);
            // The first test that fails gives the only problem of the piece, and the order
            // matters: the image must be found before its width is read, and a frame count below 1
            // is caught before the division. A sheet image 96 wide splits into 4 frames of 24, but
            // 5 frames leave a remainder of 1 and are reported.
            string? problem = null;
            if (entry.img == null)
                problem = $"{where} draws no image";
            else if (c.Image(sheet, entry.img) is not { } image)
                problem = $"{where} draws {entry.img}, which is not in the sheet {sheet}";
            else if (entry.framecount < 1 || image.frame.w % entry.framecount != 0)
                problem = $"{where}: {entry.img} does not split into {entry.framecount} frames";
            else if (entry.fps < 0)
                problem = $"{where}: {entry.img} plays at {entry.fps} frames a second";
            else if (entry.mask != null && c.Image(sheet, entry.mask) == null)
                problem = $"{where} masks with {entry.mask}, which is not in the sheet {sheet}";
            if (problem != null && reported.Add(problem))
                yield return problem;
        }
    }

    /// <summary>
    /// A template without an animations section passes, as it may be drawn from layouts; a section
    /// that is there but empty is reported.
    /// </summary>
    private static IEnumerable<string> AnimationsHaveDefault(LoadedContent c) => c.Templates
        .Where(t => t.Value.sprite is { animations: { } a } && !a.ContainsKey("default"))
        .Select(t => $"{t.Key} has animations but none named \"default\"");

    private static IEnumerable<string> BordersNeedSize(LoadedContent c) => c.Templates
        .Where(t => t.Value.sprite is { } s && s.borders != BordersType.None && t.Value.placement == null)
        .Select(t => $"{t.Key} draws borders but has no placement.size to draw them round");

    private static IEnumerable<string> LayoutsNamed(LoadedContent c)
    {
        foreach (var (name, template) in c.Templates)
        {
            foreach (var layout in template.sprite?.layouts ?? [])
            {
                if (!c.Layouts.layouts.ContainsKey(layout))
                    yield return $"{name} names the layout {layout}, which does not exist";
            }
        }
    }

    private static IEnumerable<string> LayoutsDrawn(LoadedContent c)
    {
        foreach (var (name, layout) in c.Layouts.layouts)
        {
            if (layout.open is not { Count: > 0 })
                yield return $"the layout {name} has no open look";
            // An anchor of no task type is the fallback for every other task, so it may only come last.
            var anchors = layout.serviceanchors ?? [];
            // Stops one short of the end: with three anchors it looks at the first two, and with
            // one or none it does not run.
            for (var i = 0; i < anchors.Count - 1; i++)
            {
                if (anchors[i].tasktype == SupportTaskType.None)
                    yield return $"the layout {name} has a service anchor for no task type before its last one";
            }
        }
    }

    /// <summary>The menu asks the icon set for its icons by name; each one missing is warned about once asked for.</summary>
    private static IEnumerable<string> Icons(LoadedContent c)
    {
        // Marks where the log stands before the icons are read, so that earlier entries are not
        // counted as findings of this rule.
        var before = c.Game.Log.Count;
        foreach (var property in typeof(MenuIcons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // The getter is called for the warning it may log; the value itself is dropped.
            if (property.PropertyType == typeof(UIIconShape))
                property.GetValue(null);
        }
        // Made into a list at once, so that the count below and the returned result come from the
        // same reading of the log. This rule is no iterator: the icons are read when it is called.
        var missing = c.Game.Log.Skip(before).Where(e => e.Text.StartsWith(MISSING_ICON_WARNING, StringComparison.Ordinal))
            .Select(e => e.Text).ToList();
        // Expect is given the shared start of the warnings, and only when at least one was found.
        if (missing.Count > 0)
            c.Game.Expect(MISSING_ICON_WARNING);
        return missing;
    }
}
