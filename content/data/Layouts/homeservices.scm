; The rooms of the staff who look after the tower's households. Positions are world units from the unit's lower
; left corner: a cell is 50 wide and 150 high, and the floor people stand on is 12 up. Each piece list paints the
; whole footprint, floor slab included. With the lights out, a shade lies over the furniture.
layouts {
  ; The handymen's workshop: a pegboard of tools over the bench, a step ladder and paint.
  service-handyman {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img handyman-room layer Wallpaper}
      {img handyman-pegboard layer Deco dx 8 dy 66}
      {img handyman-bench layer Deco dx 6 dy 12}
      {img handyman-ladder layer Deco dx 96 dy 12}
      {img handyman-tins layer Deco dx 122 dy 12}
    ]
    closed [
      {img handyman-room-dark layer Wallpaper}
      {img handyman-pegboard layer Deco dx 8 dy 66}
      {img handyman-bench layer Deco dx 6 dy 12}
      {img handyman-ladder layer Deco dx 96 dy 12}
      {img handyman-tins layer Deco dx 122 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
    ]
    broken [
      {img handyman-room-dark layer Wallpaper}
      {img handyman-bench layer Deco dx 6 dy 12}
      {img handyman-ladder layer Deco dx 96 dy 12}
      {img handyman-tins layer Deco dx 122 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
      {img broken-smoke layer Foreground dx 65 dy 80}
      {img broken-sparks layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 46 dy 0 anim PeepWorkB}
      {dx 112 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 27 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; The plumbers' store: a rack of copper pipe, fittings and a spare water heater.
  service-plumber {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img plumber-room layer Wallpaper}
      {img plumber-pipes layer Deco dx 70 dy 64}
      {img plumber-shelf layer Deco dx 62 dy 12}
      {img plumber-heater layer Deco dx 114 dy 12}
    ]
    closed [
      {img plumber-room-dark layer Wallpaper}
      {img plumber-pipes layer Deco dx 70 dy 64}
      {img plumber-shelf layer Deco dx 62 dy 12}
      {img plumber-heater layer Deco dx 114 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
    ]
    broken [
      {img plumber-room-dark layer Wallpaper}
      {img plumber-shelf layer Deco dx 62 dy 12}
      {img plumber-heater layer Deco dx 114 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
      {img broken-smoke layer Foreground dx 65 dy 80}
      {img broken-sparks layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 30 dy 0 plusorminus 6 anim PeepStandR}
      {dx 92 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 27 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; The dog walkers' room: leads on their hooks, treat jars, bowls and a dog asleep in its bed.
  service-dogwalker {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img dogwalker-room layer Wallpaper}
      {img dogwalker-leads layer Deco dx 10 dy 70}
      {img dogwalker-bench layer Deco dx 8 dy 12}
      {img dogwalker-bowls layer Deco dx 70 dy 12}
      {img dogwalker-dogbed layer Deco dx 100 dy 12}
    ]
    closed [
      {img dogwalker-room-dark layer Wallpaper}
      {img dogwalker-leads layer Deco dx 10 dy 70}
      {img dogwalker-bench layer Deco dx 8 dy 12}
      {img dogwalker-bowls layer Deco dx 70 dy 12}
      {img dogwalker-dogbed layer Deco dx 100 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
    ]
    broken [
      {img dogwalker-room-dark layer Wallpaper}
      {img dogwalker-bench layer Deco dx 8 dy 12}
      {img dogwalker-bowls layer Deco dx 70 dy 12}
      {img dogwalker-dogbed layer Deco dx 100 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
      {img broken-smoke layer Foreground dx 65 dy 80}
      {img broken-sparks layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 36 dy 0 plusorminus 6 anim PeepStandR}
      {dx 88 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 27 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; The cleaners' room: shelves of cleaners and cloths, a trolley with its mop bucket and the sink.
  service-cleaner {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img cleaner-room layer Wallpaper}
      {img cleaner-shelves layer Deco dx 6 dy 12}
      {img cleaner-trolley layer Deco dx 70 dy 12}
      {img cleaner-sink layer Deco dx 104 dy 12}
    ]
    closed [
      {img cleaner-room-dark layer Wallpaper}
      {img cleaner-shelves layer Deco dx 6 dy 12}
      {img cleaner-trolley layer Deco dx 70 dy 12}
      {img cleaner-sink layer Deco dx 104 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
    ]
    broken [
      {img cleaner-room-dark layer Wallpaper}
      {img cleaner-trolley layer Deco dx 70 dy 12}
      {img cleaner-sink layer Deco dx 104 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
      {img broken-smoke layer Foreground dx 65 dy 80}
      {img broken-sparks layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 62 dy 0 anim PeepWorkF}
      {dx 120 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 27 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; The laundry: three washing machines, shirts drying on a line and shelves of folded towels.
  service-laundry {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img laundry-room layer Wallpaper}
      {img laundry-line layer Deco dx 20 dy 96}
      {img laundry-machines layer Deco dx 6 dy 12}
      {img laundry-basket layer Deco dx 112 dy 12}
      {img laundry-towels layer Deco dx 154 dy 12}
    ]
    closed [
      {img laundry-room-dark layer Wallpaper}
      {img laundry-line layer Deco dx 20 dy 96}
      {img laundry-machines layer Deco dx 6 dy 12}
      {img laundry-basket layer Deco dx 112 dy 12}
      {img laundry-towels layer Deco dx 154 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
    ]
    broken [
      {img laundry-room-dark layer Wallpaper}
      {img laundry-machines layer Deco dx 6 dy 12}
      {img laundry-basket layer Deco dx 112 dy 12}
      {img laundry-towels layer Deco dx 154 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img broken-smoke layer Foreground dx 90 dy 80}
      {img broken-sparks layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 38 dy 0 anim PeepWorkF}
      {dx 72 dy 0 anim PeepWorkF}
      {dx 140 dy 0 plusorminus 6 anim PeepStandR}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; The dry cleaners: a rail of pressed clothes in their covers, the press and the counter.
  service-drycleaner {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img drycleaner-room layer Wallpaper}
      {img drycleaner-rail layer Deco dx 6 dy 40}
      {img drycleaner-press layer Deco dx 120 dy 12}
      {img drycleaner-counter layer Deco dx 156 dy 12}
    ]
    closed [
      {img drycleaner-room-dark layer Wallpaper}
      {img drycleaner-rail layer Deco dx 6 dy 40}
      {img drycleaner-press layer Deco dx 120 dy 12}
      {img drycleaner-counter layer Deco dx 156 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
    ]
    broken [
      {img drycleaner-room-dark layer Wallpaper}
      {img drycleaner-press layer Deco dx 120 dy 12}
      {img drycleaner-counter layer Deco dx 156 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img broken-smoke layer Foreground dx 90 dy 80}
      {img broken-sparks layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 144 dy 0 anim PeepWorkB}
      {dx 62 dy 0 plusorminus 6 anim PeepStandR}
      {dx 184 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; The day nursery: a painted sun, a little table with its chairs, a cot and shelves of toys.
  service-daycare {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img daycare-room layer Wallpaper}
      {img daycare-table layer Deco dx 20 dy 12}
      {img daycare-blocks layer Deco dx 64 dy 12}
      {img daycare-cot layer Deco dx 92 dy 12}
      {img daycare-shelf layer Deco dx 144 dy 12}
    ]
    closed [
      {img daycare-room-dark layer Wallpaper}
      {img daycare-table layer Deco dx 20 dy 12}
      {img daycare-blocks layer Deco dx 64 dy 12}
      {img daycare-cot layer Deco dx 92 dy 12}
      {img daycare-shelf layer Deco dx 144 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
    ]
    broken [
      {img daycare-room-dark layer Wallpaper}
      {img daycare-blocks layer Deco dx 64 dy 12}
      {img daycare-cot layer Deco dx 92 dy 12}
      {img daycare-shelf layer Deco dx 144 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img broken-smoke layer Foreground dx 90 dy 80}
      {img broken-sparks layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 14 dy 0 plusorminus 6 anim PeepStandR}
      {dx 138 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; The dogs' day care: two kennels, a jumping hoop and dogs waiting for their walk.
  service-dogdaycare {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img dogdaycare-room layer Wallpaper}
      {img dogdaycare-kennels layer Deco dx 6 dy 12}
      {img dogdaycare-toys layer Deco dx 80 dy 12}
      {img dogdaycare-dog-a layer Deco dx 104 dy 12}
      {img dogdaycare-hoop layer Deco dx 130 dy 12}
      {img dogdaycare-dog-b layer Deco dx 176 dy 12}
    ]
    closed [
      {img dogdaycare-room-dark layer Wallpaper}
      {img dogdaycare-kennels layer Deco dx 6 dy 12}
      {img dogdaycare-toys layer Deco dx 80 dy 12}
      {img dogdaycare-dog-a layer Deco dx 104 dy 12}
      {img dogdaycare-hoop layer Deco dx 130 dy 12}
      {img dogdaycare-dog-b layer Deco dx 176 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
    ]
    broken [
      {img dogdaycare-room-dark layer Wallpaper}
      {img dogdaycare-toys layer Deco dx 80 dy 12}
      {img dogdaycare-dog-a layer Deco dx 104 dy 12}
      {img dogdaycare-hoop layer Deco dx 130 dy 12}
      {img dogdaycare-dog-b layer Deco dx 176 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img broken-smoke layer Foreground dx 90 dy 80}
      {img broken-sparks layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 92 dy 0 plusorminus 6 anim PeepStandR}
      {dx 168 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; The trainers' studio: a mirror, a rack of dumbbells, kettlebells and a bench press.
  service-trainer {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img trainer-room layer Wallpaper}
      {img trainer-mirror layer Deco dx 46 dy 52}
      {img trainer-rack layer Deco dx 6 dy 12}
      {img trainer-kettlebells layer Deco dx 58 dy 12}
      {img trainer-bench layer Deco dx 86 dy 12}
    ]
    closed [
      {img trainer-room-dark layer Wallpaper}
      {img trainer-mirror layer Deco dx 46 dy 52}
      {img trainer-rack layer Deco dx 6 dy 12}
      {img trainer-kettlebells layer Deco dx 58 dy 12}
      {img trainer-bench layer Deco dx 86 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
    ]
    broken [
      {img trainer-room-dark layer Wallpaper}
      {img trainer-rack layer Deco dx 6 dy 12}
      {img trainer-kettlebells layer Deco dx 58 dy 12}
      {img trainer-bench layer Deco dx 86 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
      {img broken-smoke layer Foreground dx 65 dy 80}
      {img broken-sparks layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 34 dy 0 plusorminus 6 anim PeepStandR}
      {dx 128 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 27 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; The yoga teachers' room: paper lanterns, a rack of rolled mats, a singing bowl and a tall plant.
  service-yoga {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img yoga-room layer Wallpaper}
      {img yoga-lanterns layer Deco dx 4 dy 124}
      {img yoga-mats layer Deco dx 6 dy 12}
      {img yoga-bowl layer Deco dx 72 dy 12}
      {img yoga-plant layer Deco dx 118 dy 12}
    ]
    closed [
      {img yoga-room-dark layer Wallpaper}
      {img yoga-lanterns layer Deco dx 4 dy 124}
      {img yoga-mats layer Deco dx 6 dy 12}
      {img yoga-bowl layer Deco dx 72 dy 12}
      {img yoga-plant layer Deco dx 118 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
    ]
    broken [
      {img yoga-room-dark layer Wallpaper}
      {img yoga-mats layer Deco dx 6 dy 12}
      {img yoga-bowl layer Deco dx 72 dy 12}
      {img yoga-plant layer Deco dx 118 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
      {img broken-smoke layer Foreground dx 65 dy 80}
      {img broken-sparks layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 58 dy 0 anim PeepWorkF}
      {dx 104 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 27 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; The parcel room: a wall of lockers with their screen, the sorting desk and a stack of parcels.
  service-parcelroom {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img parcelroom-room layer Wallpaper}
      {img parcelroom-lockers layer Deco dx 6 dy 12}
      {img parcelroom-desk layer Deco dx 104 dy 12}
      {img parcelroom-boxes layer Deco dx 76 dy 12}
    ]
    closed [
      {img parcelroom-room-dark layer Wallpaper}
      {img parcelroom-lockers layer Deco dx 6 dy 12}
      {img parcelroom-desk layer Deco dx 104 dy 12}
      {img parcelroom-boxes layer Deco dx 76 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
    ]
    broken [
      {img parcelroom-room-dark layer Wallpaper}
      {img parcelroom-desk layer Deco dx 104 dy 12}
      {img parcelroom-boxes layer Deco dx 76 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img closed-shade-1 layer Border dx 100 dy 12}
      {img broken-smoke layer Foreground dx 65 dy 80}
      {img broken-sparks layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 90 dy 0 plusorminus 6 anim PeepStandR}
      {dx 126 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 27 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; The porters' trash room: two wheelie bins, bags ready to go and the vests on their hooks.
  service-trashvalet {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
    ]
    open [
      {img trashvalet-room layer Wallpaper}
      {img trashvalet-hooks layer Deco dx 62 dy 72}
      {img trashvalet-bins layer Deco dx 4 dy 12}
      {img trashvalet-bags layer Deco dx 56 dy 12}
    ]
    closed [
      {img trashvalet-room-dark layer Wallpaper}
      {img trashvalet-hooks layer Deco dx 62 dy 72}
      {img trashvalet-bins layer Deco dx 4 dy 12}
      {img trashvalet-bags layer Deco dx 56 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
    ]
    broken [
      {img trashvalet-room-dark layer Wallpaper}
      {img trashvalet-bins layer Deco dx 4 dy 12}
      {img trashvalet-bags layer Deco dx 56 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img broken-smoke layer Foreground dx 40 dy 80}
      {img broken-sparks layer Foreground dx 52 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 84 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 plusorminus 15 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; The porters' recycling room: two blue bins, crates of bottles and paper, and the sorting chart.
  service-recyclevalet {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
    ]
    open [
      {img recyclevalet-room layer Wallpaper}
      {img recyclevalet-chart layer Deco dx 62 dy 70}
      {img recyclevalet-bins layer Deco dx 4 dy 12}
      {img recyclevalet-crates layer Deco dx 58 dy 12}
    ]
    closed [
      {img recyclevalet-room-dark layer Wallpaper}
      {img recyclevalet-chart layer Deco dx 62 dy 70}
      {img recyclevalet-bins layer Deco dx 4 dy 12}
      {img recyclevalet-crates layer Deco dx 58 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
    ]
    broken [
      {img recyclevalet-room-dark layer Wallpaper}
      {img recyclevalet-bins layer Deco dx 4 dy 12}
      {img recyclevalet-crates layer Deco dx 58 dy 12}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img broken-smoke layer Foreground dx 40 dy 80}
      {img broken-sparks layer Foreground dx 52 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 88 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 plusorminus 15 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
}
