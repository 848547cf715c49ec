; Shops. The first level: a clothes boutique, a grocer, a bookshop, a hardware store, a florist and a bottle shop.
; The second: electronics, toys, shoes, leather goods and sports. The third, six cells wide: a jeweller, a perfumery,
; an antiques dealer and a music shop, and the grand space they are let in.
layouts {
  ; A clothes boutique, three cells wide: a full rail, a dressed mannequin, the mirror
  ; and a counter with its till, for one shop assistant.
  retail-level-one-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img boutique-room layer Wallpaper}
      {img boutique-rail layer Deco dx 4 dy 12}
      {img boutique-mannequin layer Deco dx 70 dy 12}
      {img boutique-counter layer Deco dx 100 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img boutique-room-dark layer Wallpaper}
      {img boutique-rail layer Deco dx 4 dy 12}
      {img boutique-mannequin layer Deco dx 70 dy 12}
      {img boutique-counter layer Deco dx 100 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img boutique-room-dark layer Wallpaper}
      {img boutique-rail layer Deco dx 4 dy 12}
      {img boutique-mannequin layer Deco dx 70 dy 12}
      {img boutique-counter layer Deco dx 100 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img boutique-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    workstations [
      {dx 128 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 40 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 40 anim PeepDoTask tasktype TaskRemove}
      {dx 120 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 40 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 40 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 34 dy 0 plusorminus 14}
      {dx 84 dy 0 plusorminus 6}
      {dx 96 dy 0 plusorminus 4}
    ]
  }
  ; A grocer, four cells wide: crates of fruit and greens, shelves of packets, a chilled
  ; cabinet and the checkout by the door, for two staff.
  retail-level-one-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img grocery-room layer Wallpaper}
      {img grocery-fridge layer Deco dx 4 dy 12}
      {img grocery-shelf layer Deco dx 44 dy 12}
      {img grocery-produce layer Deco dx 98 dy 12}
      {img grocery-checkout layer Deco dx 146 dy 12}
      {img grocery-basket layer Deco dx 174 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img grocery-room-dark layer Wallpaper}
      {img grocery-fridge layer Deco dx 4 dy 12}
      {img grocery-shelf layer Deco dx 44 dy 12}
      {img grocery-produce layer Deco dx 98 dy 12}
      {img grocery-checkout layer Deco dx 146 dy 12}
      {img grocery-basket layer Deco dx 174 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img grocery-room-dark layer Wallpaper}
      {img grocery-fridge layer Deco dx 4 dy 12}
      {img grocery-shelf layer Deco dx 44 dy 12}
      {img grocery-produce layer Deco dx 98 dy 12}
      {img grocery-checkout layer Deco dx 146 dy 12}
      {img grocery-basket layer Deco dx 174 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img grocery-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 186 dy 0 anim PeepWorkL}
      {dx 64 dy 0 plusorminus 12 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 130 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 60 dy 0 plusorminus 14}
      {dx 126 dy 0 plusorminus 18}
      {dx 24 dy 0 plusorminus 6}
    ]
  }
  ; A bookshop, three cells wide: a tall bookcase with its library ladder, a table of new titles
  ; and a wooden counter under the window, for one bookseller.
  retail-level-one-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img bookshop-room layer Wallpaper}
      {img bookshop-bookcase layer Deco dx 2 dy 12}
      {img bookshop-ladder layer Deco dx 36 dy 12}
      {img bookshop-table layer Deco dx 60 dy 12}
      {img bookshop-counter layer Deco dx 110 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img bookshop-room-dark layer Wallpaper}
      {img bookshop-bookcase layer Deco dx 2 dy 12}
      {img bookshop-ladder layer Deco dx 36 dy 12}
      {img bookshop-table layer Deco dx 60 dy 12}
      {img bookshop-counter layer Deco dx 110 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img bookshop-room-dark layer Wallpaper}
      {img bookshop-bookcase layer Deco dx 2 dy 12}
      {img bookshop-ladder layer Deco dx 36 dy 12}
      {img bookshop-table layer Deco dx 60 dy 12}
      {img bookshop-counter layer Deco dx 110 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img bookshop-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    workstations [
      {dx 134 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 120 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 24 dy 0 plusorminus 10}
      {dx 82 dy 0 plusorminus 10}
      {dx 100 dy 0 plusorminus 4}
    ]
  }
  ; A hardware store, four cells wide: the pegboard of tools, shelves of paint tins, a stepladder,
  ; a bin of brooms and the counter with its key cutter, for two staff.
  retail-level-one-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img hardware-room layer Wallpaper}
      {img hardware-tins layer Deco dx 4 dy 12}
      {img hardware-ladder layer Deco dx 64 dy 12}
      {img hardware-brooms layer Deco dx 98 dy 12}
      {img hardware-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img hardware-room-dark layer Wallpaper}
      {img hardware-tins layer Deco dx 4 dy 12}
      {img hardware-ladder layer Deco dx 64 dy 12}
      {img hardware-brooms layer Deco dx 98 dy 12}
      {img hardware-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img hardware-room-dark layer Wallpaper}
      {img hardware-tins layer Deco dx 4 dy 12}
      {img hardware-ladder layer Deco dx 64 dy 12}
      {img hardware-brooms layer Deco dx 98 dy 12}
      {img hardware-counter layer Deco dx 150 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img hardware-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 182 dy 0 anim PeepWorkL}
      {dx 80 dy 0 plusorminus 12 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 130 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 34 dy 0 plusorminus 14}
      {dx 122 dy 0 plusorminus 10}
      {dx 138 dy 0 plusorminus 4}
    ]
  }
  ; A florist, three cells wide: white tiles, hanging baskets, a tiered stand of flower buckets, a
  ; leafy plant and the wrapping bench, for one florist.
  retail-level-one-e-flowers {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img florist-room layer Wallpaper}
      {img florist-buckets layer Deco dx 4 dy 12}
      {img florist-plant layer Deco dx 70 dy 12}
      {img florist-bench layer Deco dx 106 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img florist-room-dark layer Wallpaper}
      {img florist-buckets layer Deco dx 4 dy 12}
      {img florist-plant layer Deco dx 70 dy 12}
      {img florist-bench layer Deco dx 106 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img florist-room-dark layer Wallpaper}
      {img florist-buckets layer Deco dx 4 dy 12}
      {img florist-plant layer Deco dx 70 dy 12}
      {img florist-bench layer Deco dx 106 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img florist-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    workstations [
      {dx 132 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 120 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 36 dy 0 plusorminus 14}
      {dx 60 dy 0 plusorminus 4}
      {dx 96 dy 0 plusorminus 4}
    ]
  }
  ; A bottle shop, three cells wide: a lattice rack of wine, a shelf of spirits, a barrel by the
  ; aisle and the counter, for one shopkeeper.
  retail-level-one-e-bottle {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img bottleshop-room layer Wallpaper}
      {img bottleshop-rack layer Deco dx 2 dy 12}
      {img bottleshop-barrel layer Deco dx 64 dy 12}
      {img bottleshop-counter layer Deco dx 110 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img bottleshop-room-dark layer Wallpaper}
      {img bottleshop-rack layer Deco dx 2 dy 12}
      {img bottleshop-barrel layer Deco dx 64 dy 12}
      {img bottleshop-counter layer Deco dx 110 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img bottleshop-room-dark layer Wallpaper}
      {img bottleshop-rack layer Deco dx 2 dy 12}
      {img bottleshop-barrel layer Deco dx 64 dy 12}
      {img bottleshop-counter layer Deco dx 110 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img bottleshop-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    workstations [
      {dx 134 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 120 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 30 dy 0 plusorminus 12}
      {dx 58 dy 0 plusorminus 4}
      {dx 100 dy 0 plusorminus 4}
    ]
  }
  ; An electronics shop, four cells wide: a wall of screens, a table of laptops and phones between
  ; two speakers, and the counter, for two staff.
  retail-level-two-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img electronics-room layer Wallpaper}
      {img electronics-speaker layer Deco dx 4 dy 12}
      {img electronics-table layer Deco dx 30 dy 12}
      {img electronics-speaker layer Deco dx 96 dy 12}
      {img electronics-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img electronics-room-dark layer Wallpaper}
      {img electronics-speaker layer Deco dx 4 dy 12}
      {img electronics-table layer Deco dx 30 dy 12}
      {img electronics-speaker layer Deco dx 96 dy 12}
      {img electronics-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img electronics-room-dark layer Wallpaper}
      {img electronics-speaker layer Deco dx 4 dy 12}
      {img electronics-table layer Deco dx 30 dy 12}
      {img electronics-speaker layer Deco dx 96 dy 12}
      {img electronics-counter layer Deco dx 150 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img electronics-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 178 dy 0 anim PeepWorkL}
      {dx 64 dy 0 plusorminus 14 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 130 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 50 dy 0 plusorminus 16}
      {dx 122 dy 0 plusorminus 8}
      {dx 140 dy 0 plusorminus 4}
    ]
  }
  ; A toy shop, four cells wide: sky-blue walls with bunting and a kite, shelves of bears, blocks
  ; and trains, a rocking horse and the counter, for two staff.
  retail-level-two-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img toys-room layer Wallpaper}
      {img toys-shelf layer Deco dx 4 dy 12}
      {img toys-horse layer Deco dx 72 dy 12}
      {img toys-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img toys-room-dark layer Wallpaper}
      {img toys-shelf layer Deco dx 4 dy 12}
      {img toys-horse layer Deco dx 72 dy 12}
      {img toys-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img toys-room-dark layer Wallpaper}
      {img toys-shelf layer Deco dx 4 dy 12}
      {img toys-horse layer Deco dx 72 dy 12}
      {img toys-counter layer Deco dx 150 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img toys-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 178 dy 0 anim PeepWorkL}
      {dx 128 dy 0 plusorminus 8 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 130 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 36 dy 0 plusorminus 12}
      {dx 100 dy 0 plusorminus 10}
      {dx 140 dy 0 plusorminus 4}
    ]
  }
  ; A shoe shop, three cells wide: a wall of floating shelves with one shoe each, a long mirror,
  ; a fitting bench with its foot sizer, boxes and the counter, for one assistant.
  retail-level-two-c-shoes {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img shoes-room layer Wallpaper}
      {img shoes-bench layer Deco dx 8 dy 12}
      {img shoes-stool layer Deco dx 60 dy 12}
      {img shoes-boxes layer Deco dx 84 dy 12}
      {img shoes-counter layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img shoes-room-dark layer Wallpaper}
      {img shoes-bench layer Deco dx 8 dy 12}
      {img shoes-stool layer Deco dx 60 dy 12}
      {img shoes-boxes layer Deco dx 84 dy 12}
      {img shoes-counter layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img shoes-room-dark layer Wallpaper}
      {img shoes-bench layer Deco dx 8 dy 12}
      {img shoes-stool layer Deco dx 60 dy 12}
      {img shoes-boxes layer Deco dx 84 dy 12}
      {img shoes-counter layer Deco dx 108 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img shoes-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    workstations [
      {dx 132 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 120 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 34 dy 0 plusorminus 12}
      {dx 74 dy 0 plusorminus 4}
      {dx 98 dy 0 plusorminus 2}
    ]
  }
  ; A leather goods shop, three cells wide: teal walls, a grid of cubbies with a bag in each, a
  ; dressed bust, a glass case of clutches, an ottoman and the counter, for one assistant.
  retail-level-two-c-purses {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
    ]
    open [
      {img purses-room layer Wallpaper}
      {img purses-bust layer Deco dx 2 dy 12}
      {img purses-vitrine layer Deco dx 30 dy 12}
      {img purses-ottoman layer Deco dx 80 dy 12}
      {img purses-counter layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img purses-room-dark layer Wallpaper}
      {img purses-bust layer Deco dx 2 dy 12}
      {img purses-vitrine layer Deco dx 30 dy 12}
      {img purses-ottoman layer Deco dx 80 dy 12}
      {img purses-counter layer Deco dx 108 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-c atlas HDGrime layer Grime dx 100}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
    ]
    broken [
      {img purses-room-dark layer Wallpaper}
      {img purses-bust layer Deco dx 2 dy 12}
      {img purses-vitrine layer Deco dx 30 dy 12}
      {img purses-ottoman layer Deco dx 80 dy 12}
      {img purses-counter layer Deco dx 108 dy 12}
      {img closed-shade-2 atlas HDServices layer Border dy 12}
      {img closed-shade-1 atlas HDServices layer Border dx 100 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 45 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 57 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img purses-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 53 dy 12}
    ]
    workstations [
      {dx 132 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 120 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 75 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 56 dy 0 plusorminus 14}
      {dx 96 dy 0 plusorminus 4}
      {dx 22 dy 0 plusorminus 2}
    ]
  }
  ; A sports shop, four cells wide: a court-blue wall with a road bike and pennants, a cage of balls,
  ; a stand of rackets, a rowing machine and the counter, for two staff.
  retail-level-two-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img sports-room layer Wallpaper}
      {img sports-balls layer Deco dx 4 dy 12}
      {img sports-rackets layer Deco dx 46 dy 12}
      {img sports-rower layer Deco dx 84 dy 12}
      {img sports-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img sports-room-dark layer Wallpaper}
      {img sports-balls layer Deco dx 4 dy 12}
      {img sports-rackets layer Deco dx 46 dy 12}
      {img sports-rower layer Deco dx 84 dy 12}
      {img sports-counter layer Deco dx 150 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img sports-room-dark layer Wallpaper}
      {img sports-balls layer Deco dx 4 dy 12}
      {img sports-rackets layer Deco dx 46 dy 12}
      {img sports-rower layer Deco dx 84 dy 12}
      {img sports-counter layer Deco dx 150 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img sports-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 178 dy 0 anim PeepWorkL}
      {dx 146 dy 0 plusorminus 2 anim PeepStandL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 130 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 24 dy 0 plusorminus 10}
      {dx 112 dy 0 plusorminus 20}
      {dx 62 dy 0 plusorminus 4}
    ]
  }
  ; A jeweller, six cells wide: navy walls with gilt mouldings, a great mirror with the house ring,
  ; glass cases of rings and necklaces, a velvet chair and the counter, for two staff.
  retail-level-three-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img jeweller-room layer Wallpaper}
      {img jeweller-case-rings layer Deco dx 14 dy 12}
      {img jeweller-chair layer Deco dx 84 dy 12}
      {img jeweller-case-necklaces layer Deco dx 124 dy 12}
      {img jeweller-counter layer Deco dx 230 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img jeweller-room-dark layer Wallpaper}
      {img jeweller-case-rings layer Deco dx 14 dy 12}
      {img jeweller-chair layer Deco dx 84 dy 12}
      {img jeweller-case-necklaces layer Deco dx 124 dy 12}
      {img jeweller-counter layer Deco dx 230 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img jeweller-room-dark layer Wallpaper}
      {img jeweller-case-rings layer Deco dx 14 dy 12}
      {img jeweller-chair layer Deco dx 84 dy 12}
      {img jeweller-case-necklaces layer Deco dx 124 dy 12}
      {img jeweller-counter layer Deco dx 230 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img jeweller-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 270 dy 0 anim PeepWorkL}
      {dx 202 dy 0 plusorminus 8 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRemove}
      {dx 180 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 44 dy 0 plusorminus 14}
      {dx 106 dy 0 plusorminus 6}
      {dx 160 dy 0 plusorminus 14}
      {dx 216 dy 0 plusorminus 4}
    ]
  }
  ; A perfumery, six cells wide: blush walls, gilt shelves of bottles either side of an arch with
  ; the house bottle, an island counter, a pouf, an orchid and the till, for two staff.
  retail-level-three-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img perfumery-room layer Wallpaper}
      {img perfumery-orchid layer Deco dx 4 dy 12}
      {img perfumery-pouf layer Deco dx 60 dy 12}
      {img perfumery-island layer Deco dx 112 dy 12}
      {img perfumery-counter layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img perfumery-room-dark layer Wallpaper}
      {img perfumery-orchid layer Deco dx 4 dy 12}
      {img perfumery-pouf layer Deco dx 60 dy 12}
      {img perfumery-island layer Deco dx 112 dy 12}
      {img perfumery-counter layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img perfumery-room-dark layer Wallpaper}
      {img perfumery-orchid layer Deco dx 4 dy 12}
      {img perfumery-pouf layer Deco dx 60 dy 12}
      {img perfumery-island layer Deco dx 112 dy 12}
      {img perfumery-counter layer Deco dx 236 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img perfumery-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 272 dy 0 anim PeepWorkL}
      {dx 150 dy 0 plusorminus 20 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRemove}
      {dx 180 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 40 dy 0 plusorminus 12}
      {dx 100 dy 0 plusorminus 6}
      {dx 210 dy 0 plusorminus 14}
      {dx 228 dy 0 plusorminus 4}
    ]
  }
  ; An antiques dealer, six cells wide: green walls hung with gilt-framed paintings, a long-case
  ; clock, a chaise, a globe, a glass cabinet and the counter, for two staff.
  retail-level-three-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img antiques-room layer Wallpaper}
      {img antiques-clock layer Deco dx 4 dy 12}
      {img antiques-chaise layer Deco dx 40 dy 12}
      {img antiques-globe layer Deco dx 110 dy 12}
      {img antiques-cabinet layer Deco dx 150 dy 12}
      {img antiques-counter layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img antiques-room-dark layer Wallpaper}
      {img antiques-clock layer Deco dx 4 dy 12}
      {img antiques-chaise layer Deco dx 40 dy 12}
      {img antiques-globe layer Deco dx 110 dy 12}
      {img antiques-cabinet layer Deco dx 150 dy 12}
      {img antiques-counter layer Deco dx 236 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img antiques-room-dark layer Wallpaper}
      {img antiques-clock layer Deco dx 4 dy 12}
      {img antiques-chaise layer Deco dx 40 dy 12}
      {img antiques-globe layer Deco dx 110 dy 12}
      {img antiques-cabinet layer Deco dx 150 dy 12}
      {img antiques-counter layer Deco dx 236 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img antiques-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 272 dy 0 anim PeepWorkL}
      {dx 212 dy 0 plusorminus 6 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRemove}
      {dx 180 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 72 dy 0 plusorminus 20}
      {dx 126 dy 0 plusorminus 4}
      {dx 216 dy 0 plusorminus 8}
      {dx 140 dy 0 plusorminus 2}
    ]
  }
  ; A music shop, six cells wide: a dark panelled room with guitars and records on the wall, a
  ; cello, a grand piano with its stool and the counter, for two staff.
  retail-level-three-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img music-room layer Wallpaper}
      {img music-cello layer Deco dx 4 dy 12}
      {img music-stool layer Deco dx 106 dy 12}
      {img music-piano layer Deco dx 130 dy 12}
      {img music-counter layer Deco dx 240 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img music-room-dark layer Wallpaper}
      {img music-cello layer Deco dx 4 dy 12}
      {img music-stool layer Deco dx 106 dy 12}
      {img music-piano layer Deco dx 130 dy 12}
      {img music-counter layer Deco dx 240 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-c atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img music-room-dark layer Wallpaper}
      {img music-cello layer Deco dx 4 dy 12}
      {img music-stool layer Deco dx 106 dy 12}
      {img music-piano layer Deco dx 130 dy 12}
      {img music-counter layer Deco dx 240 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img music-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 274 dy 0 anim PeepWorkL}
      {dx 64 dy 0 plusorminus 20 anim PeepStandL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRemove}
      {dx 180 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 110 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 70 dy 0 plusorminus 30}
      {dx 118 dy 0 plusorminus 2}
      {dx 232 dy 0 plusorminus 4}
      {dx 40 dy 0 plusorminus 4}
    ]
  }
  ; Space for a grand shop, six cells wide, kept as bare rooms of the six-cell shops are: cream walls under a gilt
  ; moulding, a tall window and the to-let sign.
  shop-grand-empty {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img grandshop-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    closed [
      {img grandshop-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img grandshop-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img grandshop-room-bare layer Wallpaper}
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
