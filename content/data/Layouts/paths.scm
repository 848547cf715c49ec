; Ways between floors. The stairs are four cells wide and rise to the left, from their foot at the right end to the
; landing one floor up at the left end.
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
      {img stairs-flight layer Deco dy 6}
      {img stairs-rail layer Foreground dy 30}
    ]
    broken [
      {img stairs-well layer Wallpaper}
      {img stairs-flight-cracked layer Deco dy 6}
      {img stairs-rail layer Foreground dy 30}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 160 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }
}
