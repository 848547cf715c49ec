; Space to let: the bare room with its sign in every look but the building site, until a tenant moves in.
; Positions are world units from the unit's lower left corner; the floor people stand on is 12 up.
layouts {
  ; Empty space for offices, four cells wide.
  office-small-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    closed [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
  }
  ; Empty space for offices, six cells wide.
  office-large-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    closed [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype None}
    ]
  }
  ; Empty space for a small restaurant, four cells wide.
  restaurant-small-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    closed [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img takeaway-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
  }
  ; Empty space for a large restaurant, six cells wide.
  restaurant-large-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    closed [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img restaurant-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype None}
    ]
  }
  ; Empty space for a small shop, three cells wide.
  shop-small-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img boutique-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    closed [
      {img boutique-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img boutique-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img boutique-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 35 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 35 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 35 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 35 anim PeepDoTask tasktype None}
    ]
  }
  ; Empty space for a large shop, four cells wide.
  shop-large-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img grocery-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    closed [
      {img grocery-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img grocery-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img grocery-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
  }
  ; Empty space for a studio flat, four cells wide.
  apartment-small-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img apartment-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    closed [
      {img apartment-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img apartment-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
  }
  ; Empty space for a family flat, six cells wide.
  apartment-large-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img apartment-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    closed [
      {img apartment-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img apartment-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype None}
    ]
  }
}
