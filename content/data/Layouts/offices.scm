; Offices to let. Positions are world units from the unit's lower left corner: a cell is 50 wide and
; 150 high, and the floor people stand on is 12 up. Each piece list paints the whole footprint.
layouts {
  ; A small office, four cells wide: two desks under the windows, a water cooler
  ; and a bookcase of binders for two clerks.
  office-small-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-small-room layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-whiteboard layer Deco dx 100 dy 100}
      {img office-cooler layer Deco dx 136 dy 12}
      {img office-bookcase layer Deco dx 156 dy 12}
      {img office-picture-a layer Deco dx 156 dy 104}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-small-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-whiteboard layer Deco dx 100 dy 100}
      {img office-cooler layer Deco dx 136 dy 12}
      {img office-bookcase layer Deco dx 156 dy 12}
      {img office-picture-a layer Deco dx 156 dy 104}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-small-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-whiteboard layer Deco dx 100 dy 100}
      {img office-cooler layer Deco dx 136 dy 12}
      {img office-bookcase layer Deco dx 156 dy 12}
      {img office-picture-a layer Deco dx 156 dy 104}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 13 dy 0 anim PeepWorkR}
      {dx 79 dy 0 anim PeepWorkR}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 148 dy 0 plusorminus 6}
    ]
  }
  ; A larger office, six cells wide: three desks along the windows and a meeting
  ; table under the chart for five staff.
  office-large-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-large-room layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-desk layer Deco dx 136 dy 12}
      {img office-whiteboard layer Deco dx 210 dy 84}
      {img office-meeting layer Deco dx 204 dy 12}
      {img office-plant layer Deco dx 268 dy 12}
      {img office-picture-b layer Deco dx 266 dy 82}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-large-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-desk layer Deco dx 136 dy 12}
      {img office-whiteboard layer Deco dx 210 dy 84}
      {img office-meeting layer Deco dx 204 dy 12}
      {img office-plant layer Deco dx 268 dy 12}
      {img office-picture-b layer Deco dx 266 dy 82}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-large-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-desk layer Deco dx 136 dy 12}
      {img office-whiteboard layer Deco dx 210 dy 84}
      {img office-meeting layer Deco dx 204 dy 12}
      {img office-plant layer Deco dx 268 dy 12}
      {img office-picture-b layer Deco dx 266 dy 82}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 13 dy 0 anim PeepWorkR}
      {dx 79 dy 0 anim PeepWorkR}
      {dx 145 dy 0 anim PeepWorkR}
      {dx 214 dy 0 anim PeepWorkR}
      {dx 284 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 200 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 250 dy 0 plusorminus 8}
    ]
  }
}
