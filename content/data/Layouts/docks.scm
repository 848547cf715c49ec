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
}
