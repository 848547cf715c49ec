/*
 * Checks the ambient emitter table against the templates, the scene and the clip scores, giving
 * one line of text for each problem. SfxEmitters goes from each template's sfx section to the
 * table and the scene, then back from the table to find rows that no template names.
 * AmbientTableRows takes each row by itself, then looks for repeated names. Both are iterators, so
 * their work is done as the caller enumerates the result.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>
/// The units' ambient sound: a template's "sfx" section names an emitter of the ambient table, which the scene lays out
/// under "Audio/Effects"; a name it lacks is logged as an error at every camera move that finds such a unit.
/// </summary>
public static class AmbientRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("sfx-emitters", SfxEmitters),
        new("ambient-table", AmbientTableRows),
    ];

    private static IEnumerable<string> SfxEmitters(LoadedContent c)
    {
        // When the effects path finds no object the set is empty, so an emitter that is in the
        // table is reported as missing from the scene.
        var inScene = SceneObject.FindByPath(AmbientTable.EFFECTS_PATH)?.Children.Select(o => o.Name).ToHashSet()
            ?? [];
        var named = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, template) in c.Templates)
        {
            if (template.sfx is not { } sfx)
                continue;
            if (string.IsNullOrEmpty(sfx.emitter))
            {
                yield return $"{name}: its sfx section names no emitter";
                continue;
            }
            named.Add(sfx.emitter);
            // The table is asked first, so an emitter missing from both table and scene gives one
            // problem, not two.
            if (AmbientTable.Find(sfx.emitter) == null)
                yield return $"{name}: sfx emitter {sfx.emitter} is not in the ambient table";
            else if (!inScene.Contains(sfx.emitter))
                yield return $"{name}: sfx emitter {sfx.emitter} is not under {AmbientTable.EFFECTS_PATH}";
        }
        foreach (var row in AmbientTable.EMITTERS.Where(r => !named.Contains(r.name)))
            yield return $"emitter {row.name}: no template names it";
    }

    private static IEnumerable<string> AmbientTableRows(LoadedContent c)
    {
        foreach (var row in AmbientTable.EMITTERS)
        {
            var name = "emitter " + row.name;
            if (row.channels.Length != AmbientTable.CHANNELS)
                yield return $"{name}: has {row.channels.Length} channels; it needs {AmbientTable.CHANNELS}";
            if (row.channels.Any(ch => ch.Length == 0))
                yield return $"{name}: a channel has no clips";
            if (row.loop.Length == 0)
                yield return $"{name}: has no loop";
            // Equal times fail too: 5 to 5 is reported, 1 to 2 passes.
            if (row.minTime < 1 || row.maxTime <= row.minTime)
                yield return $"{name}: waits of {row.minTime} to {row.maxTime} seconds; it needs 1 <= minTime < maxTime";
            if (row.maxOrthoDistance <= 0)
                yield return $"{name}: maxOrthoDistance is {row.maxOrthoDistance}; it must be positive";
            // Distinct keeps a clip used by both the loop and a channel from being reported twice
            // for one row.
            foreach (var clip in row.loop.Concat(row.channels.SelectMany(ch => ch)).Distinct())
            {
                if (!File.Exists(SoundBank.PathOf(clip)))
                    yield return $"{name}: clip {clip} is not baked (no content/sound/**/{clip}.score)";
            }
        }
        var rows = AmbientTable.EMITTERS.GroupBy(r => r.name).Where(g => g.Count() > 1);
        foreach (var twice in rows)
            yield return $"emitter {twice.Key}: is in the table {twice.Count()} times";
    }
}
