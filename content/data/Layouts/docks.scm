; Loading docks.
layouts {
  ; The loading dock, four cells wide with four bays behind roller doors. Each bay piece
  ; (`dockbay-`) is a pallet of goods, shown while that bay is taken.
  dock-bay {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img dock-room layer Wallpaper}
      {img dockbay-a layer Deco dx 3 dy 12}
      {img dockbay-b layer Deco dx 53 dy 12}
      {img dockbay-c layer Deco dx 103 dy 12}
      {img dockbay-d layer Deco dx 153 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img dock-room-dark layer Wallpaper}
      {img dockbay-a layer Deco dx 3 dy 12}
      {img dockbay-b layer Deco dx 53 dy 12}
      {img dockbay-c layer Deco dx 103 dy 12}
      {img dockbay-d layer Deco dx 153 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img dock-room-dark layer Wallpaper}
      {img dockbay-a layer Deco dx 3 dy 12}
      {img dockbay-b layer Deco dx 53 dy 12}
      {img dockbay-c layer Deco dx 103 dy 12}
      {img dockbay-d layer Deco dx 153 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 90 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 25 dy 0 plusorminus 6}
      {dx 75 dy 0 plusorminus 6}
      {dx 125 dy 0 plusorminus 6}
      {dx 175 dy 0 plusorminus 6}
    ]
  }
  ; The custodian dock, four cells wide: a tiled cleaners' room with a hook rail of brooms and pans. Each bay piece
  ; (`custodianbay-`) is a cleaning cart, parked while that bay is taken.
  dock-custodian {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img dock-custodian-room layer Wallpaper}
      {img custodianbay-a layer Deco dx 3 dy 12}
      {img custodianbay-b layer Deco dx 53 dy 12}
      {img custodianbay-c layer Deco dx 103 dy 12}
      {img custodianbay-d layer Deco dx 153 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img dock-custodian-room-dark layer Wallpaper}
      {img custodianbay-a layer Deco dx 3 dy 12}
      {img custodianbay-b layer Deco dx 53 dy 12}
      {img custodianbay-c layer Deco dx 103 dy 12}
      {img custodianbay-d layer Deco dx 153 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img dock-custodian-room-dark layer Wallpaper}
      {img custodianbay-a layer Deco dx 3 dy 12}
      {img custodianbay-b layer Deco dx 53 dy 12}
      {img custodianbay-c layer Deco dx 103 dy 12}
      {img custodianbay-d layer Deco dx 153 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 90 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 25 dy 0 plusorminus 6}
      {dx 75 dy 0 plusorminus 6}
      {dx 125 dy 0 plusorminus 6}
      {dx 175 dy 0 plusorminus 6}
    ]
  }
  ; The parking dock, four cells wide: a garage with painted bays and wheel stops. Each bay piece (`parkingbay-`)
  ; is a parked car.
  dock-parking {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img dock-parking-room layer Wallpaper}
      {img parkingbay-a layer Deco dx 2 dy 12}
      {img parkingbay-b layer Deco dx 52 dy 12}
      {img parkingbay-c layer Deco dx 102 dy 12}
      {img parkingbay-d layer Deco dx 152 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img dock-parking-room-dark layer Wallpaper}
      {img parkingbay-a layer Deco dx 2 dy 12}
      {img parkingbay-b layer Deco dx 52 dy 12}
      {img parkingbay-c layer Deco dx 102 dy 12}
      {img parkingbay-d layer Deco dx 152 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img dock-parking-room-dark layer Wallpaper}
      {img parkingbay-a layer Deco dx 2 dy 12}
      {img parkingbay-b layer Deco dx 52 dy 12}
      {img parkingbay-c layer Deco dx 102 dy 12}
      {img parkingbay-d layer Deco dx 152 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 90 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 25 dy 0 plusorminus 6}
      {dx 75 dy 0 plusorminus 6}
      {dx 125 dy 0 plusorminus 6}
      {dx 175 dy 0 plusorminus 6}
    ]
  }
  ; The antenna dock stands on the roof, four cells of open deck with a cable tray and four mast pads; each bay
  ; piece (`antennabay-`) is a mast, raised while that mount is taken. The corner beacons blink while it runs.
  dock-antennae {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img rooftop-tray layer Deco dy 12}
      {img rooftop-beacon-pole layer Deco dx 0 dy 12}
      {img rooftop-beacon-pole layer Deco dx 188 dy 12}
      {img rooftop-pad layer Deco dx 3 dy 12}
      {img rooftop-pad layer Deco dx 53 dy 12}
      {img rooftop-pad layer Deco dx 103 dy 12}
      {img rooftop-pad layer Deco dx 153 dy 12}
      {img antenna-mount layer Deco dx 3 dy 19}
      {img antennabay-a layer Deco dx 3 dy 19}
      {img antenna-mount layer Deco dx 53 dy 19}
      {img antennabay-b layer Deco dx 53 dy 19}
      {img antenna-mount layer Deco dx 103 dy 19}
      {img antennabay-c layer Deco dx 103 dy 19}
      {img antenna-mount layer Deco dx 153 dy 19}
      {img antennabay-d layer Deco dx 153 dy 19}
      {img rooftop-beacon layer Foreground dx 0 dy 46 framecount 2 fps 1 emissive #true}
      {img rooftop-beacon layer Foreground dx 188 dy 46 framecount 2 fps 1 emissive #true}
    ]
    closed [
      {img rooftop-tray layer Deco dy 12}
      {img rooftop-beacon-pole layer Deco dx 0 dy 12}
      {img rooftop-beacon-pole layer Deco dx 188 dy 12}
      {img rooftop-pad layer Deco dx 3 dy 12}
      {img rooftop-pad layer Deco dx 53 dy 12}
      {img rooftop-pad layer Deco dx 103 dy 12}
      {img rooftop-pad layer Deco dx 153 dy 12}
      {img antenna-mount layer Deco dx 3 dy 19}
      {img antennabay-a layer Deco dx 3 dy 19}
      {img antenna-mount layer Deco dx 53 dy 19}
      {img antennabay-b layer Deco dx 53 dy 19}
      {img antenna-mount layer Deco dx 103 dy 19}
      {img antennabay-c layer Deco dx 103 dy 19}
      {img antenna-mount layer Deco dx 153 dy 19}
      {img antennabay-d layer Deco dx 153 dy 19}
      {img rooftop-beacon-dead layer Foreground dx 0 dy 46}
      {img rooftop-beacon-dead layer Foreground dx 188 dy 46}
    ]
    broken [
      {img rooftop-tray layer Deco dy 12}
      {img rooftop-beacon-pole layer Deco dx 0 dy 12}
      {img rooftop-beacon-pole layer Deco dx 188 dy 12}
      {img rooftop-pad layer Deco dx 3 dy 12}
      {img rooftop-pad layer Deco dx 53 dy 12}
      {img rooftop-pad layer Deco dx 103 dy 12}
      {img rooftop-pad layer Deco dx 153 dy 12}
      {img antenna-mount layer Deco dx 3 dy 19}
      {img antennabay-a layer Deco dx 3 dy 19}
      {img antenna-mount layer Deco dx 53 dy 19}
      {img antennabay-b layer Deco dx 53 dy 19}
      {img antenna-mount layer Deco dx 103 dy 19}
      {img antennabay-c layer Deco dx 103 dy 19}
      {img antenna-mount layer Deco dx 153 dy 19}
      {img antennabay-d layer Deco dx 153 dy 19}
      {img rooftop-beacon-dead layer Foreground dx 0 dy 46}
      {img rooftop-beacon-dead layer Foreground dx 188 dy 46}
      {img broken-smoke atlas HDServices layer Foreground dx 90 dy 60}
      {img broken-sparks atlas HDServices layer Foreground dx 102 dy 40 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 25 dy 0 plusorminus 6}
      {dx 75 dy 0 plusorminus 6}
      {dx 125 dy 0 plusorminus 6}
      {dx 175 dy 0 plusorminus 6}
    ]
  }
  ; The satellite dock, on the roof like the antennas: each bay piece (`satellitebay-`) is a dish on its stand.
  dock-satellites {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img rooftop-tray layer Deco dy 12}
      {img rooftop-beacon-pole layer Deco dx 0 dy 12}
      {img rooftop-beacon-pole layer Deco dx 188 dy 12}
      {img rooftop-pad layer Deco dx 3 dy 12}
      {img rooftop-pad layer Deco dx 53 dy 12}
      {img rooftop-pad layer Deco dx 103 dy 12}
      {img rooftop-pad layer Deco dx 153 dy 12}
      {img dish-mount layer Deco dx 3 dy 19}
      {img satellitebay-a layer Deco dx 3 dy 19}
      {img dish-mount layer Deco dx 53 dy 19}
      {img satellitebay-b layer Deco dx 53 dy 19}
      {img dish-mount layer Deco dx 103 dy 19}
      {img satellitebay-c layer Deco dx 103 dy 19}
      {img dish-mount layer Deco dx 153 dy 19}
      {img satellitebay-d layer Deco dx 153 dy 19}
      {img rooftop-beacon layer Foreground dx 0 dy 46 framecount 2 fps 1 emissive #true}
      {img rooftop-beacon layer Foreground dx 188 dy 46 framecount 2 fps 1 emissive #true}
    ]
    closed [
      {img rooftop-tray layer Deco dy 12}
      {img rooftop-beacon-pole layer Deco dx 0 dy 12}
      {img rooftop-beacon-pole layer Deco dx 188 dy 12}
      {img rooftop-pad layer Deco dx 3 dy 12}
      {img rooftop-pad layer Deco dx 53 dy 12}
      {img rooftop-pad layer Deco dx 103 dy 12}
      {img rooftop-pad layer Deco dx 153 dy 12}
      {img dish-mount layer Deco dx 3 dy 19}
      {img satellitebay-a layer Deco dx 3 dy 19}
      {img dish-mount layer Deco dx 53 dy 19}
      {img satellitebay-b layer Deco dx 53 dy 19}
      {img dish-mount layer Deco dx 103 dy 19}
      {img satellitebay-c layer Deco dx 103 dy 19}
      {img dish-mount layer Deco dx 153 dy 19}
      {img satellitebay-d layer Deco dx 153 dy 19}
      {img rooftop-beacon-dead layer Foreground dx 0 dy 46}
      {img rooftop-beacon-dead layer Foreground dx 188 dy 46}
    ]
    broken [
      {img rooftop-tray layer Deco dy 12}
      {img rooftop-beacon-pole layer Deco dx 0 dy 12}
      {img rooftop-beacon-pole layer Deco dx 188 dy 12}
      {img rooftop-pad layer Deco dx 3 dy 12}
      {img rooftop-pad layer Deco dx 53 dy 12}
      {img rooftop-pad layer Deco dx 103 dy 12}
      {img rooftop-pad layer Deco dx 153 dy 12}
      {img dish-mount layer Deco dx 3 dy 19}
      {img satellitebay-a layer Deco dx 3 dy 19}
      {img dish-mount layer Deco dx 53 dy 19}
      {img satellitebay-b layer Deco dx 53 dy 19}
      {img dish-mount layer Deco dx 103 dy 19}
      {img satellitebay-c layer Deco dx 103 dy 19}
      {img dish-mount layer Deco dx 153 dy 19}
      {img satellitebay-d layer Deco dx 153 dy 19}
      {img rooftop-beacon-dead layer Foreground dx 0 dy 46}
      {img rooftop-beacon-dead layer Foreground dx 188 dy 46}
      {img broken-smoke atlas HDServices layer Foreground dx 90 dy 60}
      {img broken-sparks atlas HDServices layer Foreground dx 102 dy 40 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 25 dy 0 plusorminus 6}
      {dx 75 dy 0 plusorminus 6}
      {dx 125 dy 0 plusorminus 6}
      {dx 175 dy 0 plusorminus 6}
    ]
  }
}
