namespace Game.Session.Board;

public partial class NavTask
{
    private RangeTracker Ranges => manager!.ranges!;

    private ObjectPool<SearchLink> Links => manager!.linkpool!;

    private void InitializeSearch()
    {
        _search = manager!.NextSearch();
        _costCapped = false;
        _mostOpen = 0;
        targetrange = Ranges.FindRangeThatContains(RangeType.Nav, target);
        if (targetrange == null)
        {
            result.status = NavResult.Status.FAILURE;
            return;
        }
        var start = Links.Allocate();
        start.Set(source, source, null, null, null);
        AddToOpenSet(start);
    }

    private void RunSearch()
    {
        while (opensetidx >= 0 && result.status != NavResult.Status.FAILURE)
        {
            var current = openset[opensetidx]!;
            openset[opensetidx--] = null;
            result.visited.Add(current);
            var range = Ranges.FindRangeThatContains(RangeType.Nav, current.target);
            if (range != null && range == targetrange)
            {
                result.GeneratePath(current);
                return;
            }
            var node = current.targetnode;
            if (node != null)
                node.nav.status = RangeNode.Status.InClosedSet;
            if (range != null)
            {
                var nodes = range.nodes;
                for (var i = 0; i < nodes.Count; i++)
                {
                    if (nodes[i] != node)
                        AddToSearch(current, nodes[i], null);
                }
            }
            if (node != null)
            {
                var connectors = node.connectors;
                for (var i = 0; i < connectors.Count; i++)
                {
                    if (connectors[i].GetOtherEndpointOrNull(node) is { } other)
                        AddToSearch(current, other, connectors[i]);
                }
            }
        }
        if (result.status != NavResult.Status.SUCCESS)
            result.GeneratePath(null);
    }

    /// <summary>Offers the node as the next step from current, walking or riding the connector.</summary>
    private void AddToSearch(SearchLink current, RangeNode n, RangeConnector? c)
    {
        Touch(n);
        var m = DEFAULT_COST_MULTI;
        if (c != null && SearchLink.GetPathingEntityOrNull(c) is { config.path: { } path } ridden)
        {
            m = path.vcost;
            if (path.usePathFiltering && !MayUse(ridden))
                return;
        }
        var from = current.target;
        var g0 = current.targetnode?.nav.g ?? 0;
        var g = m * Distance(from, n.pos) + FLOOR_COST * Math.Abs(from.y) + g0;
        // An equal cost never replaces the earlier route.
        if (g >= n.nav.g)
            return;
        if (g >= MAXPATHCOST)
        {
            _costCapped = true;
            return;
        }
        n.SetNavFGHValues(g, HEURISTIC_WEIGHT * Distance(n.pos, target));
        n.nav.previous = current.targetnode;
        // A node already waiting keeps its place and its step: the path through it follows the step that put it there.
        if (n.nav.status == RangeNode.Status.InOpenSet)
            return;
        var link = Links.Allocate();
        link.Set(from, n.pos, n, c, current);
        AddToOpenSet(link);
    }

    /// <summary>
    /// A search asked for by someone who has left the game since (a visitor gone home while the search waited in the
    /// queue) finds no filtered link it may ride; only a search asked for by nobody is a fault.
    /// </summary>
    private bool MayUse(Entity ridden)
    {
        var agent = agentid != 0 ? Game.ctx?.entityman?.Find(agentid) : null;
        if (agentid != 0 && agent == null)
            return false;
        return ridden.components?.path is { } component && component.CanUseThisPath(agent);
    }

    /// <summary>Pushes the link, which sinks below every waiting link of a strictly smaller estimate.</summary>
    private void AddToOpenSet(SearchLink link)
    {
        if (opensetidx >= openset.Length - 1)
            Array.Resize(ref openset, openset.Length * 2);
        var i = ++opensetidx;
        openset[i] = link;
        if (i >= _mostOpen)
            _mostOpen = i + 1;
        if (link.targetnode is not { } node)
            return;
        var f = node.nav.f;
        while (i > 0 && openset[i - 1]!.targetnode is { } below && below.nav.f < f)
        {
            openset[i] = openset[i - 1];
            openset[i - 1] = link;
            i--;
        }
        node.nav.status = RangeNode.Status.InOpenSet;
    }

    private void Touch(RangeNode node)
    {
        if (node.nav.search == _search)
            return;
        node.ResetNav();
        node.nav.search = _search;
    }

    private static float Distance(GridPos a, GridPos b) => VectorUtil.Distance(a.x, a.y, b.x, b.y, EUCLIDEAN);
}
