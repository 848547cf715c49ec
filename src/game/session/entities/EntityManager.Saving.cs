namespace Game.Session.Entities;

public partial class EntityManager
{
    public const string ENTITIES_KEY = "entities";
    public const string TEMPLATE_KEY = "tmpl";
    public const string DATA_KEY = "data";

    /// <summary>The game loads no mods: an entity whose template came from one cannot be made.</summary>
    private static readonly HashSet<string> LoadedMods = [];

    /// <summary>Units a tool has switched off for a while (one being moved); they are saved as enabled all the same.</summary>
    private readonly HashSet<int> _setAside = [];

    public bool IsSetAside(int id) => _setAside.Contains(id);

    /// <summary>Marks an entity that a tool disables only for as long as it runs, or clears the mark.</summary>
    public void SetAside(Entity entity, bool aside)
    {
        if (aside)
            _setAside.Add(entity.id);
        else
            _setAside.Remove(entity.id);
    }

    /// <summary>Whether a save keeps the entity: enabled, or set aside by a tool, and not transient.</summary>
    public bool IsKeptBySave(Entity entity) =>
        entity.config?.ident?.transient != true
        && (entity.enabled || (_setAside.Contains(entity.id) && entity.data?.ident != null));

    /// <summary>
    /// Every enabled entity of a template that is not transient, in storage order. Cursors and entities being placed
    /// are disabled, and so stay out; a unit set aside by a tool is written as it stands when the tool lets it go.
    /// </summary>
    public DataTable Save()
    {
        var serializer = Game.serv!.serializer;
        var list = new DataList();
        foreach (var entity in _entities)
        {
            if (!IsKeptBySave(entity))
                continue;
            // Kept while disabled, it was set aside by a tool.
            var aside = !entity.enabled;
            if (aside)
                entity.data!.ident!.enabled = true;
            try
            {
                list.Add(new DataTable
                {
                    [TEMPLATE_KEY] = entity.config!.template,
                    [DATA_KEY] = serializer.Serialize(entity.data, false),
                });
            }
            finally
            {
                if (aside)
                    entity.data!.ident!.enabled = false;
            }
        }
        return new DataTable { [ENTITIES_KEY] = list };
    }

    /// <summary>
    /// Makes each saved entity again. One that cannot be made is skipped with a warning and the rest still load;
    /// those that need a missing mod are listed to the player at the end.
    /// </summary>
    public void Load(DataTable data)
    {
        var missingMods = new List<string>();
        if (data.GetValueOrDefault(ENTITIES_KEY) is DataList entries)
        {
            foreach (var entry in entries)
            {
                if (entry is not DataTable table)
                    continue;
                var result = LoadEntity(table);
                if (result.status == LoadEntityResult.Status.FailMod)
                    missingMods.Add(result.modid!);
            }
        }
        if (missingMods.Count > 0)
        {
            OkCancelPopup.Show(Loc.Get("ui.mods.errormissingmods", "items", string.Join(", ", missingMods)), null, null);
        }
    }

    /// <summary>
    /// A saved entity without an identity or an id, or whose data does not read back, is skipped like one of an
    /// unknown template: anything else would lose the whole tower for one damaged entry. (A new id for it could
    /// take the id of an entity further on in the save, which would then be lost instead.)
    /// </summary>
    public LoadEntityResult LoadEntity(DataTable table)
    {
        if (!table.ContainsKey(TEMPLATE_KEY) || !table.TryGetValue(DATA_KEY, out var tree))
            return Invalid(table);
        var name = table[TEMPLATE_KEY] as string;

        EntityData? data;
        try
        {
            data = Game.serv!.serializer.Deserialize<EntityData>(tree);
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to deserialize entity data for " + name + ": " + e.Message);
            return LoadEntityResult.Unknown;
        }
        if (data == null)
        {
            Logger.Warning("Failed to deserialize entity data for " + name);
            return LoadEntityResult.Unknown;
        }
        if (data.ident is not { isInvalid: false })
            return Invalid(table);

        if (data.ident.modid is { } modid && !LoadedMods.Contains(modid))
            return new LoadEntityResult(LoadEntityResult.Status.FailMod, modid);
        if (FindTemplate(name) is not { } template)
        {
            Logger.Warning("Unknown saved template: " + name);
            return LoadEntityResult.Unknown;
        }
        // Everybody in the tower works, lives or visits there; a person tied to nothing would be asked in vain, again
        // and again, what kind of person it is. The workplace or home hires or lets again.
        if ((template.peep != null || data.peep != null) && !BelongsSomewhere(data.peep))
        {
            Logger.Warning("Saved person " + name + " " + data.ident.id + " belongs nowhere and is left out");
            return LoadEntityResult.Unknown;
        }
        return CreateByTemplate(template, data.ident.id, data) != null ? LoadEntityResult.Ok : LoadEntityResult.Unknown;
    }

    private static bool BelongsSomewhere(PeepData? peep) =>
        peep != null && (peep.workid != 0 || peep.homeid != 0 || peep.visitid != 0);

    private static LoadEntityResult Invalid(DataTable table)
    {
        Logger.Warning("Invalid saved entity: " + KESL.Print(table));
        return LoadEntityResult.Unknown;
    }

    /// <summary>Records in the game's configuration which mods its entities need and which version writes it.</summary>
    public void OnBeforeSave()
    {
        var mods = new List<string>();
        foreach (var entity in _entities)
        {
            if (entity.config?.ident?.modid is { } modid && !mods.Contains(modid))
                mods.Add(modid);
        }
        if (ctx?.scenario is not { } scenario)
            return;
        scenario.modsrequired = mods.Count > 0 ? mods : null;
        scenario.savefileversion = Game.settings?.version ?? 0;
    }

    /// <summary>The loaded ids are in place, so new ones are worked out from them.</summary>
    public void OnAfterLoad()
    {
        _idsPersistent.Reset();
        _idsTransient.Reset();
    }
}
