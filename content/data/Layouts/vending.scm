; Vending machines: one cell each, a machine in an alcove under a small lamp. Each kind of machine has two looks,
; in a tiled alcove and in one panelled in oak, and the build tool hands them out in turn, so a row of machines
; alternates its surrounds.
layouts {
  ; Cold drinks: bottles and cans behind the glass of a coral machine.
  vending-drinks {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove layer Wallpaper}
      {img vending-drinks layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-drinks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-drinks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The same machine in the panelled alcove.
  vending-drinks-wood {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove-wood layer Wallpaper}
      {img vending-drinks layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-drinks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-drinks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
  ; Snacks: wrapped bars on their coils behind the glass of a teal machine.
  vending-snacks {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove layer Wallpaper}
      {img vending-snacks layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-snacks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-snacks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The same machine in the panelled alcove.
  vending-snacks-wood {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove-wood layer Wallpaper}
      {img vending-snacks layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-snacks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-snacks layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
  ; Hot drinks: a dark machine with its cup picture and a lit niche where the cup fills.
  vending-coffee {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove layer Wallpaper}
      {img vending-coffee layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-coffee layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-coffee layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The same machine in the panelled alcove.
  vending-coffee-wood {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove-wood layer Wallpaper}
      {img vending-coffee layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-coffee layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-coffee layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
  ; Ice cream: an ice-white freezer under a pink crown, cones and lollies behind frosted glass.
  vending-icecream {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove layer Wallpaper}
      {img vending-icecream layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-icecream layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-dark layer Wallpaper}
      {img vending-icecream layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The same machine in the panelled alcove.
  vending-icecream-wood {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img vending-alcove-wood layer Wallpaper}
      {img vending-icecream layer Deco dx 6 dy 10}
      {img grime-c atlas HDGrime layer Grime}
    ]
    closed [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-icecream layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img vending-alcove-wood-dark layer Wallpaper}
      {img vending-icecream layer Deco dx 6 dy 10}
      {img closed-shade-1 layer Border dy 12}
      {img broken-smoke layer Foreground dx 4 dy 90}
      {img broken-sparks layer Foreground dx 14 dy 60 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkB tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
    patronanchors [
      {dx 22 dy 0 animm stand-r-m animf stand-r-f}
    ]
  }
}
