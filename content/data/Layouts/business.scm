; The rooms of the business services: one kind of work to a room, its staff waiting at their places until
; a tenant asks. Positions are world units from the unit's lower left corner; props stand on the floor 12 up.
layouts {
  ; The courier desk, three cells wide: pigeonholes of letters over the sorting counter and a trolley of parcels.
  service-courier {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img service-courier-room layer Wallpaper}
      {img courier-pigeonholes layer Deco dx 6 dy 54}
      {img courier-counter layer Deco dx 8 dy 12}
      {img courier-trolley layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img service-courier-room-dark layer Wallpaper}
      {img courier-pigeonholes layer Deco dx 6 dy 54}
      {img courier-counter layer Deco dx 8 dy 12}
      {img courier-trolley layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
    ]
    broken [
      {img service-courier-room-dark layer Wallpaper}
      {img courier-pigeonholes layer Deco dx 6 dy 54}
      {img courier-counter layer Deco dx 8 dy 12}
      {img courier-trolley layer Deco dx 108 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 36 dy 0 anim PeepWorkB}
      {dx 84 dy 0 anim PeepStandR}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 75 dy 0 plusorminus 30}
    ]
  }
  ; The janitors' room, two cells wide: white tiles, the mop sink, a shelf of cleaners and the cart.
  service-janitor {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img service-janitor-room layer Wallpaper}
      {img janitor-shelf layer Deco dx 6 dy 64}
      {img janitor-sink layer Deco dx 54 dy 12}
      {img janitor-cart layer Deco dx 8 dy 12}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img service-janitor-room-dark layer Wallpaper}
      {img janitor-shelf layer Deco dx 6 dy 64}
      {img janitor-sink layer Deco dx 54 dy 12}
      {img janitor-cart layer Deco dx 8 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-janitor-room-dark layer Wallpaper}
      {img janitor-shelf layer Deco dx 6 dy 64}
      {img janitor-sink layer Deco dx 54 dy 12}
      {img janitor-cart layer Deco dx 8 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 20 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 32 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 64 dy 0 anim PeepWorkF}
      {dx 34 dy 0 anim PeepStandR}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 plusorminus 30 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 50 dy 0 plusorminus 30}
    ]
  }
  ; The supply store, three cells wide: steel shelves of paper and pens, cartons and the hand truck.
  service-supplies {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img service-supplies-room layer Wallpaper}
      {img supplies-shelving layer Deco dx 4 dy 12}
      {img supplies-handtruck layer Deco dx 84 dy 12}
      {img supplies-cartons layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img service-supplies-room-dark layer Wallpaper}
      {img supplies-shelving layer Deco dx 4 dy 12}
      {img supplies-handtruck layer Deco dx 84 dy 12}
      {img supplies-cartons layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
    ]
    broken [
      {img service-supplies-room-dark layer Wallpaper}
      {img supplies-shelving layer Deco dx 4 dy 12}
      {img supplies-handtruck layer Deco dx 84 dy 12}
      {img supplies-cartons layer Deco dx 108 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 40 dy 0 anim PeepWorkB}
      {dx 98 dy 0 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 75 dy 0 plusorminus 30}
    ]
  }
  ; The water depot, two cells wide: a rack of full jugs and the cooler they are tried on.
  service-water {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img service-water-room layer Wallpaper}
      {img water-rack layer Deco dx 4 dy 12}
      {img water-cooler layer Deco dx 70 dy 12}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img service-water-room-dark layer Wallpaper}
      {img water-rack layer Deco dx 4 dy 12}
      {img water-cooler layer Deco dx 70 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-water-room-dark layer Wallpaper}
      {img water-rack layer Deco dx 4 dy 12}
      {img water-cooler layer Deco dx 70 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 20 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 32 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 30 dy 0 anim PeepWorkB}
      {dx 62 dy 0 anim PeepStandR}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 plusorminus 30 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 50 dy 0 plusorminus 30}
    ]
  }
  ; The copy room, three cells wide: the big copier, the binding counter and a pallet of paper.
  service-copy {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img service-copy-room layer Wallpaper}
      {img copy-machine layer Deco dx 4 dy 12}
      {img copy-counter layer Deco dx 60 dy 12}
      {img copy-paper layer Deco dx 118 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img service-copy-room-dark layer Wallpaper}
      {img copy-machine layer Deco dx 4 dy 12}
      {img copy-counter layer Deco dx 60 dy 12}
      {img copy-paper layer Deco dx 118 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
    ]
    broken [
      {img service-copy-room-dark layer Wallpaper}
      {img copy-machine layer Deco dx 4 dy 12}
      {img copy-counter layer Deco dx 60 dy 12}
      {img copy-paper layer Deco dx 118 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 28 dy 0 anim PeepWorkF}
      {dx 84 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 75 dy 0 plusorminus 30}
    ]
  }
  ; The computer help desk, three cells wide: two server racks and the bench where machines are opened.
  service-computer {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img service-computer-room layer Wallpaper}
      {img computer-rack layer Deco dx 6 dy 12}
      {img computer-rack layer Deco dx 38 dy 12}
      {img computer-shelf layer Deco dx 98 dy 84}
      {img computer-bench layer Deco dx 78 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img service-computer-room-dark layer Wallpaper}
      {img computer-rack layer Deco dx 6 dy 12}
      {img computer-rack layer Deco dx 38 dy 12}
      {img computer-shelf layer Deco dx 98 dy 84}
      {img computer-bench layer Deco dx 78 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
    ]
    broken [
      {img service-computer-room-dark layer Wallpaper}
      {img computer-rack layer Deco dx 6 dy 12}
      {img computer-rack layer Deco dx 38 dy 12}
      {img computer-shelf layer Deco dx 98 dy 84}
      {img computer-bench layer Deco dx 78 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 108 dy 0 anim PeepWorkB}
      {dx 70 dy 0 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 75 dy 0 plusorminus 30}
    ]
  }
  ; The catering kitchen, four cells wide: the range under its hood, the pass under heat lamps, the hot trolley.
  service-catering {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img service-catering-room layer Wallpaper}
      {img catering-range layer Deco dx 4 dy 12}
      {img catering-pass layer Deco dx 62 dy 12}
      {img catering-trolley layer Deco dx 158 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img service-catering-room-dark layer Wallpaper}
      {img catering-range layer Deco dx 4 dy 12}
      {img catering-pass layer Deco dx 62 dy 12}
      {img catering-trolley layer Deco dx 158 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-catering-room-dark layer Wallpaper}
      {img catering-range layer Deco dx 4 dy 12}
      {img catering-pass layer Deco dx 62 dy 12}
      {img catering-trolley layer Deco dx 158 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 30 dy 0 anim PeepWorkB}
      {dx 108 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 100 dy 0 plusorminus 30}
    ]
  }
  ; The print service, three cells wide: the plotter, a printer opened for service and the toner shelf.
  service-printer {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img service-printer-room layer Wallpaper}
      {img printer-plotter layer Deco dx 4 dy 12}
      {img printer-toner layer Deco dx 102 dy 12}
      {img printer-cabinet layer Deco dx 74 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img service-printer-room-dark layer Wallpaper}
      {img printer-plotter layer Deco dx 4 dy 12}
      {img printer-toner layer Deco dx 102 dy 12}
      {img printer-cabinet layer Deco dx 74 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
    ]
    broken [
      {img service-printer-room-dark layer Wallpaper}
      {img printer-plotter layer Deco dx 4 dy 12}
      {img printer-toner layer Deco dx 102 dy 12}
      {img printer-cabinet layer Deco dx 74 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 38 dy 0 anim PeepWorkB}
      {dx 98 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 75 dy 0 plusorminus 30}
    ]
  }
  ; The archive store, four cells wide: tall racks of boxes, the rolling ladder and a wrapped pallet.
  service-storage {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img service-storage-room layer Wallpaper}
      {img storage-racks layer Deco dx 4 dy 12}
      {img storage-ladder layer Deco dx 96 dy 12}
      {img storage-racks layer Deco dx 106 dy 12}
      {img storage-pallet layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img service-storage-room-dark layer Wallpaper}
      {img storage-racks layer Deco dx 4 dy 12}
      {img storage-ladder layer Deco dx 96 dy 12}
      {img storage-racks layer Deco dx 106 dy 12}
      {img storage-pallet layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-storage-room-dark layer Wallpaper}
      {img storage-racks layer Deco dx 4 dy 12}
      {img storage-ladder layer Deco dx 96 dy 12}
      {img storage-racks layer Deco dx 106 dy 12}
      {img storage-pallet layer Deco dx 150 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 48 dy 0 anim PeepWorkB}
      {dx 140 dy 0 anim PeepStandR}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 100 dy 0 plusorminus 30}
    ]
  }
  ; The fitness room, four cells wide: rubber floor, a treadmill, the bench and the dumbbells before a mirror.
  service-fitness {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img service-fitness-room layer Wallpaper}
      {img fitness-mirror layer Deco dx 60 dy 40}
      {img fitness-treadmill layer Deco dx 6 dy 12}
      {img fitness-bench layer Deco dx 66 dy 12}
      {img fitness-dumbbells layer Deco dx 140 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img service-fitness-room-dark layer Wallpaper}
      {img fitness-mirror layer Deco dx 60 dy 40}
      {img fitness-treadmill layer Deco dx 6 dy 12}
      {img fitness-bench layer Deco dx 66 dy 12}
      {img fitness-dumbbells layer Deco dx 140 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-fitness-room-dark layer Wallpaper}
      {img fitness-mirror layer Deco dx 60 dy 40}
      {img fitness-treadmill layer Deco dx 6 dy 12}
      {img fitness-bench layer Deco dx 66 dy 12}
      {img fitness-dumbbells layer Deco dx 140 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 24 dy 0 anim PeepWorkF}
      {dx 104 dy 0 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 100 dy 0 plusorminus 30}
    ]
  }
  ; The security office, three cells wide: the camera screens over the desk and the key cabinet.
  service-security {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img service-security-room layer Wallpaper}
      {img security-screens layer Deco dx 8 dy 62}
      {img security-keys layer Deco dx 112 dy 64}
      {img security-desk layer Deco dx 12 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img service-security-room-dark layer Wallpaper}
      {img security-screens layer Deco dx 8 dy 62}
      {img security-keys layer Deco dx 112 dy 64}
      {img security-desk layer Deco dx 12 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
    ]
    broken [
      {img service-security-room-dark layer Wallpaper}
      {img security-screens layer Deco dx 8 dy 62}
      {img security-keys layer Deco dx 112 dy 64}
      {img security-desk layer Deco dx 12 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 34 dy 0 anim PeepWorkB}
      {dx 110 dy 0 anim PeepStandL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 75 dy 0 plusorminus 30}
    ]
  }
  ; The helicopter hangar, four cells wide and open to the sky: the tower's coral helicopter and its fuel.
  service-helicopter {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img service-helicopter-room layer Wallpaper}
      {img helicopter-craft layer Deco dx 26 dy 12}
      {img helicopter-fuel layer Deco dx 2 dy 12}
      {img helicopter-lockers layer Deco dx 166 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img service-helicopter-room-dark layer Wallpaper}
      {img helicopter-craft layer Deco dx 26 dy 12}
      {img helicopter-fuel layer Deco dx 2 dy 12}
      {img helicopter-lockers layer Deco dx 166 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-helicopter-room-dark layer Wallpaper}
      {img helicopter-craft layer Deco dx 26 dy 12}
      {img helicopter-fuel layer Deco dx 2 dy 12}
      {img helicopter-lockers layer Deco dx 166 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 160 dy 0 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 100 dy 0 plusorminus 30}
    ]
  }
  ; The limousine garage, four cells wide, its roller door on the left: the long black car facing it, the
  ; valet's stand and the tyres. The garage opens to the side the building leaves free.
  service-limo-left {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img service-limo-left-room layer Wallpaper}
      {img limo-car-left layer Deco dx 12 dy 12}
      {img limo-valet layer Deco dx 172 dy 12}
      {img limo-tyres layer Deco dx 4 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img service-limo-left-room-dark layer Wallpaper}
      {img limo-car-left layer Deco dx 12 dy 12}
      {img limo-valet layer Deco dx 172 dy 12}
      {img limo-tyres layer Deco dx 4 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-limo-left-room-dark layer Wallpaper}
      {img limo-car-left layer Deco dx 12 dy 12}
      {img limo-valet layer Deco dx 172 dy 12}
      {img limo-tyres layer Deco dx 4 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 184 dy 0 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 100 dy 0 plusorminus 30}
    ]
  }
  ; The same garage opening to the right.
  service-limo-right {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img service-limo-right-room layer Wallpaper}
      {img limo-car layer Deco dx 12 dy 12}
      {img limo-valet layer Deco dx 2 dy 12}
      {img limo-tyres layer Deco dx 166 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img service-limo-right-room-dark layer Wallpaper}
      {img limo-car layer Deco dx 12 dy 12}
      {img limo-valet layer Deco dx 2 dy 12}
      {img limo-tyres layer Deco dx 166 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img service-limo-right-room-dark layer Wallpaper}
      {img limo-car layer Deco dx 12 dy 12}
      {img limo-valet layer Deco dx 2 dy 12}
      {img limo-tyres layer Deco dx 166 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 16 dy 0 anim PeepStandR}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 100 dy 0 plusorminus 30}
    ]
  }
  ; The custodian's workshop, three cells wide: overalls on pegs, the workbench and the floor polisher.
  service-custodian {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img service-custodian-room layer Wallpaper}
      {img custodian-overalls layer Deco dx 6 dy 40}
      {img custodian-bench layer Deco dx 54 dy 12}
      {img custodian-polisher layer Deco dx 120 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img service-custodian-room-dark layer Wallpaper}
      {img custodian-overalls layer Deco dx 6 dy 40}
      {img custodian-bench layer Deco dx 54 dy 12}
      {img custodian-polisher layer Deco dx 120 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
    ]
    broken [
      {img service-custodian-room-dark layer Wallpaper}
      {img custodian-overalls layer Deco dx 6 dy 40}
      {img custodian-bench layer Deco dx 54 dy 12}
      {img custodian-polisher layer Deco dx 120 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dy 12 dx 100}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 82 dy 0 anim PeepWorkB}
      {dx 30 dy 0 anim PeepStandR}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 75 dy 0 plusorminus 30}
    ]
  }
}
