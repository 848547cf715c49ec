; The break room of the tower's own workers.
layouts {
  ; The staff's break room, four cells wide: a kitchenette with coffee and a
  ; microwave, a table for two, a sofa under the window and lockers, where the tower's workers rest.
  support-staffroom {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img staffroom-room layer Wallpaper}
      {img staffroom-kitchen layer Deco dx 2 dy 12}
      {img staffroom-board layer Deco dx 140 dy 84}
      {img staffroom-clock layer Deco dx 40 dy 104}
      {img staffroom-table layer Deco dx 78 dy 12}
      {img staffroom-sofa layer Deco dx 96 dy 12}
      {img staffroom-lockers layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img staffroom-room-dark layer Wallpaper}
      {img staffroom-kitchen layer Deco dx 2 dy 12}
      {img staffroom-board layer Deco dx 140 dy 84}
      {img staffroom-clock layer Deco dx 40 dy 104}
      {img staffroom-table layer Deco dx 78 dy 12}
      {img staffroom-sofa layer Deco dx 96 dy 12}
      {img staffroom-lockers layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img staffroom-room-dark layer Wallpaper}
      {img staffroom-kitchen layer Deco dx 2 dy 12}
      {img staffroom-board layer Deco dx 140 dy 84}
      {img staffroom-clock layer Deco dx 40 dy 104}
      {img staffroom-table layer Deco dx 78 dy 12}
      {img staffroom-sofa layer Deco dx 96 dy 12}
      {img staffroom-lockers layer Deco dx 150 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 30 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 36 dy 0 plusorminus 10}
      {dx 176 dy 0 plusorminus 8}
    ]
    patronanchors [
      {dx 86 dy 0 animm eat-m animf eat-f}
      {dx 130 dy 0 animm eat-m animf eat-f}
      {dx 110 dy 0 animm sit-r-m animf sit-r-f}
      {dx 140 dy 0 animm sit-r-m animf sit-r-f}
    ]
  }
}
