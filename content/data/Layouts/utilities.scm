; The meters where each utility enters the tower, and the one-cell riser closets
; that feed a floor. Each utility has its colour: water blue, gas coral, power amber, phone green,
; cable violet, air teal.
layouts {
  ; Two cells wide, where the water main rises through a meter with three dials and a red stop valve.
  utility-meter-water {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img meter-water-room layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-dial layer Deco dx 39 dy 52 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img meter-water-room-dark layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-dial layer Deco dx 39 dy 52 framecount 3 fps 1}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-water-room-dark layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-dial-dead layer Deco dx 39 dy 52}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 20 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 32 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; Two cells wide, where the gas main enters through a drum meter with a lever valve and a warning plate.
  utility-meter-gas {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img meter-gas-room layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-dial layer Deco dx 60 dy 100 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img meter-gas-room-dark layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-dial layer Deco dx 60 dy 100 framecount 3 fps 1}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-gas-room-dark layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-dial-dead layer Deco dx 60 dy 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 20 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 32 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; Two cells wide, where the line comes in to two racks of green patch panels.
  utility-meter-phone {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img meter-phone-room layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img closet-light layer Deco dx 40 dy 122 framecount 2 fps 1.5 emissive #true}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img meter-phone-room-dark layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img closet-light layer Deco dx 40 dy 122 framecount 2 fps 1.5 emissive #true}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-phone-room-dark layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 20 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 32 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; Two cells wide, where the cable feed enters a splitter cabinet, a drum of spare cable beside it.
  utility-meter-cable {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img meter-cable-room layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-dial layer Deco dx 18 dy 92 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img meter-cable-room-dark layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-dial layer Deco dx 18 dy 92 framecount 3 fps 1}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-cable-room-dark layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-dial-dead layer Deco dx 18 dy 92}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 20 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 32 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; Three cells wide: the water meter and a booster pump with its pressure vessel, for a taller tower.
  utility-meter-water-l2 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img meter-water-room-3 layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-water-booster layer Deco dx 100 dy 12}
      {img meter-dial layer Deco dx 39 dy 52 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img meter-water-room-3-dark layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-water-booster layer Deco dx 100 dy 12}
      {img meter-dial layer Deco dx 39 dy 52 framecount 3 fps 1}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img meter-water-room-3-dark layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-water-booster layer Deco dx 100 dy 12}
      {img meter-dial-dead layer Deco dx 39 dy 52}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; Four cells wide: two water meters side by side on a wider main.
  utility-meter-water-l3 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img meter-water-room-4 layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-water layer Deco dx 105 dy 12}
      {img meter-dial layer Deco dx 39 dy 52 framecount 3 fps 1}
      {img meter-dial layer Deco dx 139 dy 52 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img meter-water-room-4-dark layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-water layer Deco dx 105 dy 12}
      {img meter-dial layer Deco dx 39 dy 52 framecount 3 fps 1}
      {img meter-dial layer Deco dx 139 dy 52 framecount 3 fps 1}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-water-room-4-dark layer Wallpaper}
      {img meter-water layer Deco dx 5 dy 12}
      {img meter-water layer Deco dx 105 dy 12}
      {img meter-dial-dead layer Deco dx 39 dy 52}
      {img meter-dial-dead layer Deco dx 139 dy 52}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; Three cells wide: the drum meter and a pressure regulator under its spring dome.
  utility-meter-gas-l2 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img meter-gas-room-3 layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-gas-regulator layer Deco dx 100 dy 12}
      {img meter-dial layer Deco dx 60 dy 100 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img meter-gas-room-3-dark layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-gas-regulator layer Deco dx 100 dy 12}
      {img meter-dial layer Deco dx 60 dy 100 framecount 3 fps 1}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img meter-gas-room-3-dark layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-gas-regulator layer Deco dx 100 dy 12}
      {img meter-dial-dead layer Deco dx 60 dy 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; Four cells wide: two drum meters on one gas main.
  utility-meter-gas-l3 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img meter-gas-room-4 layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-gas layer Deco dx 105 dy 12}
      {img meter-dial layer Deco dx 60 dy 100 framecount 3 fps 1}
      {img meter-dial layer Deco dx 160 dy 100 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img meter-gas-room-4-dark layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-gas layer Deco dx 105 dy 12}
      {img meter-dial layer Deco dx 60 dy 100 framecount 3 fps 1}
      {img meter-dial layer Deco dx 160 dy 100 framecount 3 fps 1}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-gas-room-4-dark layer Wallpaper}
      {img meter-gas layer Deco dx 5 dy 12}
      {img meter-gas layer Deco dx 105 dy 12}
      {img meter-dial-dead layer Deco dx 60 dy 100}
      {img meter-dial-dead layer Deco dx 160 dy 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; Three cells wide: the patch racks and a tall exchange cabinet full of lit ports.
  utility-meter-phone-l2 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img meter-phone-room-3 layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img meter-phone-rack layer Deco dx 100 dy 12}
      {img closet-light layer Deco dx 40 dy 122 framecount 2 fps 1.5 emissive #true}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img meter-phone-room-3-dark layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img meter-phone-rack layer Deco dx 100 dy 12}
      {img closet-light layer Deco dx 40 dy 122 framecount 2 fps 1.5 emissive #true}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img meter-phone-room-3-dark layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img meter-phone-rack layer Deco dx 100 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; Four cells wide: two rows of patch racks for a busy tower.
  utility-meter-phone-l3 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img meter-phone-room-4 layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img meter-phone layer Deco dx 105 dy 12}
      {img closet-light layer Deco dx 40 dy 122 framecount 2 fps 1.5 emissive #true}
      {img closet-light layer Deco dx 140 dy 122 framecount 2 fps 1.5 emissive #true}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img meter-phone-room-4-dark layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img meter-phone layer Deco dx 105 dy 12}
      {img closet-light layer Deco dx 40 dy 122 framecount 2 fps 1.5 emissive #true}
      {img closet-light layer Deco dx 140 dy 122 framecount 2 fps 1.5 emissive #true}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-phone-room-4-dark layer Wallpaper}
      {img meter-phone layer Deco dx 5 dy 12}
      {img meter-phone layer Deco dx 105 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; Three cells wide: the splitter cabinet and an amplifier that feeds the long runs.
  utility-meter-cable-l2 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img meter-cable-room-3 layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-cable-amplifier layer Deco dx 100 dy 12}
      {img meter-dial layer Deco dx 18 dy 92 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 50}
    ]
    closed [
      {img meter-cable-room-3-dark layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-cable-amplifier layer Deco dx 100 dy 12}
      {img meter-dial layer Deco dx 18 dy 92 framecount 3 fps 1}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img meter-cable-room-3-dark layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-cable-amplifier layer Deco dx 100 dy 12}
      {img meter-dial-dead layer Deco dx 18 dy 92}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
  }
  ; Four cells wide: two splitter cabinets, each with its drum of spare cable.
  utility-meter-cable-l3 {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img meter-cable-room-4 layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-cable layer Deco dx 105 dy 12}
      {img meter-dial layer Deco dx 18 dy 92 framecount 3 fps 1}
      {img meter-dial layer Deco dx 118 dy 92 framecount 3 fps 1}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img meter-cable-room-4-dark layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-cable layer Deco dx 105 dy 12}
      {img meter-dial layer Deco dx 18 dy 92 framecount 3 fps 1}
      {img meter-dial layer Deco dx 118 dy 92 framecount 3 fps 1}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-cable-room-4-dark layer Wallpaper}
      {img meter-cable layer Deco dx 5 dy 12}
      {img meter-cable layer Deco dx 105 dy 12}
      {img meter-dial-dead layer Deco dx 18 dy 92}
      {img meter-dial-dead layer Deco dx 118 dy 92}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 78}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 88 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype None}
    ]
  }
  ; The air plant, two cells wide: a compressor with its fan turning, the teal duct under the
  ; ceiling, and the louvre on the left, the side that faces out of the tower.
  utility-meter-hvac-left {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img meter-hvac-room layer Wallpaper}
      {img hvac-compressor layer Deco dx 6 dy 12}
      {img hvac-fan layer Deco dx 21 dy 47 framecount 3 fps 6}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img meter-hvac-room-dark layer Wallpaper}
      {img hvac-compressor layer Deco dx 6 dy 12}
      {img hvac-fan-still layer Deco dx 21 dy 47}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-hvac-room-dark layer Wallpaper}
      {img hvac-compressor layer Deco dx 6 dy 12}
      {img hvac-fan-still layer Deco dx 21 dy 47}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 30 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 42 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; The air plant, two cells wide: a compressor with its fan turning, the teal duct under the
  ; ceiling, and the louvre on the right, the side that faces out of the tower.
  utility-meter-hvac-right {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img meter-hvac-room layer Wallpaper hflip #true}
      {img hvac-compressor layer Deco dx 4 dy 12 hflip #true}
      {img hvac-fan layer Deco dx 37 dy 47 framecount 3 fps 6}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img meter-hvac-room-dark layer Wallpaper hflip #true}
      {img hvac-compressor layer Deco dx 4 dy 12 hflip #true}
      {img hvac-fan-still layer Deco dx 37 dy 47}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img meter-hvac-room-dark layer Wallpaper hflip #true}
      {img hvac-compressor layer Deco dx 4 dy 12 hflip #true}
      {img hvac-fan-still layer Deco dx 37 dy 47}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 30 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 42 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; One cell wide: the floor's stop valve and an expansion tank on the water riser, feeding the floor it stands on.
  closet-plumbing {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
    ]
    open [
      {img closet-water layer Wallpaper}
      {img closet-light layer Deco dx 8 dy 112 framecount 2 fps 0.8 emissive #true}
    ]
    broken [
      {img closet-water-broken layer Wallpaper}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
  ; One cell wide: a small meter and cut-off on the gas riser, feeding the floor it stands on.
  closet-gas {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
    ]
    open [
      {img closet-gas layer Wallpaper}
      {img closet-light layer Deco dx 8 dy 112 framecount 2 fps 0.8 emissive #true}
    ]
    broken [
      {img closet-gas-broken layer Wallpaper}
      {img broken-sparks atlas HDServices layer Foreground dx 7 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
  ; One cell wide: a terminal box of green patch rows on the phone riser, feeding the floor it stands on.
  closet-phone {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
    ]
    open [
      {img closet-phone layer Wallpaper}
      {img closet-light layer Deco dx 8 dy 112 framecount 2 fps 0.8 emissive #true}
    ]
    broken [
      {img closet-phone-broken layer Wallpaper}
      {img broken-sparks atlas HDServices layer Foreground dx 7 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
  ; One cell wide: a splitter box and a coil of spare cable on the cable riser, feeding the floor it stands on.
  closet-cable {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
    ]
    open [
      {img closet-cable layer Wallpaper}
      {img closet-light layer Deco dx 8 dy 112 framecount 2 fps 0.8 emissive #true}
    ]
    broken [
      {img closet-cable-broken layer Wallpaper}
      {img broken-sparks atlas HDServices layer Foreground dx 7 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
  ; One cell wide: a damper and a grille on the wide HVAC riser, feeding the floor it stands on.
  closet-hvac {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
    ]
    open [
      {img closet-hvac layer Wallpaper}
      {img closet-light layer Deco dx 8 dy 112 framecount 2 fps 0.8 emissive #true}
    ]
    broken [
      {img closet-hvac-broken layer Wallpaper}
      {img broken-sparks atlas HDServices layer Foreground dx 7 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
}
