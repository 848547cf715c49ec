; Homes. The `-kids` layouts are those of households with children. Sleepers lie on
; the mattress, 24 above the floor, the pair of a double bed about its middle, as a
; lying figure is longer than the bed; sitters sit with their feet on the floor.
layouts {
  ; A studio flat, four cells wide: the kitchenette, the orange sofa under the
  ; curtained window and a double bed, for a couple.
  apartment-small-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img apartment-small-room layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-sofa layer Deco dx 68 dy 12}
      {img home-bed-double layer Deco dx 128 dy 12}
      {img home-nightstand layer Deco dx 176 dy 12}
      {img home-picture-a layer Deco dx 136 dy 90}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img apartment-small-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-sofa layer Deco dx 68 dy 12}
      {img home-bed-double layer Deco dx 128 dy 12}
      {img home-nightstand layer Deco dx 176 dy 12}
      {img home-picture-a layer Deco dx 136 dy 90}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img apartment-small-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-sofa layer Deco dx 68 dy 12}
      {img home-bed-double layer Deco dx 128 dy 12}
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
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 160 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 166 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 84 dy 0 animm sit-r-m animf sit-r-f}
      {dx 116 dy 0 animm sit-r-m animf sit-r-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The studio flat with a child: a little bed and toys take the sofa's place.
  apartment-small-a-kids {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img apartment-small-room layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-bed-kid layer Deco dx 70 dy 12}
      {img home-toys layer Deco dx 92 dy 12}
      {img home-drawing layer Deco dx 2 dy 92}
      {img home-bed-double layer Deco dx 128 dy 12}
      {img home-nightstand layer Deco dx 176 dy 12}
      {img home-picture-a layer Deco dx 136 dy 90}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img apartment-small-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-bed-kid layer Deco dx 70 dy 12}
      {img home-toys layer Deco dx 92 dy 12}
      {img home-drawing layer Deco dx 2 dy 92}
      {img home-bed-double layer Deco dx 128 dy 12}
      {img home-nightstand layer Deco dx 176 dy 12}
      {img home-picture-a layer Deco dx 136 dy 90}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img apartment-small-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-bed-kid layer Deco dx 70 dy 12}
      {img home-bed-double layer Deco dx 128 dy 12}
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
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 160 dy 24 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 166 dy 24 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 94 dy 24 animm sleep-m animf sleep-f childonly #true sleep #true}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A family flat, six cells wide: kitchen and dining table, the sofa with its lamp,
  ; and through the wall a bedroom with a wardrobe, for up to four.
  apartment-large-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img apartment-large-room layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-dining layer Deco dx 74 dy 12}
      {img home-sofa layer Deco dx 124 dy 12}
      {img home-floorlamp layer Deco dx 166 dy 12}
      {img home-picture-b layer Deco dx 144 dy 92}
      {img home-wardrobe layer Deco dx 196 dy 12}
      {img home-bed-double-b layer Deco dx 226 dy 12}
      {img home-picture-c layer Deco dx 250 dy 96}
      {img home-plant layer Deco dx 270 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img apartment-large-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-dining layer Deco dx 74 dy 12}
      {img home-sofa layer Deco dx 124 dy 12}
      {img home-floorlamp layer Deco dx 166 dy 12}
      {img home-picture-b layer Deco dx 144 dy 92}
      {img home-wardrobe layer Deco dx 196 dy 12}
      {img home-bed-double-b layer Deco dx 226 dy 12}
      {img home-picture-c layer Deco dx 250 dy 96}
      {img home-plant layer Deco dx 270 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img apartment-large-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-dining layer Deco dx 74 dy 12}
      {img home-sofa layer Deco dx 124 dy 12}
      {img home-wardrobe layer Deco dx 196 dy 12}
      {img home-bed-double-b layer Deco dx 226 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 258 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 264 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 84 dy 0 animm eat-m animf eat-f}
      {dx 126 dy 0 animm eat-m animf eat-f}
      {dx 140 dy 0 animm sit-r-m animf sit-r-f}
      {dx 172 dy 0 animm sit-r-m animf sit-r-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The family flat with children: bunk beds and toys in the living room's
  ; corner, the parents' bed through the wall.
  apartment-large-a-kids {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img apartment-large-room layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-dining layer Deco dx 74 dy 12}
      {img home-bed-bunk layer Deco dx 128 dy 12}
      {img home-toys layer Deco dx 148 dy 12}
      {img home-drawing layer Deco dx 146 dy 100}
      {img home-wardrobe layer Deco dx 196 dy 12}
      {img home-bed-double-b layer Deco dx 226 dy 12}
      {img home-picture-c layer Deco dx 250 dy 96}
      {img home-plant layer Deco dx 270 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img apartment-large-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-dining layer Deco dx 74 dy 12}
      {img home-bed-bunk layer Deco dx 128 dy 12}
      {img home-toys layer Deco dx 148 dy 12}
      {img home-drawing layer Deco dx 146 dy 100}
      {img home-wardrobe layer Deco dx 196 dy 12}
      {img home-bed-double-b layer Deco dx 226 dy 12}
      {img home-picture-c layer Deco dx 250 dy 96}
      {img home-plant layer Deco dx 270 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img apartment-large-room-dark layer Wallpaper}
      {img home-kitchen layer Deco dx 2 dy 12}
      {img home-dining layer Deco dx 74 dy 12}
      {img home-bed-bunk layer Deco dx 128 dy 12}
      {img home-wardrobe layer Deco dx 196 dy 12}
      {img home-bed-double-b layer Deco dx 226 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 40 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 258 dy 24 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 264 dy 24 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 150 dy 24 animm sleep-m animf sleep-f childonly #true sleep #true}
      {dx 150 dy 64 animm sleep-m animf sleep-f childonly #true sleep #true}
      {dx 84 dy 0 animm eat-m animf eat-f}
      {dx 126 dy 0 animm eat-m animf eat-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
}
