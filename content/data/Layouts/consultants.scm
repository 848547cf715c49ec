; The consultants' office.
layouts {
  ; Four cells wide, rose plaster over teal panelling: a bookcase of reports, a partner desk under a green lamp with
  ; the city's plan pinned above it, the consultants' brass plaques, and a client's leather armchair by the window.
  consultant-office {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img consultant-office-room layer Wallpaper}
      {img consultant-office-bookcase layer Deco dx 4 dy 12}
      {img consultant-office-plaques layer Deco dx 44 dy 70}
      {img consultant-office-map layer Deco dx 70 dy 66}
      {img consultant-office-desk layer Deco dx 56 dy 12}
      {img consultant-office-armchair layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img consultant-office-room-dark layer Wallpaper}
      {img consultant-office-bookcase layer Deco dx 4 dy 12}
      {img consultant-office-plaques layer Deco dx 44 dy 70}
      {img consultant-office-map layer Deco dx 70 dy 66}
      {img consultant-office-desk layer Deco dx 56 dy 12}
      {img consultant-office-armchair layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img consultant-office-room-dark layer Wallpaper}
      {img consultant-office-bookcase layer Deco dx 4 dy 12}
      {img consultant-office-plaques layer Deco dx 44 dy 70}
      {img consultant-office-map layer Deco dx 70 dy 66}
      {img consultant-office-desk layer Deco dx 56 dy 12}
      {img consultant-office-armchair layer Deco dx 150 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 90 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    workstations [
      {dx 65 dy 0 anim PeepWorkR}
      {dx 47 dy 0 anim PeepStandR}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 46 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 188 dy 0 plusorminus 4}
    ]
  }
}
