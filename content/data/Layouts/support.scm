; The offices of the tower's own staff. Positions are world units from the unit's lower left corner; a cell is 50
; wide and 150 high. Each piece list paints the whole footprint, floor slab included.
layouts {
  ; The construction office, eight cells wide: a drafting room for four builders.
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
      {img construction-office-plans layer Deco dx 40 dy 18}
      {img construction-office-desks layer Deco dx 170 dy 10}
      {img construction-office-helmets layer Deco dx 330 dy 70}
      {img construction-office-lamp layer Foreground dx 232 dy 96 framecount 2 fps 0.5 emissive #true}
    ]
    closed [
      {img construction-office-room-dark layer Wallpaper}
      {img construction-office-plans layer Deco dx 40 dy 18}
      {img construction-office-desks layer Deco dx 170 dy 10}
      {img construction-office-helmets layer Deco dx 330 dy 70}
    ]
    broken [
      {img construction-office-room-dark layer Wallpaper}
      {img construction-office-desks layer Deco dx 170 dy 10}
      {img broken-sparks layer Foreground dx 190 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 70 dy 0 anim PeepWorkB}
      {dx 190 dy 0 anim PeepWorkR}
      {dx 262 dy 0 anim PeepWorkL}
      {dx 340 dy 0 plusorminus 12 anim PeepStandL}
    ]
    serviceanchors [
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskBuild}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRemove}
      {dx 200 dy 0 plusorminus 60 anim PeepWorkF tasktype TaskRepair}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRenovate}
    ]
    visitoranchors [
      {dx 120 dy 0 plusorminus 30}
    ]
  }
  ; The maintenance office, six cells wide: a workshop for three handymen.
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
      {img maintenance-office-bench layer Deco dx 30 dy 10}
      {img maintenance-office-tools layer Deco dx 150 dy 60}
      {img maintenance-office-cart layer Deco dx 236 dy 6}
    ]
    closed [
      {img maintenance-office-room-dark layer Wallpaper}
      {img maintenance-office-bench layer Deco dx 30 dy 10}
      {img maintenance-office-cart layer Deco dx 236 dy 6}
    ]
    broken [
      {img maintenance-office-room-dark layer Wallpaper}
      {img broken-sparks layer Foreground dx 140 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 60 dy 0 anim PeepWorkB}
      {dx 120 dy 0 anim PeepWorkR}
      {dx 200 dy 0 plusorminus 10 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 90 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 90 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 plusorminus 40 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 90 anim PeepDoTask tasktype TaskRenovate}
    ]
    visitoranchors [
      {dx 100 dy 0 plusorminus 25}
    ]
  }
}
