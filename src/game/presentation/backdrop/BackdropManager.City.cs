/*
 * Fills the backdrop with city buildings and rocks. CityPlanner decides what stands where from
 * cityRng and the map's left and right edges; the methods here turn each planned piece into an
 * entity, place its sprite, hang it under its container and add it to the list for its kind.
 */
namespace Game.Presentation;

public partial class BackdropManager
{
    private void GenerateBuildings(Grid grid)
    {
        var defs = Game.serv?.globals.settings?.world.buildings;
        // Buildings need both the settings and a scenario, whose backdrop sets their style; rocks
        // need neither.
        if (defs == null || ctx?.scenario == null)
            return;
        var style = ctx.scenario.backdrop;
        foreach (var building in CityPlanner.PlanBuildings(cityRng, defs, style, grid.mapleft, grid.mapright))
            Build(building);
    }

    /// <summary>Stacks the building's pieces in its column and pushes them back to its depth.</summary>
    private void Build(CityBuilding building)
    {
        foreach (var (template, floor) in building.Pieces())
        {
            // Each piece brings its own floor, so a skipped one leaves a gap and those above do
            // not drop.
            if (template == null || CreateEntity(template) is not { } piece)
                continue;
            piece.go?.SetParent(_buildingContainer, keepWorldPosition: true);
            if (piece.components?.sprite is { } sprite)
            {
                var at = Grid.GridPosToWorldPos(new GridPos(building.column, floor));
                sprite.MoveAnimation(at);
                sprite.ForceBackdropPieceDepth(building.depth, includeLayerOffset: true);
                sprite.SetRecoloring(true);
            }
            // Pieces without a sprite are listed too, since they are entities all the same.
            _buildingPieces.Add(piece);
        }
    }

    private void GenerateRocks(Grid grid)
    {
        foreach (var rock in CityPlanner.PlanRocks(cityRng, grid.mapleft, grid.mapright))
        {
            if (CreateEntity(rock.template) is not { } piece)
                continue;
            if (piece.components?.sprite is { } sprite)
            {
                sprite.MoveAnimation(rock.cell.ToWorldPos());
                sprite.SetRecoloring(true);
            }
            piece.go?.SetParent(_rockContainer, keepWorldPosition: true);
            _rockPieces.Add(piece);
        }
    }
}
