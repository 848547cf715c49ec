; How each overlay map spreads. Every one of the fifteen maps needs its entry. A cell keeps mulself of its own value
; and takes mulx or muly of a neighbour's, whichever is higher, so values below 1 fade with distance and let a
; removed source be forgotten. Maps whose high values are bad are marked not positive.
heatmaps {
  entries [
    {type floorHeatmap mulself 0.6 mulx 0.5 muly 0.4 floorbonus 0.008 floorbonusoffset 1 spreads #false}
    {type elevatorHeatmap mulself 0.6 mulx 0.55 muly 0.2 placementrefresh 2 spreads #false}
    {type trafficHeatmap update None}
    {type trafficTodayHeatmap update None dailycopyto trafficHeatmap}
    {type satisfactionHeatmap mulself 0.5 mulx 0.3 muly 0.2 spreads #false}
    {type profitabilityHeatmap mulself 0.5 mulx 0.3 muly 0.2 spreads #false}
    {type uglinessHeatmap mulself 0.6 mulx 0.6 muly 0.45 placementrefresh 2 positive #false}
    {type prettinessHeatmap mulself 0.6 mulx 0.6 muly 0.45 placementrefresh 2}
    {type aestheticsHeatmap update Special}
    {type noiseHeatmap mulself 0.65 mulx 0.7 muly 0.5 placementrefresh 2 positive #false}
    {type smellHeatmap mulself 0.6 mulx 0.6 muly 0.55 placementrefresh 2 positive #false}
    {type grimeHeatmap mulself 0.5 mulx 0.3 muly 0.2 spreads #false}
    {type trashHeatmap mulself 0.5 mulx 0.35 muly 0.25 spreads #false}
    {type hotelOccHeatmap mulself 0.5 mulx 0.3 muly 0.2 spreads #false}
    {type hotelCleanHeatmap mulself 0.5 mulx 0.3 muly 0.2 spreads #false}
  ]
}
