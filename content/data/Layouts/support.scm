; The offices of the tower's own staff and the stores of its hotel. Positions are world units from the unit's lower
; left corner: a cell is 50 wide and 150 high, and the floor people stand on is 12 up. Each piece list paints the
; whole footprint, floor slab included. With the lights out, a shade lies over the furniture, in front of it and
; behind anyone passing.
layouts {
  ; The construction office, eight cells wide: a drafting table, two desks and the lockers of four builders.
  support-construction {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
      {img scaffold-bay layer Wallpaper dx 200}
      {img scaffold-bay layer Wallpaper dx 250}
      {img scaffold-bay layer Wallpaper dx 300}
      {img scaffold-bay layer Wallpaper dx 350}
    ]
    open [
      {img construction-office-room layer Wallpaper}
      {img construction-office-helmets layer Deco dx 16 dy 80}
      {img construction-office-plans layer Deco dx 20 dy 12}
      {img construction-office-desks layer Deco dx 130 dy 12}
      {img construction-office-lockers layer Deco dx 300 dy 12}
      {img construction-office-beacon layer Deco dx 302 dy 106 framecount 2 fps 0.5 emissive #true}
    ]
    closed [
      {img construction-office-room-dark layer Wallpaper}
      {img construction-office-helmets layer Deco dx 16 dy 80}
      {img construction-office-plans layer Deco dx 20 dy 12}
      {img construction-office-desks layer Deco dx 130 dy 12}
      {img construction-office-lockers layer Deco dx 300 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-4 layer Border dx 200 dy 12}
    ]
    broken [
      {img construction-office-room-dark layer Wallpaper}
      {img construction-office-plans layer Deco dx 20 dy 12}
      {img construction-office-desks layer Deco dx 130 dy 12}
      {img construction-office-lockers layer Deco dx 300 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-4 layer Border dx 200 dy 12}
      {img broken-smoke layer Foreground dx 200 dy 80}
      {img broken-sparks layer Foreground dx 212 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 56 dy 0 anim PeepWorkF}
      {dx 172 dy 0 anim PeepWorkL}
      {dx 246 dy 0 anim PeepWorkL}
      {dx 290 dy 0 plusorminus 8 anim PeepStandR}
    ]
    serviceanchors [
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskBuild}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRemove}
      {dx 200 dy 0 plusorminus 60 anim PeepWorkF tasktype TaskRepair}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRenovate}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 112 dy 0 plusorminus 10}
    ]
  }
  ; The larger construction office, ten cells wide: a second drafting table and a shelf of site gear for six.
  support-construction-expanded {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
      {img scaffold-bay layer Wallpaper dx 200}
      {img scaffold-bay layer Wallpaper dx 250}
      {img scaffold-bay layer Wallpaper dx 300}
      {img scaffold-bay layer Wallpaper dx 350}
      {img scaffold-bay layer Wallpaper dx 400}
      {img scaffold-bay layer Wallpaper dx 450}
    ]
    open [
      {img construction-office-room-wide layer Wallpaper}
      {img construction-office-helmets layer Deco dx 16 dy 80}
      {img construction-office-plans layer Deco dx 20 dy 12}
      {img construction-office-desks layer Deco dx 130 dy 12}
      {img construction-office-lockers layer Deco dx 300 dy 12}
      {img construction-office-beacon layer Deco dx 302 dy 106 framecount 2 fps 0.5 emissive #true}
      {img construction-office-plans layer Deco dx 386 dy 12}
      {img maintenance-office-shelf layer Deco dx 426 dy 10}
    ]
    closed [
      {img construction-office-room-wide-dark layer Wallpaper}
      {img construction-office-helmets layer Deco dx 16 dy 80}
      {img construction-office-plans layer Deco dx 20 dy 12}
      {img construction-office-desks layer Deco dx 130 dy 12}
      {img construction-office-lockers layer Deco dx 300 dy 12}
      {img construction-office-plans layer Deco dx 386 dy 12}
      {img maintenance-office-shelf layer Deco dx 426 dy 10}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-4 layer Border dx 200 dy 12}
      {img closed-shade-2 layer Border dx 400 dy 12}
    ]
    broken [
      {img construction-office-room-wide-dark layer Wallpaper}
      {img construction-office-plans layer Deco dx 20 dy 12}
      {img construction-office-desks layer Deco dx 130 dy 12}
      {img construction-office-lockers layer Deco dx 300 dy 12}
      {img construction-office-plans layer Deco dx 386 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-4 layer Border dx 200 dy 12}
      {img closed-shade-2 layer Border dx 400 dy 12}
      {img broken-smoke layer Foreground dx 250 dy 80}
      {img broken-sparks layer Foreground dx 262 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 56 dy 0 anim PeepWorkF}
      {dx 172 dy 0 anim PeepWorkL}
      {dx 246 dy 0 anim PeepWorkL}
      {dx 290 dy 0 plusorminus 8 anim PeepStandR}
      {dx 422 dy 0 anim PeepWorkF}
      {dx 480 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 250 dy 0 plusorminus 150 anim PeepDoTask tasktype TaskBuild}
      {dx 250 dy 0 plusorminus 150 anim PeepDoTask tasktype TaskRemove}
      {dx 250 dy 0 plusorminus 60 anim PeepWorkF tasktype TaskRepair}
      {dx 250 dy 0 plusorminus 150 anim PeepDoTask tasktype TaskRenovate}
      {dx 250 dy 0 plusorminus 150 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 112 dy 0 plusorminus 10}
      {dx 376 dy 0 plusorminus 6}
    ]
  }
  ; The maintenance office, six cells wide: the workbench under the tool wall and the cart of three handymen.
  support-maintenance {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
      {img scaffold-bay layer Wallpaper dx 200}
      {img scaffold-bay layer Wallpaper dx 250}
    ]
    open [
      {img maintenance-office-room layer Wallpaper}
      {img maintenance-office-tools layer Deco dx 14 dy 66}
      {img maintenance-office-bench layer Deco dx 20 dy 12}
      {img maintenance-office-cart layer Deco dx 226 dy 12}
    ]
    closed [
      {img maintenance-office-room-dark layer Wallpaper}
      {img maintenance-office-tools layer Deco dx 14 dy 66}
      {img maintenance-office-bench layer Deco dx 20 dy 12}
      {img maintenance-office-cart layer Deco dx 226 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-2 layer Border dx 200 dy 12}
    ]
    broken [
      {img maintenance-office-room-dark layer Wallpaper}
      {img maintenance-office-bench layer Deco dx 20 dy 12}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-2 layer Border dx 200 dy 12}
      {img broken-smoke layer Foreground dx 140 dy 80}
      {img broken-sparks layer Foreground dx 152 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 48 dy 0 anim PeepWorkB}
      {dx 96 dy 0 anim PeepWorkB}
      {dx 200 dy 0 plusorminus 10 anim PeepStandR}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 90 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 90 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 90 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 90 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 180 dy 0 plusorminus 20}
    ]
  }
  ; The larger workshop, eight cells wide, with a shelf of spares for five handymen.
  support-maintenance-expanded {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
      {img scaffold-bay layer Wallpaper dx 200}
      {img scaffold-bay layer Wallpaper dx 250}
      {img scaffold-bay layer Wallpaper dx 300}
      {img scaffold-bay layer Wallpaper dx 350}
    ]
    open [
      {img maintenance-office-room-wide layer Wallpaper}
      {img maintenance-office-tools layer Deco dx 14 dy 66}
      {img maintenance-office-bench layer Deco dx 20 dy 12}
      {img maintenance-office-cart layer Deco dx 226 dy 12}
      {img maintenance-office-shelf layer Deco dx 300 dy 10}
    ]
    closed [
      {img maintenance-office-room-wide-dark layer Wallpaper}
      {img maintenance-office-tools layer Deco dx 14 dy 66}
      {img maintenance-office-bench layer Deco dx 20 dy 12}
      {img maintenance-office-cart layer Deco dx 226 dy 12}
      {img maintenance-office-shelf layer Deco dx 300 dy 10}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-4 layer Border dx 200 dy 12}
    ]
    broken [
      {img maintenance-office-room-wide-dark layer Wallpaper}
      {img maintenance-office-bench layer Deco dx 20 dy 12}
      {img maintenance-office-shelf layer Deco dx 300 dy 10}
      {img closed-shade-4 layer Border dx 0 dy 12}
      {img closed-shade-4 layer Border dx 200 dy 12}
      {img broken-smoke layer Foreground dx 160 dy 80}
      {img broken-sparks layer Foreground dx 172 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 48 dy 0 anim PeepWorkB}
      {dx 96 dy 0 anim PeepWorkB}
      {dx 200 dy 0 plusorminus 10 anim PeepStandR}
      {dx 290 dy 0 anim PeepWorkF}
      {dx 380 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskBuild}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRemove}
      {dx 200 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRenovate}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 180 dy 0 plusorminus 20}
    ]
  }
  ; The banquet store of the hotel's events, two cells wide: stacked chairs, table tops and linen for one porter.
  service-hotel-eventprep {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
    ]
    open [
      {img eventprep-room layer Wallpaper}
      {img eventprep-chairs layer Deco dx 2 dy 10}
    ]
    closed [
      {img eventprep-room-dark layer Wallpaper}
      {img eventprep-chairs layer Deco dx 2 dy 10}
      {img closed-shade-2 layer Border dx 0 dy 12}
    ]
    broken [
      {img eventprep-room-dark layer Wallpaper}
      {img eventprep-chairs layer Deco dx 2 dy 10}
      {img closed-shade-2 layer Border dx 0 dy 12}
      {img broken-sparks layer Foreground dx 50 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 70 dy 0 plusorminus 4 anim PeepStandL}
      {dx 86 dy 0 plusorminus 3 anim PeepStandL}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 plusorminus 20 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
    ]
  }
}
