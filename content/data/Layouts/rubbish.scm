; Bins on the floors and the rooms they are emptied into. Their closed look shows
; them half full.
layouts {
  ; One cell wide: a wheeled bin in its alcove, collected when it is half full. The closed look is the bin half full.
  trash-bin {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
    ]
    open [
      {img trash-bin-alcove layer Wallpaper}
      {img trash-bin layer Deco dx 5 dy 12}
    ]
    closed [
      {img trash-bin-alcove layer Wallpaper}
      {img trash-bin-full layer Deco dx 5 dy 12}
    ]
    serviceanchors [
      {dx 25 dy 0 anim PeepDoTask tasktype TaskTrashCollect}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
  ; One cell wide: a blue bin for paper and a green one for glass. The closed look is the bin half full.
  recycling-bin {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
    ]
    open [
      {img recycle-bin-alcove layer Wallpaper}
      {img recycle-bin-blue layer Deco dx 3 dy 12}
      {img recycle-bin-green layer Deco dx 25 dy 12}
    ]
    closed [
      {img recycle-bin-alcove layer Wallpaper}
      {img recycle-bin-blue-full layer Deco dx 3 dy 12}
      {img recycle-bin-green-full layer Deco dx 25 dy 12}
    ]
    serviceanchors [
      {dx 25 dy 0 anim PeepDoTask tasktype TaskTrashCollect}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
  ; Two cells wide: the chute, a compactor and the dumpster the bins are emptied into. The closed look is the room half full.
  trash-room {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img trash-room layer Wallpaper}
      {img trash-dumpster layer Deco dx 20 dy 12}
      {img trash-compactor layer Deco dx 2 dy 12}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img trash-room layer Wallpaper}
      {img trash-dumpster-full layer Deco dx 20 dy 12}
      {img trash-compactor layer Deco dx 2 dy 12}
      {img grime-a atlas HDGrime layer Grime}
    ]
    broken [
      {img trash-room-dark layer Wallpaper}
      {img trash-dumpster-full layer Deco dx 20 dy 12}
      {img trash-compactor layer Deco dx 2 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 30 dy 70}
      {img broken-sparks atlas HDServices layer Foreground dx 42 dy 80 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 20 anim PeepDoTask tasktype TaskTrashCollect}
      {dx 50 dy 0 plusorminus 20 anim PeepWorkF tasktype TaskTrashDestroy}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 20 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
  ; Two cells wide: a cage of baled paper and card beside the chute. The closed look is the room half full.
  recycling-room {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img recycling-room layer Wallpaper}
      {img recycling-cage layer Deco dx 18 dy 12}
      {img recycle-bin-blue layer Deco dx 2 dy 12}
      {img grime-a atlas HDGrime layer Grime}
    ]
    closed [
      {img recycling-room layer Wallpaper}
      {img recycling-cage-full layer Deco dx 18 dy 12}
      {img recycle-bin-blue-full layer Deco dx 2 dy 12}
      {img grime-a atlas HDGrime layer Grime}
    ]
    broken [
      {img recycling-room-dark layer Wallpaper}
      {img recycling-cage-full layer Deco dx 18 dy 12}
      {img recycle-bin-blue-full layer Deco dx 2 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 30 dy 70}
      {img broken-sparks atlas HDServices layer Foreground dx 42 dy 80 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 20 anim PeepDoTask tasktype TaskTrashCollect}
      {dx 50 dy 0 plusorminus 20 anim PeepWorkF tasktype TaskTrashDestroy}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 20 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
  }
}
