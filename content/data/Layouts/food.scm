; Places to eat, from a coffee counter to a fish bar. Patrons' seats and the
; places behind the counters are world units from the unit's lower left corner.
layouts {
  ; A takeaway, four cells wide: the long counter with its till and cakes in front
  ; of the coffee bar, the picture menu above, and a standing table by the window.
  restaurant-level-one-a {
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
  restaurant-level-one-b {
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
  ; A noodle bar, four cells wide: the range with its stock pots before the kitchen hatch,
  ; menu boards, red lanterns, and a long table with four stools.
  restaurant-level-one-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img noodle-room layer Wallpaper}
      {img noodle-hatch layer Wallpaper dx 124 dy 56}
      {img noodle-menu layer Deco dx 56 dy 80}
      {img noodle-table layer Deco dx 4 dy 12}
      {img noodle-counter layer Deco dx 106 dy 12}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img noodle-room-dark layer Wallpaper}
      {img noodle-hatch layer Wallpaper dx 124 dy 56}
      {img noodle-menu layer Deco dx 56 dy 80}
      {img noodle-table layer Deco dx 4 dy 12}
      {img noodle-counter layer Deco dx 106 dy 12}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img noodle-room-dark layer Wallpaper}
      {img noodle-hatch layer Wallpaper dx 124 dy 56}
      {img noodle-menu layer Deco dx 56 dy 80}
      {img noodle-table layer Deco dx 4 dy 12}
      {img noodle-counter layer Deco dx 106 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 132 dy 0 anim PeepWorkF}
      {dx 176 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 112 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 18 dy 0 animm eat-m animf eat-f}
      {dx 42 dy 0 animm eat-m animf eat-f}
      {dx 66 dy 0 animm eat-m animf eat-f}
      {dx 90 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A slice bar, four cells wide: the brick oven glowing at the back, whole pies under glass
  ; on the counter, and a tall round table by the window to eat standing.
  restaurant-level-one-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img pizza-room layer Wallpaper}
      {img pizza-picture layer Deco dx 70 dy 84}
      {img pizza-oven layer Deco dx 136 dy 12}
      {img pizza-table layer Deco dx 24 dy 12}
      {img pizza-counter layer Deco dx 66 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img pizza-room-dark layer Wallpaper}
      {img pizza-picture layer Deco dx 70 dy 84}
      {img pizza-oven layer Deco dx 136 dy 12}
      {img pizza-table layer Deco dx 24 dy 12}
      {img pizza-counter layer Deco dx 66 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img pizza-room-dark layer Wallpaper}
      {img pizza-picture layer Deco dx 70 dy 84}
      {img pizza-oven layer Deco dx 136 dy 12}
      {img pizza-table layer Deco dx 24 dy 12}
      {img pizza-counter layer Deco dx 66 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 96 dy 0 anim PeepWorkF}
      {dx 124 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 110 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 56 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 16 dy 0}
      {dx 54 dy 0}
    ]
  }
  ; A fish bar, six cells wide: the fryer and the fish on ice, a lifebuoy on the wall,
  ; and two booths under the portholes for four guests.
  restaurant-level-one-e {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img fish-room layer Wallpaper}
      {img fish-lifebuoy layer Deco dx 66 dy 92}
      {img fish-counter layer Deco dx 4 dy 12}
      {img fish-booth layer Deco dx 120 dy 12}
      {img fish-booth layer Deco dx 204 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img fish-room-dark layer Wallpaper}
      {img fish-lifebuoy layer Deco dx 66 dy 92}
      {img fish-counter layer Deco dx 4 dy 12}
      {img fish-booth layer Deco dx 120 dy 12}
      {img fish-booth layer Deco dx 204 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img fish-room-dark layer Wallpaper}
      {img fish-lifebuoy layer Deco dx 66 dy 92}
      {img fish-counter layer Deco dx 4 dy 12}
      {img fish-booth layer Deco dx 120 dy 12}
      {img fish-booth layer Deco dx 204 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 40 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 52 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 30 dy 0 anim PeepWorkF}
      {dx 80 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 60 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 112 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 128 dy 0 animm eat-m animf eat-f}
      {dx 184 dy 0 animm eat-m animf eat-f}
      {dx 212 dy 0 animm eat-m animf eat-f}
      {dx 268 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A tea room, four cells wide: mint panels and a gilt mirror, the cake case with its tiered
  ; stand, and two marble tables with bentwood chairs under little chandeliers.
  restaurant-level-two-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img tearoom-room layer Wallpaper}
      {img tearoom-mirror layer Deco dx 14 dy 86}
      {img tearoom-table layer Deco dx 4 dy 12}
      {img tearoom-table layer Deco dx 70 dy 12}
      {img tearoom-cakes layer Deco dx 136 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img tearoom-room-dark layer Wallpaper}
      {img tearoom-mirror layer Deco dx 14 dy 86}
      {img tearoom-table layer Deco dx 4 dy 12}
      {img tearoom-table layer Deco dx 70 dy 12}
      {img tearoom-cakes layer Deco dx 136 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img tearoom-room-dark layer Wallpaper}
      {img tearoom-mirror layer Deco dx 14 dy 86}
      {img tearoom-table layer Deco dx 4 dy 12}
      {img tearoom-table layer Deco dx 70 dy 12}
      {img tearoom-cakes layer Deco dx 136 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 160 dy 0 anim PeepWorkF}
      {dx 184 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 166 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 128 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 10 dy 0 animm eat-m animf eat-f}
      {dx 48 dy 0 animm eat-m animf eat-f}
      {dx 76 dy 0 animm eat-m animf eat-f}
      {dx 114 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A burger diner, six cells wide: the chrome counter with its griddle, mixer and pies, three
  ; cherry stools, a burger sign, and two buttoned booths by the windows.
  restaurant-level-two-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img diner-room layer Wallpaper}
      {img diner-sign layer Deco dx 48 dy 96}
      {img diner-counter layer Deco dx 0 dy 12}
      {img diner-stool layer Deco dx 76 dy 12}
      {img diner-stool layer Deco dx 98 dy 12}
      {img diner-stool layer Deco dx 120 dy 12}
      {img diner-booth layer Deco dx 152 dy 12}
      {img diner-booth layer Deco dx 224 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img diner-room-dark layer Wallpaper}
      {img diner-sign layer Deco dx 48 dy 96}
      {img diner-counter layer Deco dx 0 dy 12}
      {img diner-stool layer Deco dx 76 dy 12}
      {img diner-stool layer Deco dx 98 dy 12}
      {img diner-stool layer Deco dx 120 dy 12}
      {img diner-booth layer Deco dx 152 dy 12}
      {img diner-booth layer Deco dx 224 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img diner-room-dark layer Wallpaper}
      {img diner-sign layer Deco dx 48 dy 96}
      {img diner-counter layer Deco dx 0 dy 12}
      {img diner-stool layer Deco dx 76 dy 12}
      {img diner-stool layer Deco dx 98 dy 12}
      {img diner-stool layer Deco dx 120 dy 12}
      {img diner-booth layer Deco dx 152 dy 12}
      {img diner-booth layer Deco dx 224 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 60 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 72 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 18 dy 0 anim PeepWorkF}
      {dx 52 dy 0 anim PeepWorkF}
      {dx 146 dy 0 plusorminus 4 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 30 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 66 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 84 dy 0 animm eat-m animf eat-f}
      {dx 106 dy 0 animm eat-m animf eat-f}
      {dx 128 dy 0 animm eat-m animf eat-f}
      {dx 161 dy 0 animm eat-m animf eat-f}
      {dx 219 dy 0 animm eat-m animf eat-f}
      {dx 233 dy 0 animm eat-m animf eat-f}
      {dx 291 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A sushi counter, four cells wide: a bamboo screen and a scroll of a wave over the belt
  ; where the plates go round, five stools along it and paper lamps above.
  restaurant-level-two-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img sushi-room layer Wallpaper}
      {img sushi-scroll layer Deco dx 48 dy 90}
      {img sushi-counter layer Deco dx 2 dy 12}
      {img sushi-stool layer Deco dx 20 dy 12}
      {img sushi-stool layer Deco dx 52 dy 12}
      {img sushi-stool layer Deco dx 84 dy 12}
      {img sushi-stool layer Deco dx 116 dy 12}
      {img sushi-stool layer Deco dx 148 dy 12}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img sushi-room-dark layer Wallpaper}
      {img sushi-scroll layer Deco dx 48 dy 90}
      {img sushi-counter layer Deco dx 2 dy 12}
      {img sushi-stool layer Deco dx 20 dy 12}
      {img sushi-stool layer Deco dx 52 dy 12}
      {img sushi-stool layer Deco dx 84 dy 12}
      {img sushi-stool layer Deco dx 116 dy 12}
      {img sushi-stool layer Deco dx 148 dy 12}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img sushi-room-dark layer Wallpaper}
      {img sushi-scroll layer Deco dx 48 dy 90}
      {img sushi-counter layer Deco dx 2 dy 12}
      {img sushi-stool layer Deco dx 20 dy 12}
      {img sushi-stool layer Deco dx 52 dy 12}
      {img sushi-stool layer Deco dx 84 dy 12}
      {img sushi-stool layer Deco dx 116 dy 12}
      {img sushi-stool layer Deco dx 148 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 90 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 70 dy 0 anim PeepWorkF}
      {dx 136 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 186 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 27 dy 0 animm eat-m animf eat-f}
      {dx 59 dy 0 animm eat-m animf eat-f}
      {dx 91 dy 0 animm eat-m animf eat-f}
      {dx 123 dy 0 animm eat-m animf eat-f}
      {dx 155 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A grill house, six cells wide: the open fire under its copper hood, a picture of the fields,
  ; and two leather banquettes with candles on laid tables.
  restaurant-level-two-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img grill-room layer Wallpaper}
      {img grill-picture layer Deco dx 112 dy 96}
      {img grill-fire layer Wallpaper dx 4 dy 52}
      {img grill-counter layer Deco dx 4 dy 12}
      {img grill-banquette layer Deco dx 126 dy 12}
      {img grill-banquette layer Deco dx 212 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img grill-room-dark layer Wallpaper}
      {img grill-picture layer Deco dx 112 dy 96}
      {img grill-fire layer Wallpaper dx 4 dy 52}
      {img grill-counter layer Deco dx 4 dy 12}
      {img grill-banquette layer Deco dx 126 dy 12}
      {img grill-banquette layer Deco dx 212 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img grill-room-dark layer Wallpaper}
      {img grill-picture layer Deco dx 112 dy 96}
      {img grill-fire layer Wallpaper dx 4 dy 52}
      {img grill-counter layer Deco dx 4 dy 12}
      {img grill-banquette layer Deco dx 126 dy 12}
      {img grill-banquette layer Deco dx 212 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 50 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 62 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 40 dy 0 anim PeepWorkF}
      {dx 80 dy 0 anim PeepWorkF}
      {dx 208 dy 0 plusorminus 4 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 60 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 118 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 135 dy 0 animm eat-m animf eat-f}
      {dx 195 dy 0 animm eat-m animf eat-f}
      {dx 221 dy 0 animm eat-m animf eat-f}
      {dx 281 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A wine bar, four cells wide: the floor-to-ceiling rack of bottles, plum walls and candles,
  ; and the zinc counter with glasses, a decanter and cheese, four tall stools before it.
  restaurant-level-two-e {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img winebar-room layer Wallpaper}
      {img winebar-rack layer Deco dx 4 dy 12}
      {img winebar-counter layer Deco dx 96 dy 12}
      {img winebar-stool layer Deco dx 100 dy 12}
      {img winebar-stool layer Deco dx 126 dy 12}
      {img winebar-stool layer Deco dx 152 dy 12}
      {img winebar-stool layer Deco dx 178 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img winebar-room-dark layer Wallpaper}
      {img winebar-rack layer Deco dx 4 dy 12}
      {img winebar-counter layer Deco dx 96 dy 12}
      {img winebar-stool layer Deco dx 100 dy 12}
      {img winebar-stool layer Deco dx 126 dy 12}
      {img winebar-stool layer Deco dx 152 dy 12}
      {img winebar-stool layer Deco dx 178 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img winebar-room-dark layer Wallpaper}
      {img winebar-rack layer Deco dx 4 dy 12}
      {img winebar-counter layer Deco dx 96 dy 12}
      {img winebar-stool layer Deco dx 100 dy 12}
      {img winebar-stool layer Deco dx 126 dy 12}
      {img winebar-stool layer Deco dx 152 dy 12}
      {img winebar-stool layer Deco dx 178 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 130 dy 0 anim PeepWorkF}
      {dx 170 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 140 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 86 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 108 dy 0 animm eat-m animf eat-f}
      {dx 134 dy 0 animm eat-m animf eat-f}
      {dx 160 dy 0 animm eat-m animf eat-f}
      {dx 186 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A harbour brasserie, six cells wide: the lobster tank over the oyster bar on ice, a brass
  ; champagne cart, marble walls and two laid tables under brass lamps by tall windows.
  restaurant-level-three-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img brasserie-room layer Wallpaper}
      {img brasserie-tank layer Wallpaper dx 2 dy 58}
      {img brasserie-counter layer Deco dx 2 dy 12}
      {img brasserie-cart layer Deco dx 124 dy 12}
      {img brasserie-table layer Deco dx 170 dy 12}
      {img brasserie-table layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img brasserie-room-dark layer Wallpaper}
      {img brasserie-tank layer Wallpaper dx 2 dy 58}
      {img brasserie-counter layer Deco dx 2 dy 12}
      {img brasserie-cart layer Deco dx 124 dy 12}
      {img brasserie-table layer Deco dx 170 dy 12}
      {img brasserie-table layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img brasserie-room-dark layer Wallpaper}
      {img brasserie-tank layer Wallpaper dx 2 dy 58}
      {img brasserie-counter layer Deco dx 2 dy 12}
      {img brasserie-cart layer Deco dx 124 dy 12}
      {img brasserie-table layer Deco dx 170 dy 12}
      {img brasserie-table layer Deco dx 236 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 50 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 62 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 40 dy 0 anim PeepWorkF}
      {dx 90 dy 0 anim PeepWorkF}
      {dx 230 dy 0 plusorminus 4 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 60 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 132 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 176 dy 0 animm eat-m animf eat-f}
      {dx 222 dy 0 animm eat-m animf eat-f}
      {dx 242 dy 0 animm eat-m animf eat-f}
      {dx 288 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A cantina, six cells wide: terracotta walls with painted tiles and paper bunting, the tiled
  ; kitchen with its griddle and salsas, a cactus, and two tables with woven chairs.
  restaurant-level-three-b-mexican {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img cantina-room layer Wallpaper}
      {img cantina-counter layer Deco dx 4 dy 12}
      {img cantina-table layer Deco dx 134 dy 12}
      {img cantina-cactus layer Deco dx 198 dy 12}
      {img cantina-table layer Deco dx 222 dy 12}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img grime-b atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img cantina-room-dark layer Wallpaper}
      {img cantina-counter layer Deco dx 4 dy 12}
      {img cantina-table layer Deco dx 134 dy 12}
      {img cantina-cactus layer Deco dx 198 dy 12}
      {img cantina-table layer Deco dx 222 dy 12}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img grime-b atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img cantina-room-dark layer Wallpaper}
      {img cantina-counter layer Deco dx 4 dy 12}
      {img cantina-table layer Deco dx 134 dy 12}
      {img cantina-cactus layer Deco dx 198 dy 12}
      {img cantina-table layer Deco dx 222 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 50 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 62 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 30 dy 0 anim PeepWorkF}
      {dx 80 dy 0 anim PeepWorkF}
      {dx 292 dy 0 plusorminus 4 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 60 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 126 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 140 dy 0 animm eat-m animf eat-f}
      {dx 190 dy 0 animm eat-m animf eat-f}
      {dx 228 dy 0 animm eat-m animf eat-f}
      {dx 278 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A trattoria, six cells wide: ochre plaster under a grapevine, the pasta table with strands
  ; drying and bottles in straw, an arched window and two tables with checked runners.
  restaurant-level-three-b-italian {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img trattoria-room layer Wallpaper}
      {img trattoria-pasta layer Deco dx 4 dy 12}
      {img trattoria-table layer Deco dx 124 dy 12}
      {img trattoria-table layer Deco dx 230 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img trattoria-room-dark layer Wallpaper}
      {img trattoria-pasta layer Deco dx 4 dy 12}
      {img trattoria-table layer Deco dx 124 dy 12}
      {img trattoria-table layer Deco dx 230 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img trattoria-room-dark layer Wallpaper}
      {img trattoria-pasta layer Deco dx 4 dy 12}
      {img trattoria-table layer Deco dx 124 dy 12}
      {img trattoria-table layer Deco dx 230 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 50 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 62 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 30 dy 0 anim PeepWorkF}
      {dx 70 dy 0 anim PeepWorkF}
      {dx 208 dy 0 plusorminus 4 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 60 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 116 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 132 dy 0 animm eat-m animf eat-f}
      {dx 178 dy 0 animm eat-m animf eat-f}
      {dx 238 dy 0 animm eat-m animf eat-f}
      {dx 284 dy 0 animm eat-m animf eat-f}
    ]
  }
  ; A brunch house, four cells wide: white brick, a tall arched window, plants hanging in knots,
  ; the juice bar with its oranges and a teal sofa by a low table of pancakes.
  restaurant-level-three-c-brunch {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img brunch-room layer Wallpaper}
      {img brunch-juicebar layer Deco dx 122 dy 12}
      {img brunch-sofa layer Deco dx 4 dy 12}
      {img brunch-table layer Deco dx 30 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img brunch-room-dark layer Wallpaper}
      {img brunch-juicebar layer Deco dx 122 dy 12}
      {img brunch-sofa layer Deco dx 4 dy 12}
      {img brunch-table layer Deco dx 30 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img brunch-room-dark layer Wallpaper}
      {img brunch-juicebar layer Deco dx 122 dy 12}
      {img brunch-sofa layer Deco dx 4 dy 12}
      {img brunch-table layer Deco dx 30 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 140 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 152 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 150 dy 0 anim PeepWorkF}
      {dx 180 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 108 dy 0 plusorminus 4}
    ]
    patronanchors [
      {dx 20 dy 0 animm eat-m animf eat-f}
      {dx 49 dy 0 animm eat-m animf eat-f}
      {dx 78 dy 0 animm eat-m animf eat-f}
    ]
  }
}
