; The broom closet: white tiles under the custodians' teal band, a shelf of cleaners under a small lamp, a broom, a
; dustpan and a cloth on the hook rail, and the mop bucket on the floor. Broken, the lamp is out and the bucket lies
; in its own water.
layouts {
  closet-broom {
    construction [
      {img scaffold-bay layer Wallpaper}
    ]
    open [
      {img broom-closet layer Wallpaper}
      {img broom-bucket layer Deco dx 22 dy 12}
    ]
    closed [
      {img broom-closet-dark layer Wallpaper}
      {img broom-bucket layer Deco dx 22 dy 12}
      {img closed-shade-1 layer Border dy 12}
    ]
    broken [
      {img broom-closet-dark layer Wallpaper}
      {img broom-closet-spill layer Deco dx 8 dy 12}
    ]
    serviceanchors [
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskBuild}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRemove}
      {dx 25 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype TaskRenovate}
      {dx 25 dy 0 plusorminus 10 anim PeepDoTask tasktype None}
    ]
  }
}
