; Places to eat: a takeaway and a sit-down restaurant. Patrons' seats and the
; places behind the counters are world units from the unit's lower left corner.
layouts {
  ; A takeaway, four cells wide: the long counter with its till and cakes in front
  ; of the coffee bar, the picture menu above, and a standing table by the window.
  restaurant-takeaway-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img takeaway-room layer Wallpaper}
      {img takeaway-menu layer Deco dx 120 dy 112}
      {img takeaway-table layer Deco dx 24 dy 12}
      {img food-plant layer Deco dx 2 dy 12}
      {img takeaway-counter layer Deco dx 70 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img takeaway-room-dark layer Wallpaper}
      {img takeaway-menu layer Deco dx 120 dy 112}
      {img takeaway-table layer Deco dx 24 dy 12}
      {img food-plant layer Deco dx 2 dy 12}
      {img takeaway-counter layer Deco dx 70 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img takeaway-room-dark layer Wallpaper}
      {img takeaway-menu layer Deco dx 120 dy 112}
      {img takeaway-table layer Deco dx 24 dy 12}
      {img food-plant layer Deco dx 2 dy 12}
      {img takeaway-counter layer Deco dx 70 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 96 dy 0 anim PeepWorkF}
      {dx 146 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 130 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 54 dy 0 plusorminus 10}
      {dx 39 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 64 dy 0}
      {dx 52 dy 0}
      {dx 40 dy 0}
      {dx 28 dy 0}
    ]
  }
  ; A sit-down restaurant, six cells wide: the bar before the kitchen pass,
  ; three laid tables for two under warm lamps, for a cook, a waiter and six guests.
  restaurant-sitdown-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img restaurant-room layer Wallpaper}
      {img restaurant-cloche layer Deco dx 30 dy 56}
      {img restaurant-bar layer Deco dx 2 dy 12}
      {img restaurant-picture-a layer Deco dx 110 dy 86}
      {img restaurant-picture-b layer Deco dx 192 dy 84}
      {img restaurant-table layer Deco dx 108 dy 12}
      {img restaurant-table layer Deco dx 170 dy 12}
      {img restaurant-table layer Deco dx 232 dy 12}
      {img food-plant layer Deco dx 286 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img restaurant-room-dark layer Wallpaper}
      {img restaurant-cloche layer Deco dx 30 dy 56}
      {img restaurant-bar layer Deco dx 2 dy 12}
      {img restaurant-picture-a layer Deco dx 110 dy 86}
      {img restaurant-picture-b layer Deco dx 192 dy 84}
      {img restaurant-table layer Deco dx 108 dy 12}
      {img restaurant-table layer Deco dx 170 dy 12}
      {img restaurant-table layer Deco dx 232 dy 12}
      {img food-plant layer Deco dx 286 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img restaurant-room-dark layer Wallpaper}
      {img restaurant-cloche layer Deco dx 30 dy 56}
      {img restaurant-bar layer Deco dx 2 dy 12}
      {img restaurant-picture-a layer Deco dx 110 dy 86}
      {img restaurant-picture-b layer Deco dx 192 dy 84}
      {img restaurant-table layer Deco dx 108 dy 12}
      {img restaurant-table layer Deco dx 170 dy 12}
      {img restaurant-table layer Deco dx 232 dy 12}
      {img food-plant layer Deco dx 286 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 40 dy 0 anim PeepWorkF}
      {dx 104 dy 0 plusorminus 4 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 60 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 116 dy 0 plusorminus 6}
    ]
    patronanchors [
      {dx 116 dy 0 animm eat-m animf eat-f}
      {dx 166 dy 0 animm eat-m animf eat-f}
      {dx 178 dy 0 animm eat-m animf eat-f}
      {dx 228 dy 0 animm eat-m animf eat-f}
      {dx 240 dy 0 animm eat-m animf eat-f}
      {dx 290 dy 0 animm eat-m animf eat-f}
    ]
  }
}
