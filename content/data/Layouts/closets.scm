; The utility rooms: the street's power meter in the basement and the closet that feeds a floor.
layouts {
  ; Two cells wide, where the city's power enters the tower: two meters whose needles never rest.
  closet-powermeter-l1 {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
    ]
    open [
      {img powermeter-room layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-dials layer Deco dx 12 dy 48 framecount 3 fps 1}
    ]
    broken [
      {img powermeter-room layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-dials-dead layer Deco dx 12 dy 48}
      {img broken-smoke layer Foreground dx 20 dy 78}
      {img broken-sparks layer Foreground dx 32 dy 86 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }
  ; Three cells wide: the two meters and a step-down transformer humming beside them.
  closet-powermeter-l2 {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
    ]
    open [
      {img powermeter-room-3 layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-transformer layer Deco dx 100 dy 10}
      {img powermeter-dials layer Deco dx 12 dy 48 framecount 3 fps 1}
    ]
    broken [
      {img powermeter-room-3 layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-transformer layer Deco dx 100 dy 10}
      {img powermeter-dials-dead layer Deco dx 12 dy 48}
      {img broken-smoke layer Foreground dx 45 dy 78}
      {img broken-sparks layer Foreground dx 57 dy 86 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }
  ; Four cells wide: four meters on a heavier supply, for a tall tower's load.
  closet-powermeter-l3 {
    construction [
      {img scaffold-bay layer Wallpaper dx 0}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img powermeter-room-4 layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-cabinets layer Deco dx 100 dy 10}
      {img powermeter-dials layer Deco dx 12 dy 48 framecount 3 fps 1}
      {img powermeter-dials layer Deco dx 112 dy 48 framecount 3 fps 1}
    ]
    broken [
      {img powermeter-room-4 layer Wallpaper}
      {img powermeter-cabinets layer Deco dy 10}
      {img powermeter-cabinets layer Deco dx 100 dy 10}
      {img powermeter-dials-dead layer Deco dx 12 dy 48}
      {img powermeter-dials-dead layer Deco dx 112 dy 48}
      {img broken-smoke layer Foreground dx 70 dy 78}
      {img broken-sparks layer Foreground dx 82 dy 86 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 80 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }
  ; One cell wide: the breaker cabinet of a floor beside the riser.
  closet-electrical {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img electrical-closet layer Wallpaper}
      {img electrical-closet-light layer Deco dx 24 dy 88 framecount 2 fps 0.8 emissive #true}
    ]
    broken [
      {img electrical-closet layer Wallpaper}
      {img electrical-closet-tripped layer Deco dx 5 dy 46}
      {img electrical-closet-door layer Deco dx 35 dy 45}
      {img broken-sparks layer Foreground dx 7 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
    ]
  }

  ; Rooftop plant, two cells of open deck: an air handler whose big fan turns by day; its duct drops through the deck.
  ; The beacon on its housing blinks while it runs; closed, the fan rests and the lamp is out.
  closet-hvac-rooftop {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img rooftop-airduct layer Deco dx 78 dy 0}
      {img rooftop-airhandler layer Deco dx 2 dy 12}
      {img hvac-fan layer Deco dx 14 dy 32 framecount 3 fps 6}
      {img rooftop-beacon layer Foreground dx 44 dy 94 framecount 2 fps 1 emissive #true}
    ]
    closed [
      {img rooftop-airduct layer Deco dx 78 dy 0}
      {img rooftop-airhandler layer Deco dx 2 dy 12}
      {img hvac-fan-still layer Deco dx 14 dy 32}
      {img rooftop-beacon-dead layer Foreground dx 44 dy 94}
    ]
    broken [
      {img rooftop-airduct layer Deco dx 78 dy 0}
      {img rooftop-airhandler layer Deco dx 2 dy 12}
      {img hvac-fan-still layer Deco dx 14 dy 32}
      {img rooftop-beacon-dead layer Foreground dx 44 dy 94}
      {img broken-smoke atlas HDServices layer Foreground dx 30 dy 90}
      {img broken-sparks atlas HDServices layer Foreground dx 60 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; Rooftop plant, two cells of open deck: a staved water tank on a steel stand, its main running down into the deck.
  closet-watertank-rooftop {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img rooftop-watertank layer Deco dx 4 dy 12}
      {img rooftop-beacon layer Foreground dx 44 dy 137 framecount 2 fps 1 emissive #true}
    ]
    closed [
      {img rooftop-watertank layer Deco dx 4 dy 12}
      {img rooftop-beacon-dead layer Foreground dx 44 dy 137}
    ]
    broken [
      {img rooftop-watertank layer Deco dx 4 dy 12}
      {img rooftop-beacon-dead layer Foreground dx 44 dy 137}
      {img broken-smoke atlas HDServices layer Foreground dx 30 dy 70}
      {img broken-sparks atlas HDServices layer Foreground dx 42 dy 30 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
}
