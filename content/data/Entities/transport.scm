; Lifts and the escalator. A lift is built one landing a floor, two cells wide; a landing links only to a landing of
; its own kind straight above or below, so the standard lift and the goods lift make separate shafts. People board
; and leave at the left-hand cell. The escalator rises to the left like the stairs, from its right-hand cell to the
; floor above its left-hand one, a little quicker than climbing.
entities [
  {
    ident {template path-elevator}
    unit {
      locname unitname.path.elevator
      loccat unitcat.transport
      locdesc unitdesc.path.elevator
      buildcost {value -2500 mods [{#type FloorHeightModifier x [-6 0 40] y [-500 0 -1500]}]}
      opx {value -10}
    }
    path {type Elevator origin {x 0 y 0} vcost 0.8 vspeed 3 stacking ElevatorFromAnyFloor}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 2
      breakage {value 0.003}
      repairhours 1.5
      blockremove Elevator
      blockremoveloc ui.remove.elevator.blocked
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 50 dy 75}
    heatmap {produces [{type elevatorHeatmap value 1}]}
    selection {mode Infrastructure}
    sprite {atlas HDServices layouts [path-elevator]}
    sfx {emitter lift}
  }
  ; The wide lift rides faster and is the cheapest way up for anyone choosing a route, but costs twice as much and
  ; grows only from the ground floor up (or down), so it cannot start on a floor of its own.
  {
    ident {template path-elevator-wide parent path-elevator}
    unit {
      locname unitname.path.elevator.wide
      locdesc unitdesc.path.elevator.wide
      buildcost {value -5000 mods [{#type FloorHeightModifier x [-6 0 40] y [-1000 0 -3000]}]}
      opx {value -18}
    }
    path {vcost 0.55 vspeed 4.5 stacking ElevatorFromGroundFloor}
    placement {size {x 3 y 1} buildhours 3}
    vfx {dx 75 dy 75}
    heatmap {produces [{type elevatorHeatmap value 1.5}]}
    sprite {layouts [path-elevator-wide]}
  }
  ; Only the tower's staff, builders and couriers ride the goods lift.
  {
    ident {template elevator-service}
    unit {
      locname unitname.path.elevator.service
      loccat unitcat.transport
      locdesc unitdesc.path.elevator.service
      buildcost {value -2000 mods [{#type FloorHeightModifier x [-6 0 40] y [-400 0 -1200]}]}
      opx {value -8}
    }
    path {type ElevatorWide origin {x 0 y 0} vcost 0.8 vspeed 2.5 stacking ElevatorFromAnyFloor pathfilter ServiceOnly}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 2
      breakage {value 0.003}
      repairhours 1.5
      blockremove Elevator
      blockremoveloc ui.remove.elevator.blocked
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 50 dy 75}
    selection {mode Infrastructure}
    sprite {atlas HDServices layouts [elevator-service]}
    sfx {emitter lift}
  }
  {
    ident {template escalator}
    unit {
      locname unitname.path.escalator
      loccat unitcat.transport
      locdesc unitdesc.path.escalator
      buildcost {value -6000}
      opx {value -15}
    }
    path {type Escalator origin {x 3 y 0} vcost 1.1 vspeed 1.2}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 2
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 100 dy 75}
    heatmap {produces [{type elevatorHeatmap value 0.5}]}
    selection {mode Infrastructure}
    sprite {atlas HDServices layouts [escalator]}
    sfx {emitter lift}
  }
]
