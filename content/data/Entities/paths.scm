; Ways between floors. Stairs link their foot, in the right-hand cell, to the floor above their left-hand cell: the
; link always runs from the origin to three cells left and one floor up. Climbing is slower than walking and a little
; dearer than a lift, so people take the lift where there is one.
entities [
  {
    ident {template path-stairs}
    unit {
      locname unitname.path.stairs
      loccat unitcat.transport
      locdesc unitdesc.path.stairs
      buildcost {value -4000}
    }
    path {type Stairs origin {x 3 y 0} vcost 1.4 vspeed 0.6}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.001}
      repairhours 2
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Infrastructure}
    sprite {atlas HDServices layouts [path-stairs]}
  }
]
