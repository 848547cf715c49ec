; The hotel's layouts: the rooms (a clean look, open, and the look once slept in, closed), the front desks, the
; hotel services and the casinos. Positions are world units from the unit's lower left corner: a cell is 50 wide and
; 150 high, and the floor people stand on is 12 up. Each back wall paints the whole footprint, floor slab included.
; A hotel room keeps its lights on while it waits for housekeeping: the unmade beds, the towels on the floor and the
; tray left by the door tell it; dark is for a broken room only. Desks, casinos and services go dark after hours.
layouts {
  ; The single: sage-grey walls, a narrow bed under the window, a night table and a small desk.
  hotel-room-single {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img hotel-single-room layer Wallpaper}
      {img hotel-desk layer Deco dx 2 dy 12}
      {img hotel-bed-single layer Deco dx 50 dy 12}
      {img hotel-art-harbour layer Deco dx 10 dy 80}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    closed [
      {img hotel-single-room layer Wallpaper}
      {img hotel-desk layer Deco dx 2 dy 12}
      {img hotel-bed-single-unmade layer Deco dx 50 dy 12}
      {img hotel-art-harbour layer Deco dx 10 dy 80}
      {img hotel-mess-towels layer Deco dx 14 dy 12}
      {img hotel-mess-suitcase layer Deco dx 2 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    broken [
      {img hotel-single-room-dark layer Wallpaper}
      {img hotel-desk layer Deco dx 2 dy 12}
      {img hotel-bed-single-unmade layer Deco dx 50 dy 12}
      {img hotel-art-harbour layer Deco dx 10 dy 80}
      {img hotel-mess-towels layer Deco dx 14 dy 12}
      {img hotel-mess-suitcase layer Deco dx 2 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 40 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 52 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 78 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 38 dy 0 animm sit-r-m animf sit-r-f}
    ]
  }
  ; The double: rose stripes, a double bed with a padded headboard, an armchair and the television.
  hotel-room-double {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img hotel-double-room layer Wallpaper}
      {img hotel-armchair layer Deco dx 30 dy 12}
      {img hotel-nightstand layer Deco dx 58 dy 12}
      {img hotel-bed-double layer Deco dx 76 dy 12}
      {img hotel-tv layer Deco dx 30 dy 64}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    closed [
      {img hotel-double-room layer Wallpaper}
      {img hotel-armchair layer Deco dx 30 dy 12}
      {img hotel-nightstand layer Deco dx 58 dy 12}
      {img hotel-bed-double-unmade layer Deco dx 76 dy 12}
      {img hotel-tv layer Deco dx 30 dy 64}
      {img hotel-mess-tray layer Deco dx 36 dy 12}
      {img hotel-mess-towels layer Deco dx 104 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    broken [
      {img hotel-double-room-dark layer Wallpaper}
      {img hotel-armchair layer Deco dx 30 dy 12}
      {img hotel-nightstand layer Deco dx 58 dy 12}
      {img hotel-bed-double-unmade layer Deco dx 76 dy 12}
      {img hotel-tv layer Deco dx 30 dy 64}
      {img hotel-mess-tray layer Deco dx 36 dy 12}
      {img hotel-mess-towels layer Deco dx 104 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 65 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 112 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 116 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 42 dy 0 animm sit-r-m animf sit-r-f}
      {dx 66 dy 0 plusorminus 4 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The twin: ochre walls and teal curtains, two single beds either side of a night table.
  hotel-room-twin {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img hotel-twin-room layer Wallpaper}
      {img hotel-bed-twin layer Deco dx 30 dy 12}
      {img hotel-nightstand layer Deco dx 80 dy 12}
      {img hotel-bed-twin layer Deco dx 100 dy 12}
      {img hotel-art-hills layer Deco dx 36 dy 84}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    closed [
      {img hotel-twin-room layer Wallpaper}
      {img hotel-bed-twin-unmade layer Deco dx 30 dy 12}
      {img hotel-nightstand layer Deco dx 80 dy 12}
      {img hotel-bed-twin-unmade layer Deco dx 100 dy 12}
      {img hotel-art-hills layer Deco dx 36 dy 84}
      {img hotel-mess-suitcase-red layer Deco dx 76 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    broken [
      {img hotel-twin-room-dark layer Wallpaper}
      {img hotel-bed-twin-unmade layer Deco dx 30 dy 12}
      {img hotel-nightstand layer Deco dx 80 dy 12}
      {img hotel-bed-twin-unmade layer Deco dx 100 dy 12}
      {img hotel-art-hills layer Deco dx 36 dy 84}
      {img hotel-mess-suitcase-red layer Deco dx 76 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 65 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 58 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 128 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 88 dy 0 plusorminus 4 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The family room: sky-blue walls, a double bed, bunks for the children, a table and a wardrobe.
  hotel-room-family {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img hotel-family-room layer Wallpaper}
      {img hotel-wardrobe-white layer Deco dx 32 dy 12}
      {img hotel-bunk layer Deco dx 68 dy 12}
      {img hotel-table layer Deco dx 110 dy 12}
      {img hotel-bed-family layer Deco dx 128 dy 12}
      {img hotel-art-harbour layer Deco dx 166 dy 84}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img hotel-family-room layer Wallpaper}
      {img hotel-wardrobe-white layer Deco dx 32 dy 12}
      {img hotel-bunk-unmade layer Deco dx 68 dy 12}
      {img hotel-table layer Deco dx 110 dy 12}
      {img hotel-bed-family-unmade layer Deco dx 128 dy 12}
      {img hotel-art-harbour layer Deco dx 166 dy 84}
      {img hotel-mess-towels layer Deco dx 104 dy 12}
      {img hotel-mess-suitcase layer Deco dx 34 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    broken [
      {img hotel-family-room-dark layer Wallpaper}
      {img hotel-wardrobe-white layer Deco dx 32 dy 12}
      {img hotel-bunk-unmade layer Deco dx 68 dy 12}
      {img hotel-table layer Deco dx 110 dy 12}
      {img hotel-bed-family-unmade layer Deco dx 128 dy 12}
      {img hotel-art-harbour layer Deco dx 166 dy 84}
      {img hotel-mess-towels layer Deco dx 104 dy 12}
      {img hotel-mess-suitcase layer Deco dx 34 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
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
    residentanchors [
      {dx 164 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 168 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 88 dy 60 animm sleep-m animf sleep-f sleep #true}
      {dx 88 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 120 dy 0 plusorminus 4 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The deluxe room: plum damask with gold, a long window with a chaise, a minibar and a king-size bed.
  hotel-room-deluxe {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img hotel-deluxe-room layer Wallpaper}
      {img hotel-chaise layer Deco dx 40 dy 12}
      {img hotel-minibar layer Deco dx 12 dy 12}
      {img hotel-bed-king layer Deco dx 98 dy 12}
      {img hotel-nightstand layer Deco dx 150 dy 12}
      {img hotel-art-night layer Deco dx 120 dy 86}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img hotel-deluxe-room layer Wallpaper}
      {img hotel-chaise layer Deco dx 40 dy 12}
      {img hotel-minibar layer Deco dx 12 dy 12}
      {img hotel-bed-king-unmade layer Deco dx 98 dy 12}
      {img hotel-nightstand layer Deco dx 150 dy 12}
      {img hotel-art-night layer Deco dx 120 dy 86}
      {img hotel-mess-tray layer Deco dx 74 dy 12}
      {img hotel-mess-towels layer Deco dx 160 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    broken [
      {img hotel-deluxe-room-dark layer Wallpaper}
      {img hotel-chaise layer Deco dx 40 dy 12}
      {img hotel-minibar layer Deco dx 12 dy 12}
      {img hotel-bed-king-unmade layer Deco dx 98 dy 12}
      {img hotel-nightstand layer Deco dx 150 dy 12}
      {img hotel-art-night layer Deco dx 120 dy 86}
      {img hotel-mess-tray layer Deco dx 74 dy 12}
      {img hotel-mess-towels layer Deco dx 160 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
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
    residentanchors [
      {dx 144 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 148 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 52 dy 0 animm sit-r-m animf sit-r-f}
      {dx 30 dy 0 plusorminus 4 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The suite: emerald damask under a chandelier, a sitting room with a sofa and a gilt armchair, a
  ; screen, the canopy bed and a bath on gilt feet.
  hotel-room-suite {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img hotel-suite-room layer Wallpaper}
      {img hotel-sofa layer Deco dx 6 dy 12}
      {img hotel-armchair-gold layer Deco dx 78 dy 12}
      {img hotel-screen layer Deco dx 112 dy 12}
      {img hotel-bed-grand layer Deco dx 144 dy 12}
      {img hotel-bath layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img hotel-suite-room layer Wallpaper}
      {img hotel-sofa layer Deco dx 6 dy 12}
      {img hotel-armchair-gold layer Deco dx 78 dy 12}
      {img hotel-screen layer Deco dx 112 dy 12}
      {img hotel-bed-grand-unmade layer Deco dx 144 dy 12}
      {img hotel-bath layer Deco dx 236 dy 12}
      {img hotel-mess-tray layer Deco dx 84 dy 12}
      {img hotel-mess-towels layer Deco dx 246 dy 12}
      {img hotel-mess-suitcase-red layer Deco dx 48 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    broken [
      {img hotel-suite-room-dark layer Wallpaper}
      {img hotel-sofa layer Deco dx 6 dy 12}
      {img hotel-armchair-gold layer Deco dx 78 dy 12}
      {img hotel-screen layer Deco dx 112 dy 12}
      {img hotel-bed-grand-unmade layer Deco dx 144 dy 12}
      {img hotel-bath layer Deco dx 236 dy 12}
      {img hotel-mess-tray layer Deco dx 84 dy 12}
      {img hotel-mess-towels layer Deco dx 246 dy 12}
      {img hotel-mess-suitcase-red layer Deco dx 48 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 140 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 152 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype None}
    ]
    residentanchors [
      {dx 192 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 196 dy 24 animm sleep-m animf sleep-f sleep #true}
      {dx 40 dy 20 animm sleep-m animf sleep-f sleep #true}
      {dx 86 dy 0 animm sit-r-m animf sit-r-f}
      {dx 104 dy 0 plusorminus 4 animm stand-r-m animf stand-r-f}
    ]
  }
  ; The lobby desk: walnut panelling under cream stripes, the counter with its bell, the key board and
  ; the clock behind it. The clerks stand behind the counter; guests wait in front of it.
  hotel-frontdesk {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img hotel-frontdesk-room layer Wallpaper}
      {img hotel-keyboard layer Deco dx 54 dy 72}
      {img hotel-clock layer Deco dx 104 dy 84}
      {img hotel-frontdesk-counter layer Deco dx 18 dy 12}
      {img hotel-lobby-plant layer Deco dx 2 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    closed [
      {img hotel-frontdesk-room-dark layer Wallpaper}
      {img hotel-keyboard layer Deco dx 54 dy 72}
      {img hotel-clock layer Deco dx 104 dy 84}
      {img hotel-frontdesk-counter layer Deco dx 18 dy 12}
      {img hotel-lobby-plant layer Deco dx 2 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img hotel-frontdesk-room-dark layer Wallpaper}
      {img hotel-keyboard layer Deco dx 54 dy 72}
      {img hotel-clock layer Deco dx 104 dy 84}
      {img hotel-frontdesk-counter layer Deco dx 18 dy 12}
      {img hotel-lobby-plant layer Deco dx 2 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 65 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    workstations [
      {dx 52 dy 0 anim PeepWorkR}
      {dx 96 dy 0 anim PeepWorkL}
    ]
    visitoranchors [
      {dx 40 dy 0 plusorminus 6}
      {dx 76 dy 0 plusorminus 6}
      {dx 112 dy 0 plusorminus 6}
      {dx 138 dy 0 plusorminus 4}
    ]
  }
  ; The grand reception: marble under a chandelier, a long counter, the key board, the concierge's lectern
  ; and a brass luggage trolley, a sofa to wait on.
  hotel-frontdesk-grand {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
    ]
    open [
      {img hotel-reception-room layer Wallpaper}
      {img hotel-keyboard layer Deco dx 104 dy 72}
      {img hotel-clock layer Deco dx 160 dy 86}
      {img hotel-reception-counter layer Deco dx 46 dy 12}
      {img hotel-lectern layer Deco dx 214 dy 12}
      {img hotel-trolley layer Deco dx 4 dy 12}
      {img hotel-lobby-plant layer Deco dx 222 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img hotel-reception-room-dark layer Wallpaper}
      {img hotel-keyboard layer Deco dx 104 dy 72}
      {img hotel-clock layer Deco dx 160 dy 86}
      {img hotel-reception-counter layer Deco dx 46 dy 12}
      {img hotel-lectern layer Deco dx 214 dy 12}
      {img hotel-trolley layer Deco dx 4 dy 12}
      {img hotel-lobby-plant layer Deco dx 222 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img hotel-reception-room-dark layer Wallpaper}
      {img hotel-keyboard layer Deco dx 104 dy 72}
      {img hotel-clock layer Deco dx 160 dy 86}
      {img hotel-reception-counter layer Deco dx 46 dy 12}
      {img hotel-lectern layer Deco dx 214 dy 12}
      {img hotel-trolley layer Deco dx 4 dy 12}
      {img hotel-lobby-plant layer Deco dx 222 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 115 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 127 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 125 dy 0 plusorminus 105 anim PeepDoTask tasktype TaskBuild}
      {dx 125 dy 0 plusorminus 105 anim PeepDoTask tasktype TaskRemove}
      {dx 125 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 125 dy 0 plusorminus 105 anim PeepDoTask tasktype TaskRenovate}
      {dx 125 dy 0 plusorminus 105 anim PeepDoTask tasktype None}
    ]
    workstations [
      {dx 84 dy 0 anim PeepWorkR}
      {dx 124 dy 0 anim PeepWorkR}
      {dx 166 dy 0 anim PeepWorkL}
    ]
    visitoranchors [
      {dx 60 dy 0 plusorminus 6}
      {dx 100 dy 0 plusorminus 6}
      {dx 140 dy 0 plusorminus 6}
      {dx 180 dy 0 plusorminus 6}
      {dx 200 dy 0 plusorminus 4}
    ]
  }
  ; The card room: green damask over dark wood, pendant lamps over a card table and a roulette wheel.
  casino-cardroom {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img casino-cardroom-room layer Wallpaper}
      {img casino-pendant layer Deco dx 28 dy 78}
      {img casino-pendant layer Deco dx 126 dy 78}
      {img casino-table-cards layer Deco dx 6 dy 12}
      {img casino-roulette layer Deco dx 110 dy 12}
      {img hotel-lobby-plant layer Deco dx 86 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img casino-cardroom-room-dark layer Wallpaper}
      {img casino-pendant layer Deco dx 28 dy 78}
      {img casino-pendant layer Deco dx 126 dy 78}
      {img casino-table-cards layer Deco dx 6 dy 12}
      {img casino-roulette layer Deco dx 110 dy 12}
      {img hotel-lobby-plant layer Deco dx 86 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
    ]
    broken [
      {img casino-cardroom-room-dark layer Wallpaper}
      {img casino-pendant layer Deco dx 28 dy 78}
      {img casino-pendant layer Deco dx 126 dy 78}
      {img casino-table-cards layer Deco dx 6 dy 12}
      {img casino-roulette layer Deco dx 110 dy 12}
      {img hotel-lobby-plant layer Deco dx 86 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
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
    workstations [
      {dx 43 dy 0 anim PeepWorkR}
      {dx 130 dy 0 anim PeepWorkL}
    ]
    patronanchors [
      {dx 9 dy 0 animm sit-r-m animf sit-r-f}
      {dx 69 dy 0 animm sit-l-m animf sit-l-f}
      {dx 156 dy 0 animm stand-l-m animf stand-l-f}
      {dx 168 dy 0 animm stand-l-m animf stand-l-f}
      {dx 112 dy 0 animm stand-r-m animf stand-r-f}
      {dx 96 dy 0 animm stand-r-m animf stand-r-f}
    ]
    visitoranchors [
      {dx 90 dy 0 plusorminus 10}
    ]
  }
  ; The grand casino: red damask and gold under two chandeliers, a wall of slot machines, two tables and a bar.
  casino-grand {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img casino-grand-room layer Wallpaper}
      {img casino-slots layer Deco dx 4 dy 12}
      {img casino-pendant-gold layer Deco dx 108 dy 80}
      {img casino-table-cards layer Deco dx 86 dy 12}
      {img casino-roulette layer Deco dx 166 dy 12}
      {img casino-bar layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img casino-grand-room-dark layer Wallpaper}
      {img casino-slots layer Deco dx 4 dy 12}
      {img casino-pendant-gold layer Deco dx 108 dy 80}
      {img casino-table-cards layer Deco dx 86 dy 12}
      {img casino-roulette layer Deco dx 166 dy 12}
      {img casino-bar layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img casino-grand-room-dark layer Wallpaper}
      {img casino-slots layer Deco dx 4 dy 12}
      {img casino-pendant-gold layer Deco dx 108 dy 80}
      {img casino-table-cards layer Deco dx 86 dy 12}
      {img casino-roulette layer Deco dx 166 dy 12}
      {img casino-bar layer Deco dx 236 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 140 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 152 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 130 anim PeepDoTask tasktype None}
    ]
    workstations [
      {dx 123 dy 0 anim PeepWorkR}
      {dx 186 dy 0 anim PeepWorkL}
      {dx 262 dy 0 anim PeepWorkL}
    ]
    patronanchors [
      {dx 14 dy 0 animm stand-r-m animf stand-r-f}
      {dx 40 dy 0 animm stand-r-m animf stand-r-f}
      {dx 66 dy 0 animm stand-r-m animf stand-r-f}
      {dx 89 dy 0 animm sit-r-m animf sit-r-f}
      {dx 149 dy 0 animm sit-l-m animf sit-l-f}
      {dx 214 dy 0 animm stand-l-m animf stand-l-f}
      {dx 226 dy 0 animm stand-l-m animf stand-l-f}
      {dx 168 dy 0 animm stand-r-m animf stand-r-f}
      {dx 240 dy 0 animm stand-l-m animf stand-l-f}
      {dx 282 dy 0 animm stand-r-m animf stand-r-f}
    ]
    visitoranchors [
      {dx 150 dy 0 plusorminus 20}
    ]
  }
  ; Housekeeping: lilac walls, shelves of folded sheets and towels, the maids' linen trolleys.
  service-hotel-housekeeping {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img housekeeping-room layer Wallpaper}
      {img housekeeping-shelves layer Deco dx 8 dy 12}
      {img housekeeping-shelves layer Deco dx 60 dy 12}
      {img housekeeping-trolley layer Deco dx 106 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    closed [
      {img housekeeping-room-dark layer Wallpaper}
      {img housekeeping-shelves layer Deco dx 8 dy 12}
      {img housekeeping-shelves layer Deco dx 60 dy 12}
      {img housekeeping-trolley layer Deco dx 106 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img housekeeping-room-dark layer Wallpaper}
      {img housekeeping-shelves layer Deco dx 8 dy 12}
      {img housekeeping-shelves layer Deco dx 60 dy 12}
      {img housekeeping-trolley layer Deco dx 106 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 65 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    workstations [
      {dx 40 dy 0 anim PeepWorkB}
      {dx 92 dy 0 anim PeepWorkB}
      {dx 130 dy 0 anim PeepStandL}
    ]
  }
  ; Room service: white tiles over a burgundy dado, the range under its hood, the pass under heat lamps
  ; and a cloche trolley ready to go up.
  service-hotel-roomservice {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img roomservice-room layer Wallpaper}
      {img roomservice-range layer Deco dx 6 dy 12}
      {img roomservice-pass layer Deco dx 62 dy 12}
      {img roomservice-trolley layer Deco dx 114 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    closed [
      {img roomservice-room-dark layer Wallpaper}
      {img roomservice-range layer Deco dx 6 dy 12}
      {img roomservice-pass layer Deco dx 62 dy 12}
      {img roomservice-trolley layer Deco dx 114 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img roomservice-room-dark layer Wallpaper}
      {img roomservice-range layer Deco dx 6 dy 12}
      {img roomservice-pass layer Deco dx 62 dy 12}
      {img roomservice-trolley layer Deco dx 114 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 65 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 77 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRemove}
      {dx 75 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 55 anim PeepDoTask tasktype None}
    ]
    workstations [
      {dx 32 dy 0 anim PeepWorkB}
      {dx 88 dy 0 anim PeepWorkB}
    ]
  }
  ; The bell desk: burgundy and brass, the porters' desk with its bell, a luggage trolley and cases waiting.
  service-hotel-luggage {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
    ]
    open [
      {img luggage-room layer Wallpaper}
      {img luggage-trolley layer Deco dx 62 dy 12}
      {img luggage-desk layer Deco dx 4 dy 12}
      {img luggage-cases layer Deco dx 44 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
    ]
    closed [
      {img luggage-room-dark layer Wallpaper}
      {img luggage-trolley layer Deco dx 62 dy 12}
      {img luggage-desk layer Deco dx 4 dy 12}
      {img luggage-cases layer Deco dx 44 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
    ]
    broken [
      {img luggage-room-dark layer Wallpaper}
      {img luggage-trolley layer Deco dx 62 dy 12}
      {img luggage-desk layer Deco dx 4 dy 12}
      {img luggage-cases layer Deco dx 44 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 0 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 40 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 52 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskBuild}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRemove}
      {dx 50 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype TaskRenovate}
      {dx 50 dy 0 plusorminus 30 anim PeepDoTask tasktype None}
    ]
    workstations [
      {dx 22 dy 0 anim PeepWorkR}
      {dx 56 dy 0 anim PeepStandL}
    ]
  }
  ; The spa: sand walls and bamboo, a warm plunge, a treatment couch, stacked stones and plants.
  service-hotel-spa {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper dx 0}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img spa-room layer Wallpaper}
      {img spa-plant layer Deco dx 2 dy 12}
      {img spa-pool layer Deco dx 28 dy 12}
      {img spa-couch layer Deco dx 110 dy 12}
      {img spa-stones layer Deco dx 178 dy 12}
      {img spa-basket layer Deco dx 86 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img spa-room-dark layer Wallpaper}
      {img spa-plant layer Deco dx 2 dy 12}
      {img spa-pool layer Deco dx 28 dy 12}
      {img spa-couch layer Deco dx 110 dy 12}
      {img spa-stones layer Deco dx 178 dy 12}
      {img spa-basket layer Deco dx 86 dy 12}
      {img grime-a atlas HDGrime layer Grime dx 0}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
    ]
    broken [
      {img spa-room-dark layer Wallpaper}
      {img spa-plant layer Deco dx 2 dy 12}
      {img spa-pool layer Deco dx 28 dy 12}
      {img spa-couch layer Deco dx 110 dy 12}
      {img spa-stones layer Deco dx 178 dy 12}
      {img spa-basket layer Deco dx 86 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dx 0 dy 12}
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
    workstations [
      {dx 100 dy 0 anim PeepWorkR}
      {dx 148 dy 0 anim PeepWorkB}
    ]
  }
}
