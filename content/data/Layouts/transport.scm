; Lifts and the escalator. A lift is drawn one landing a floor, two cells wide;
; the car itself is not drawn, so riders vanish into the shaft and step out of it.
layouts {
  ; A lift landing, two cells wide and one floor high, the same on every floor of the shaft. Open
  ; shows the empty shaft through the doorway; closed shuts the doors over it.
  path-elevator {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img elevator-standard-landing layer Wallpaper}
    ]
    closed [
      {img elevator-standard-landing layer Wallpaper}
      {img elevator-standard-doors layer Deco dx 30 dy 12}
    ]
    broken [
      {img elevator-standard-landing layer Wallpaper}
      {img elevator-standard-doors layer Deco dx 30 dy 12}
      {img elevator-tape layer Foreground dx 24 dy 40}
      {img broken-smoke atlas HDServices layer Foreground dx 56 dy 110}
      {img broken-sparks atlas HDServices layer Foreground dx 68 dy 120 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; The wide lift's landing, three cells wide: a broad doorway in a wooden frame on a panelled wall, lit by two
  ; sconces.
  path-elevator-wide {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img elevator-wide-landing layer Wallpaper}
    ]
    closed [
      {img elevator-wide-landing layer Wallpaper}
      {img elevator-wide-doors layer Deco dx 43 dy 12}
    ]
    broken [
      {img elevator-wide-landing layer Wallpaper}
      {img elevator-wide-doors layer Deco dx 43 dy 12}
      {img elevator-tape layer Foreground dx 41 dy 40}
      {img broken-smoke atlas HDServices layer Foreground dx 81 dy 110}
      {img broken-sparks atlas HDServices layer Foreground dx 93 dy 120 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 50 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 50 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 50 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 50 anim PeepDoTask tasktype None}
    ]
  }
  ; A goods lift landing with wider doors and hazard marks, two cells wide, one floor high.
  elevator-service {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img elevator-service-landing layer Wallpaper}
    ]
    closed [
      {img elevator-service-landing layer Wallpaper}
      {img elevator-service-doors layer Deco dx 22 dy 12}
    ]
    broken [
      {img elevator-service-landing layer Wallpaper}
      {img elevator-service-doors layer Deco dx 22 dy 12}
      {img elevator-tape layer Foreground dx 16 dy 40}
      {img broken-smoke atlas HDServices layer Foreground dx 56 dy 110}
      {img broken-sparks atlas HDServices layer Foreground dx 68 dy 120 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; The escalator, four cells wide: it rises to the left from the floor of the right-hand cell to
  ; the floor above the left-hand one; its treads run while it is open.
  escalator {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img escalator-well layer Wallpaper}
      {img escalator-truss layer Deco dy 12}
      {img escalator-steps layer Deco dy 12 framecount 4 fps 4}
      {img escalator-rail layer Foreground dy 12}
    ]
    closed [
      {img escalator-well-dark layer Wallpaper}
      {img escalator-truss layer Deco dy 12}
      {img escalator-steps-still layer Deco dy 12}
      {img escalator-rail layer Foreground dy 12}
    ]
    broken [
      {img escalator-well-dark layer Wallpaper}
      {img escalator-truss layer Deco dy 12}
      {img escalator-steps-still layer Deco dy 12}
      {img escalator-rail layer Foreground dy 12}
      {img stairs-barrier layer Foreground dx 150 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 110 dy 60}
      {img broken-sparks atlas HDServices layer Foreground dx 122 dy 70 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 176 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
  }
}
