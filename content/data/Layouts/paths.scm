; Ways between floors. The stairs are four cells wide and rise to the left, from their foot in the right-hand cell
; to the floor above the left-hand cell; the flight and its rail reach up onto that floor.
layouts {
  path-stairs {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img stairs-well layer Wallpaper}
      {img stairs-flight layer Deco dy 12}
      {img stairs-rail layer Foreground dy 12}
    ]
    broken [
      {img stairs-well layer Wallpaper}
      {img stairs-flight-cracked layer Deco dy 12}
      {img stairs-rail layer Foreground dy 12}
      {img stairs-barrier layer Foreground dx 136 dy 12}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 176 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }
}
