namespace Game.Devkit.Commands.Check;

/// <summary>
/// Rules on the achievements: every kind has one, the three one-off kinds exactly one, each reads a figure of its own
/// kind and has its texts, and what it names (quest, upgrade, rating, campaign category, templates, tags) exists.
/// </summary>
public static class AchievementRules
{
    /// <summary>Kinds granted by a single call with no figure to compare, so more than one could never be told apart.</summary>
    public static readonly AchievementType[] Singletons =
        [AchievementType.SpecialWallpaper, AchievementType.SpecialTutorials, AchievementType.SpecialAdvisor];

    public static IEnumerable<ContentRule> All =>
    [
        new("achievement-kinds", c => Kinds(c.Settings.platform.achievements)),
        new("achievement-rules", c => Rules(c.Settings.platform.achievements)),
        new("achievement-texts", c => Texts(c.Settings.platform.achievements, c.English)),
        new("achievement-references", References),
    ];

    /// <summary>Every kind but none has an achievement; the one-off kinds have exactly one.</summary>
    public static IEnumerable<string> Kinds(List<AchievementDefinition> achievements)
    {
        foreach (var type in Enum.GetValues<AchievementType>())
        {
            var count = achievements.Count(a => a.type == type);
            if (type == AchievementType.None)
            {
                if (count > 0)
                    yield return $"{count} achievement(s) have no type";
            }
            else if (Singletons.Contains(type) && count != 1)
                yield return $"{type} needs exactly one achievement, found {count}";
            else if (count == 0)
                yield return $"no achievement of type {type}";
        }
    }

    /// <summary>The sub-kinds each kind tests; a kind not listed reads no sub-kind.</summary>
    private static readonly Dictionary<AchievementType, AchievementDefinition.Sub[]> s_subs = new()
    {
        [AchievementType.Daily] = [.. Enum.GetValues<AchievementDefinition.Sub>().Where(s => s.ToString().StartsWith("Daily"))],
        [AchievementType.BoardStats] = [AchievementDefinition.Sub.BoardStatsFloors, AchievementDefinition.Sub.BoardStatsTiles],
        [AchievementType.Buzz] = [AchievementDefinition.Sub.BuzzCampaign, AchievementDefinition.Sub.BuzzTotalCampaigns],
        [AchievementType.Consultants] =
            [AchievementDefinition.Sub.ConsultantUpgradeAny, AchievementDefinition.Sub.ConsultantUpgrade],
        [AchievementType.Loans] = [AchievementDefinition.Sub.LoanRepaid],
        [AchievementType.Renovate] = [AchievementDefinition.Sub.RenovateAny, AchievementDefinition.Sub.RenovateAll],
        [AchievementType.Mods] = [AchievementDefinition.Sub.ModDownload, AchievementDefinition.Sub.ModUse],
        [AchievementType.HotelCheckout] = [AchievementDefinition.Sub.HotelReviews],
    };

    /// <summary>Ids are given and unique; the sub-kind is one the kind tests; the lists the kind reads are there.</summary>
    public static IEnumerable<string> Rules(List<AchievementDefinition> achievements)
    {
        var seen = new HashSet<string>();
        foreach (var (a, i) in achievements.Select((a, i) => (a, i)))
        {
            var who = string.IsNullOrEmpty(a.id) ? $"achievement {i}" : $"achievement {a.id}";
            if (string.IsNullOrEmpty(a.id))
                yield return $"{who} has no id";
            else if (!seen.Add(a.id))
                yield return $"{who} is given twice";
            if (s_subs.TryGetValue(a.type, out var subs))
            {
                if (!subs.Contains(a.sub))
                    yield return $"{who} of type {a.type} reads {a.sub}, which that type never tests";
            }
            else if (a.sub != AchievementDefinition.Sub.None)
                yield return $"{who} of type {a.type} gives sub {a.sub}, which that type ignores";
            var needsSubid = a.type is AchievementType.Ratings or AchievementType.Contracts
                || a.sub is AchievementDefinition.Sub.BuzzCampaign or AchievementDefinition.Sub.ConsultantUpgrade;
            if (needsSubid && string.IsNullOrEmpty(a.subid))
                yield return $"{who} names nothing in subid";
            var needsTemplates = a.type == AchievementType.CountEachTemplate || a.sub == AchievementDefinition.Sub.DailyTrashOverflow;
            if (needsTemplates && a.templates is not { Count: > 0 })
                yield return $"{who} lists no templates";
            var needsTags = a.type is AchievementType.CountTagged or AchievementType.HotelCheckin or AchievementType.HotelEvent;
            if (needsTags && a.tags is not { Count: > 0 })
                yield return $"{who} lists no tags";
        }
    }

    public static IEnumerable<string> Texts(List<AchievementDefinition> achievements, Dictionary<string, List<string>> english)
    {
        foreach (var a in achievements)
        {
            foreach (var key in new[] { AchievementNotice.NameKey(a), AchievementNotice.DescKey(a) })
            {
                if (!english.ContainsKey(key))
                    yield return $"achievement {a.id} names the text {key}, which English lacks";
            }
            if (!english.ContainsKey(AchievementNotice.IconKey(a.type)))
                yield return $"achievement {a.id} shows the glyph {AchievementNotice.IconKey(a.type)}, which English lacks";
        }
    }

    /// <summary>
    /// What an achievement names exists in the shipped content. The hotel kinds' tags are left to the hotel's own
    /// rules, since the rooms and event spaces carry the tags they list.
    /// </summary>
    private static IEnumerable<string> References(LoadedContent c)
    {
        var settings = c.Settings;
        var upgrades = settings.economy.consultants.SelectMany(d => d.upgrades).Select(u => u.id).ToHashSet();
        var ratings = settings.economy.ratings.Select(r => r.id).ToHashSet();
        var categories = (settings.currencies.buzz?.options ?? []).Select(o => o.locname).ToHashSet();
        var tags = c.Templates.Values.SelectMany(t => t.unit?.tags ?? []).ToHashSet();
        foreach (var a in settings.platform.achievements)
        {
            var who = $"achievement {a.id}";
            if (a.type == AchievementType.Contracts && settings.quests.FindItem(a.subid) == null)
                yield return $"{who} names the quest {a.subid}, which the catalogue lacks";
            if (a.sub == AchievementDefinition.Sub.ConsultantUpgrade && !upgrades.Contains(a.subid))
                yield return $"{who} names the upgrade {a.subid}, which no consultant offers";
            if (a.type == AchievementType.Ratings && !ratings.Contains(a.subid))
                yield return $"{who} names the rating {a.subid}, which the tower has not";
            if (a.sub == AchievementDefinition.Sub.BuzzCampaign && !categories.Contains(a.subid))
                yield return $"{who} names the campaign category {a.subid}, which Buzz lacks";
            foreach (var template in a.templates ?? [])
            {
                if (c.Template(template) == null)
                    yield return $"{who} counts the template {template}, which does not exist";
            }
            if (a.type == AchievementType.CountTagged)
            {
                foreach (var tag in a.tags ?? [])
                {
                    if (!tags.Contains(tag))
                        yield return $"{who} counts the tag {tag}, which no unit carries";
                }
            }
        }
    }
}
