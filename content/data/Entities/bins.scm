; Bins on the floors and the rooms their loads go to. A bin takes the daily trash of the units on its own floor and
; asks for a collection when half full; a room takes whole bin loads and is emptied at its daily hour. Each room holds
; at least two full bins, so that a room under half full always has space for a full bin. A bin or room more than half
; full shows on the trash map.
entities [
  {
    ident {template bin-trash}
    unit {
      locname unitname.bin.trash
      loccat unitcat.support
      locdesc unitdesc.bin.trash
      buildcost {value -200}
    }
    collector {type Bin item Trash capacity 16 npcworkhours 0.1}
    heatmap {special [trashHeatmap]}
    notif {}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 1
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Unit}
    sprite {atlas HDServices layouts [trash-bin]}
  }
  {
    ident {template bin-recycling parent bin-trash}
    unit {
      locname unitname.bin.recycling
      loccat unitcat.support
      locdesc unitdesc.bin.recycling
      buildcost {value -250}
    }
    collector {type Bin item Recycling capacity 12 npcworkhours 0.1}
    sprite {atlas HDServices layouts [recycling-bin]}
  }
  {
    ident {template room-trash}
    unit {
      locname unitname.room.trash
      loccat unitcat.support
      locdesc unitdesc.room.trash
      buildcost {value -2500}
    }
    collector {type Destroyer item Trash capacity 100 destroytime 3 npcworkhours 0.5}
    heatmap {special [trashHeatmap]}
    notif {}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Service}
    sprite {atlas HDServices layouts [trash-room]}
    sfx {emitter plant}
  }
  {
    ident {template room-recycling parent room-trash}
    unit {
      locname unitname.room.recycling
      loccat unitcat.support
      locdesc unitdesc.room.recycling
      buildcost {value -3000}
    }
    collector {type Destroyer item Recycling capacity 70 destroytime 4 npcworkhours 0.5}
    sprite {atlas HDServices layouts [recycling-room]}
  }
]
