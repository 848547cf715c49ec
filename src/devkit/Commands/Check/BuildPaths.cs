namespace Game.Devkit.Commands.Check;

/// <summary>
/// The ways a player comes to build each template: the ribbon buttons that lead to it, with the requirements of every
/// button on the way, or the advert or instant offer of an empty space that is itself reachable.
/// </summary>
public sealed class BuildPaths
{
    /// <summary>
    /// One way to a template: what it went through, the conditions the player met on the way, and for a move-in the
    /// empty space it moves into, which stands where the tenant will.
    /// </summary>
    public sealed record Way(string Via, IReadOnlyList<IGameStateRequirement> Conditions, string? Space = null);

    private readonly OrderedDictionary<string, List<Way>> _ways = new();

    private BuildPaths() { }

    /// <summary>Every way to every template, in the order the menus and move-ins list them.</summary>
    public IReadOnlyDictionary<string, List<Way>> Ways => _ways;

    public IReadOnlyList<Way> To(string template) => _ways.GetValueOrDefault(template) ?? [];

    /// <summary>
    /// Templates a player may put on the board: placed, a unit, and neither a parent, a transient piece, a cursor, a
    /// person nor a piece of the city behind the lot. A parent counts only when a button or move-in offers it itself.
    /// </summary>
    public static List<string> Buildable(LoadedContent c, BuildPaths? paths = null)
    {
        paths ??= Find(c);
        var parents = c.ParentNames.Where(p => paths.To(p).Count == 0).ToHashSet();
        var city = c.CityPieces.ToHashSet();
        return [.. c.Templates.Where(t => IsBuildable(t.Key, t.Value, parents, city)).Select(t => t.Key)];
    }

    private static bool IsBuildable(string name, EntityTemplate t, HashSet<string> parents, HashSet<string> city) =>
        t.placement != null && t.unit != null && t.peep == null && t.ident?.transient != true
        && !parents.Contains(name) && !city.Contains(name)
        && !name.EndsWith("-cursor", StringComparison.Ordinal) && !name.Contains("-cursor-", StringComparison.Ordinal);

    public static BuildPaths Find(LoadedContent c)
    {
        var paths = new BuildPaths();
        var ribbons = (c.Settings.ui.ribbons ?? []).Where(r => r.id != null).ToDictionary(r => r.id!);
        if (ribbons.ContainsKey(UISettings.ROOT_RIBBON))
            paths.WalkRibbon(c, ribbons, UISettings.ROOT_RIBBON, [], [], new HashSet<string>());
        paths.AddMoveIns(c);
        return paths;
    }

    private void Add(string template, string via, IEnumerable<IGameStateRequirement> conditions, string? space = null)
    {
        if (!_ways.TryGetValue(template, out var list))
            _ways[template] = list = [];
        list.Add(new Way(via, [.. conditions], space));
    }

    private void WalkRibbon(LoadedContent c, Dictionary<string, UIRibbonDef> ribbons, string id, List<string> trail,
        List<IGameStateRequirement> conditions, HashSet<string> open)
    {
        if (!open.Add(id) || !ribbons.TryGetValue(id, out var ribbon))
            return;
        List<string> here = [.. trail, id];
        foreach (var button in ribbon.buttons ?? [])
        {
            List<IGameStateRequirement> met = [.. conditions, .. button.reqs, .. button.visreqs];
            var via = "the ribbon " + string.Join(" > ", here);
            if (button.type == UIButtonType.ribbon && button.id != null)
                WalkRibbon(c, ribbons, button.id, here, met, open);
            else if (button.type == UIButtonType.template && button.id != null)
                Add(button.id, via, met);
            else if (button.type == UIButtonType.callback && button.callback is { } callback)
                AddCallback(c, button, callback, via, met);
        }
        open.Remove(id);
    }

    /// <summary>The templates a callback button's tool or popup offers.</summary>
    private void AddCallback(LoadedContent c, UIButtonDef button, UIRibbonCallback callback, string via,
        List<IGameStateRequirement> met)
    {
        var economy = c.Settings.economy;
        switch (callback.type)
        {
            case UIRibbonCallbackType.UtilCloset or UIRibbonCallbackType.Elevator when button.id != null:
                Add(button.id, via, met);
                break;
            case UIRibbonCallbackType.Floor:
                Add(callback.buildmode switch
                {
                    BuildMode.Extended => EntityConstants.EXTENDED_TEMPLATE,
                    BuildMode.Skybridge => EntityConstants.SKYBRIDGE_TEMPLATE,
                    _ => EntityConstants.FLOOR_TEMPLATE,
                }, via, met);
                break;
            case UIRibbonCallbackType.Lobby:
                var wallpaper = c.Template(EntityConstants.FLOOR_TEMPLATE)?.floor?.wallpapers.Find(w => w.id == button.id);
                if (wallpaper != null)
                {
                    Add(wallpaper.lobbyheight >= 3 ? EntityConstants.TALL_LOBBY_TEMPLATE_3 : EntityConstants.TALL_LOBBY_TEMPLATE_2,
                        via + " (lobby " + button.id + ")", met);
                }
                break;
            case UIRibbonCallbackType.Services:
                foreach (var entry in economy.services.Where(s => s.servicetype == callback.servicetype)
                             .SelectMany(s => s.entries ?? []))
                {
                    if (entry.template != null)
                        Add(entry.template, via + $" (services {callback.servicetype})", [.. met, .. entry.reqs, .. entry.visreqs]);
                }
                break;
            case UIRibbonCallbackType.Vending:
                foreach (var offer in economy.vending.Where(v => v.template != null))
                    Add(offer.template!, via + " (vending)", [.. met, .. offer.reqs, .. offer.visreqs]);
                break;
        }
    }

    /// <summary>
    /// A move-in turns an empty space into a tenant: every template of an entry's tags that fits the space, once the
    /// space itself can be built. Spaces reached only through another move-in are followed too.
    /// </summary>
    private void AddMoveIns(LoadedContent c)
    {
        var done = new HashSet<string>();
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var space in _ways.Keys.ToList())
            {
                if (done.Contains(space) || c.Template(space) is not { emptyspace: { } empty } template)
                    continue;
                done.Add(space);
                changed = true;
                var size = template.placement?.size ?? new GridPos(1, 1);
                var spaceWay = _ways[space][0];
                foreach (var definition in c.Settings.economy.moveins.Where(d => d.type == empty.type && d.size == size))
                {
                    if (definition.instant is { } instant)
                    {
                        foreach (var tenant in Tagged(c, instant.tags, size))
                            Add(tenant.Key, $"the offer {instant.id} of {space}", [.. spaceWay.Conditions, .. Offer(tenant.Value)], space);
                    }
                    foreach (var entry in definition.entries ?? [])
                    {
                        foreach (var tenant in Tagged(c, entry.tags, size))
                        {
                            Add(tenant.Key, $"the advert {entry.id} of {space}",
                                [.. spaceWay.Conditions, .. entry.reqs ?? [], .. entry.visreqs ?? [], .. Offer(tenant.Value)],
                                space);
                        }
                    }
                }
            }
        }
    }

    private static IEnumerable<IGameStateRequirement> Offer(EntityTemplate tenant) => tenant.residence?.moveinvisreqs ?? [];

    /// <summary>The templates carrying any of the tags that fit a space of that size, as the move-ins pick them.</summary>
    private static IEnumerable<KeyValuePair<string, EntityTemplate>> Tagged(LoadedContent c, TagList? tags, GridPos size) =>
        c.Templates.Where(t => (t.Value.placement?.size ?? new GridPos(1, 1)) == size
            && t.Value.unit?.tags is { } own && tags != null && own.ContainsAtLeastOneOf(tags));
}
