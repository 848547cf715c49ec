namespace Game.Tests.Session.Entities.Manager;

/// <summary>
/// The running game with a bare session around an initialized entity manager, its templates read from KESL text.
/// Entities still standing at the end are destroyed quietly before the manager is released.
/// </summary>
public sealed class EntitySession : IDisposable
{
    public readonly GameDriver game = GameDriver.Start();
    public readonly SessionContext ctx;

    public EntitySession(string? definitions = null)
    {
        ctx = new SessionContext { clock = new GameClock(), entityman = new EntityManager(), scenario = new ScenarioConfig() };
        Game.SetSessionContext(ctx);
        ctx.entityman.Initialize(ctx);
        if (definitions != null)
            Entities.LoadDefinitions(Definitions(definitions), modid: null);
    }

    public EntityManager Entities => ctx.entityman!;

    /// <summary>The entries of a KESL list of definitions.</summary>
    public static DataList Definitions(string list) => (DataList)((DataTable)KESL.Parse("{list " + list + "}")!)["list"]!;

    public Entity Create(string template, int id = 0) =>
        Entities.CreateByName(template, id) ?? throw new InvalidOperationException("No entity of " + template);

    /// <summary>The warnings and errors logged so far that contain the text; they no longer fail the run.</summary>
    public List<string> Logged(string fragment)
    {
        game.Expect(fragment);
        return [.. game.Log.Where(e => e.Level != ConsoleLevel.Info && e.Text.Contains(fragment)).Select(e => e.Text)];
    }

    public void Dispose()
    {
        try
        {
            if (Entities.initialized)
            {
                foreach (var entity in Entities.GetAllEntities().ToList())
                    Entities.DestroyEntity(entity, shutdown: true);
                Entities.Release();
            }
        }
        finally
        {
            Game.SetSessionContext(null);
            game.Dispose();
        }
    }
}
