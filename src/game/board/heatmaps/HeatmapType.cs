namespace Game.Session.Board;

/// <summary>The overlay maps of the tower; the value is also the map's index.</summary>
public enum HeatmapType
{
    floorHeatmap = 0,
    elevatorHeatmap = 1,
    trafficHeatmap = 2,
    trafficTodayHeatmap = 3,
    satisfactionHeatmap = 4,
    profitabilityHeatmap = 5,
    uglinessHeatmap = 6,
    prettinessHeatmap = 7,
    aestheticsHeatmap = 8,
    noiseHeatmap = 9,
    smellHeatmap = 10,
    grimeHeatmap = 11,
    trashHeatmap = 12,
    hotelOccHeatmap = 13,
    hotelCleanHeatmap = 14,

    /// <summary>No map: none in the settings, nothing shown by the overlay.</summary>
    DISABLED = 15,
}
