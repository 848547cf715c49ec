; Homes. The `-kids` layouts are those of households with children. A sleeper lies
; with the knees drawn up, the head on the pillow: the spot stands 35 to the right of
; where the head begins and about 11 under the mattress's top. The second of a double
; bed lies 3 further along and 5 higher, so that both read; sitters sit with their feet
; on the floor.
layouts {
  ; A studio flat, four cells wide: the kitchenette, the orange sofa under the
  ; curtained window and a double bed, for a couple.
  apartment-level-one-a {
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
      {dx 167 dy 22 animm sleep-m animf sleep-f sleep #true}
      {dx 170 dy 27 animm sleep-m animf sleep-f sleep #true}
      {dx 84 dy 0 animm sit-r-m animf sit-r-f}
      {dx 116 dy 0 animm sit-r-m animf sit-r-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The studio flat with a child: a little bed and toys take the sofa's place.
  apartment-level-one-a-kids {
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
      {dx 167 dy 22 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 170 dy 27 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 101 dy 20 animm sleep-m animf sleep-f childonly #true sleep #true}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A family flat, six cells wide: kitchen and dining table, the sofa with its lamp,
  ; and through the wall a bedroom with a wardrobe, for up to four.
  apartment-level-one-c {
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
      {dx 265 dy 22 animm sleep-m animf sleep-f sleep #true}
      {dx 268 dy 27 animm sleep-m animf sleep-f sleep #true}
      {dx 84 dy 0 animm eat-m animf eat-f}
      {dx 126 dy 0 animm eat-m animf eat-f}
      {dx 140 dy 0 animm sit-r-m animf sit-r-f}
      {dx 172 dy 0 animm sit-r-m animf sit-r-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The family flat with children: bunk beds and toys in the living room's
  ; corner, the parents' bed through the wall.
  apartment-level-one-c-kids {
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
      {dx 265 dy 22 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 268 dy 27 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 159 dy 18 animm sleep-m animf sleep-f childonly #true sleep #true}
      {dx 159 dy 58 animm sleep-m animf sleep-f childonly #true sleep #true}
      {dx 84 dy 0 animm eat-m animf eat-f}
      {dx 126 dy 0 animm eat-m animf eat-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A bedsit, four cells wide, for one: a sage kitchenette, a desk with its laptop
  ; and a single bed under a poster.
  apartment-level-one-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img apartment-bedsit-room layer Wallpaper}
      {img home-kitchen-sage layer Deco dy 12}
      {img home-desk-study layer Deco dx 68 dy 12}
      {img home-bed-single layer Deco dx 128 dy 12}
      {img home-poster layer Deco dx 152 dy 76}
      {img home-plant-hanging layer Deco dx 72 dy 94}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img apartment-bedsit-room-dark layer Wallpaper}
      {img home-kitchen-sage layer Deco dy 12}
      {img home-desk-study layer Deco dx 68 dy 12}
      {img home-bed-single layer Deco dx 128 dy 12}
      {img home-poster layer Deco dx 152 dy 76}
      {img home-plant-hanging layer Deco dx 72 dy 94}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img apartment-bedsit-room-dark layer Wallpaper}
      {img home-kitchen-sage layer Deco dy 12}
      {img home-desk-study layer Deco dx 68 dy 12}
      {img home-bed-single layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 100 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 112 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-bedsit-room-bare layer Wallpaper}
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
      {dx 166 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 130 dy 0 animm sit-l-m animf sit-l-f}
      {dx 38 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A loft, four cells wide: bare brick, a steel kitchen, a leather armchair under
  ; the big factory window and a low bed beneath a painting.
  apartment-level-two-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img apartment-loft-room layer Wallpaper}
      {img home-kitchen-steel layer Deco dx 2 dy 12}
      {img home-armchair-leather layer Deco dx 78 dy 12}
      {img home-bed-platform layer Deco dx 122 dy 12}
      {img home-plant-hanging layer Deco dx 100 dy 94}
      {img home-art-abstract layer Deco dx 150 dy 70}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img apartment-loft-room-dark layer Wallpaper}
      {img home-kitchen-steel layer Deco dx 2 dy 12}
      {img home-armchair-leather layer Deco dx 78 dy 12}
      {img home-bed-platform layer Deco dx 122 dy 12}
      {img home-plant-hanging layer Deco dx 100 dy 94}
      {img home-art-abstract layer Deco dx 150 dy 70}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img apartment-loft-room-dark layer Wallpaper}
      {img home-kitchen-steel layer Deco dx 2 dy 12}
      {img home-armchair-leather layer Deco dx 78 dy 12}
      {img home-bed-platform layer Deco dx 122 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 80 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 92 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-loft-room-bare layer Wallpaper}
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
      {dx 161 dy 20 animm sleep-m animf sleep-f sleep #true}
      {dx 164 dy 25 animm sleep-m animf sleep-f sleep #true}
      {dx 86 dy 0 animm sit-r-m animf sit-r-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A flat for a retired pair, six cells wide: wood panelling, a walnut kitchen, two
  ; wing chairs either side of the long-case clock, and twin beds through the wall.
  apartment-level-two-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img apartment-retired-room layer Wallpaper}
      {img home-kitchen-walnut layer Deco dx 2 dy 12}
      {img home-armchair-wing layer Deco dx 76 dy 12}
      {img home-clock-tall layer Deco dx 116 dy 12}
      {img home-armchair-wing-b layer Deco dx 140 dy 12}
      {img home-bed-twin layer Deco dx 208 dy 12}
      {img home-picture-b layer Deco dx 150 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img apartment-retired-room-dark layer Wallpaper}
      {img home-kitchen-walnut layer Deco dx 2 dy 12}
      {img home-armchair-wing layer Deco dx 76 dy 12}
      {img home-clock-tall layer Deco dx 116 dy 12}
      {img home-armchair-wing-b layer Deco dx 140 dy 12}
      {img home-bed-twin layer Deco dx 208 dy 12}
      {img home-picture-b layer Deco dx 150 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img apartment-retired-room-dark layer Wallpaper}
      {img home-kitchen-walnut layer Deco dx 2 dy 12}
      {img home-armchair-wing layer Deco dx 76 dy 12}
      {img home-clock-tall layer Deco dx 116 dy 12}
      {img home-armchair-wing-b layer Deco dx 140 dy 12}
      {img home-bed-twin layer Deco dx 208 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-retired-room-bare layer Wallpaper}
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
      {dx 247 dy 20 animm sleep-m animf sleep-f sleep #true}
      {dx 263 dy 28 animm sleep-m animf sleep-f sleep #true}
      {dx 86 dy 0 animm sit-r-m animf sit-r-f}
      {dx 168 dy 0 animm sit-l-m animf sit-l-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A townhouse flat, six cells wide: blue stripes, a white kitchen, the corner sofa,
  ; a round table for dinner and a green bed through the wall.
  apartment-level-two-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img apartment-townhouse-room layer Wallpaper}
      {img home-kitchen-white layer Deco dx 2 dy 12}
      {img home-sofa-corner layer Deco dx 74 dy 12}
      {img home-dining-round layer Deco dx 154 dy 12}
      {img home-bed-double-c layer Deco dx 222 dy 12}
      {img home-picture-c layer Deco dx 168 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img apartment-townhouse-room-dark layer Wallpaper}
      {img home-kitchen-white layer Deco dx 2 dy 12}
      {img home-sofa-corner layer Deco dx 74 dy 12}
      {img home-dining-round layer Deco dx 154 dy 12}
      {img home-bed-double-c layer Deco dx 222 dy 12}
      {img home-picture-c layer Deco dx 168 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img apartment-townhouse-room-dark layer Wallpaper}
      {img home-kitchen-white layer Deco dx 2 dy 12}
      {img home-sofa-corner layer Deco dx 74 dy 12}
      {img home-dining-round layer Deco dx 154 dy 12}
      {img home-bed-double-c layer Deco dx 222 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-townhouse-room-bare layer Wallpaper}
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
      {dx 263 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 266 dy 29 animm sleep-m animf sleep-f sleep #true}
      {dx 166 dy 0 animm eat-m animf eat-f}
      {dx 90 dy 0 animm sit-r-m animf sit-r-f}
      {dx 122 dy 0 animm sit-r-m animf sit-r-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The townhouse flat with a child: a cabin bed with its ladder takes the table's place.
  apartment-level-two-c-kids {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img apartment-townhouse-room layer Wallpaper}
      {img home-kitchen-white layer Deco dx 2 dy 12}
      {img home-sofa-corner layer Deco dx 74 dy 12}
      {img home-bed-cabin layer Deco dx 154 dy 12}
      {img home-bed-double-c layer Deco dx 222 dy 12}
      {img home-drawing layer Deco dx 160 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img apartment-townhouse-room-dark layer Wallpaper}
      {img home-kitchen-white layer Deco dx 2 dy 12}
      {img home-sofa-corner layer Deco dx 74 dy 12}
      {img home-bed-cabin layer Deco dx 154 dy 12}
      {img home-bed-double-c layer Deco dx 222 dy 12}
      {img home-drawing layer Deco dx 160 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img apartment-townhouse-room-dark layer Wallpaper}
      {img home-kitchen-white layer Deco dx 2 dy 12}
      {img home-sofa-corner layer Deco dx 74 dy 12}
      {img home-bed-cabin layer Deco dx 154 dy 12}
      {img home-bed-double-c layer Deco dx 222 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-townhouse-room-bare layer Wallpaper}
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
      {dx 263 dy 24 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 266 dy 29 animm sleep-m animf sleep-f adultonly #true sleep #true}
      {dx 185 dy 46 animm sleep-m animf sleep-f childonly #true sleep #true}
      {dx 90 dy 0 animm sit-r-m animf sit-r-f}
      {dx 122 dy 0 animm sit-r-m animf sit-r-f}
      {dx 40 dy 0 plusorminus 6 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A sky suite, four cells wide: navy panels picked out in gold, a chandelier, the
  ; minibar, a velvet chaise and a king-size bed with a buttoned headboard.
  apartment-level-three-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img apartment-suite-room layer Wallpaper}
      {img home-minibar layer Deco dx 2 dy 12}
      {img home-chaise layer Deco dx 48 dy 12}
      {img home-bed-king layer Deco dx 112 dy 12}
      {img home-art-abstract layer Deco dx 0 dy 80}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img apartment-suite-room-dark layer Wallpaper}
      {img home-minibar layer Deco dx 2 dy 12}
      {img home-chaise layer Deco dx 48 dy 12}
      {img home-bed-king layer Deco dx 112 dy 12}
      {img home-art-abstract layer Deco dx 0 dy 80}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img apartment-suite-room-dark layer Wallpaper}
      {img home-minibar layer Deco dx 2 dy 12}
      {img home-chaise layer Deco dx 48 dy 12}
      {img home-bed-king layer Deco dx 112 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 80 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 92 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-suite-room-bare layer Wallpaper}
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
      {dx 157 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 160 dy 29 animm sleep-m animf sleep-f sleep #true}
      {dx 62 dy 0 animm sit-r-m animf sit-r-f}
      {dx 22 dy 0 plusorminus 4 animm stand-r-m animf stand-r-f}
    ]
  }
  ; A penthouse, six cells wide: marble walls, a window from wall to wall, a grand piano,
  ; a sculpture, a green velvet sofa and a canopy bed.
  apartment-level-three-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img apartment-penthouse-room layer Wallpaper}
      {img home-piano-stool layer Deco dx 4 dy 12}
      {img home-piano-grand layer Deco dx 26 dy 12}
      {img home-sculpture layer Deco dx 110 dy 12}
      {img home-sofa-velvet layer Deco dx 138 dy 12}
      {img home-bed-canopy layer Deco dx 214 dy 12}
      {img home-art-landscape layer Deco dx 146 dy 88}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img apartment-penthouse-room-dark layer Wallpaper}
      {img home-piano-stool layer Deco dx 4 dy 12}
      {img home-piano-grand layer Deco dx 26 dy 12}
      {img home-sculpture layer Deco dx 110 dy 12}
      {img home-sofa-velvet layer Deco dx 138 dy 12}
      {img home-bed-canopy layer Deco dx 214 dy 12}
      {img home-art-landscape layer Deco dx 146 dy 88}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img apartment-penthouse-room-dark layer Wallpaper}
      {img home-piano-grand layer Deco dx 26 dy 12}
      {img home-sculpture layer Deco dx 110 dy 12}
      {img home-sofa-velvet layer Deco dx 138 dy 12}
      {img home-bed-canopy layer Deco dx 214 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 150 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 162 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img apartment-penthouse-room-bare layer Wallpaper}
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
      {dx 259 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 262 dy 29 animm sleep-m animf sleep-f sleep #true}
      {dx 8 dy 0 animm sit-r-m animf sit-r-f}
      {dx 154 dy 0 animm sit-r-m animf sit-r-f}
      {dx 186 dy 0 animm sit-r-m animf sit-r-f}
    ]
  }
}
