; The utility rooms: the street's power meter in the basement and the closet that feeds a floor.
layouts {
  ; Two cells wide, where the city's power enters the tower: two meters whose needles never rest.
  closet-powermeter-l1 {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
    ]
    open [
      {img powermeter-room layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-dials layer Deco dx 12 dy 48 framecount 3 fps 1}
    ]
    broken [
      {img powermeter-room layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-dials-dead layer Deco dx 12 dy 48}
      {img broken-smoke layer Foreground dx 20 dy 78}
      {img broken-sparks layer Foreground dx 32 dy 86 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }
  ; One cell wide: the breaker cabinet of a floor beside the riser.
  closet-electrical {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img electrical-closet layer Wallpaper}
      {img electrical-closet-light layer Deco dx 24 dy 88 framecount 2 fps 0.8 emissive #true}
    ]
    broken [
      {img electrical-closet layer Wallpaper}
      {img electrical-closet-tripped layer Deco dx 5 dy 46}
      {img electrical-closet-door layer Deco dx 35 dy 45}
      {img broken-sparks layer Foreground dx 7 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }
}
